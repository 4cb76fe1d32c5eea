using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Creatures;

/// <summary>Every creature of the creature table as a model template at "Creature/Mesh/" + its mesh key.</summary>
public static class CreatureModels
{
    /// <summary>Registers one template per creature row; row 0, the empty placeholder, has none.</summary>
    public static void Register(EngineRuntime runtime)
    {
        foreach (var row in CreatureConf.list)
        {
            if (row.Mesh == "")
            {
                continue;
            }
            var key = row.Mesh;
            runtime.Assets.Register(LevelParent.MeshFolder + key, new Template(key, () => CreatureModel.Build(key)));
        }
    }
}
