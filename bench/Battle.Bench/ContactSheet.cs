using System.Numerics;
using SketchArena.Content.Creatures;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Battle.Bench;

/// <summary>Every creature model in rows of twelve on a pale floor, turned as the player's creature is, seen from the front.</summary>
internal static class ContactSheet
{
    public const string Scene = "Sheet";
    private const int Columns = 12;
    private const float Spacing = 2.3f;

    public static void Register(EngineRuntime runtime)
    {
        CreatureModels.Register(runtime);
        runtime.Scenes.Register(Scene, 0, () =>
        {
            var roots = new List<SceneObject>();
            var rows = CreatureConf.list.Skip(1).ToList();
            var lines = (rows.Count + Columns - 1) / Columns;
            for (var i = 0; i < rows.Count; i++)
            {
                var template = Assets.Load<Template>(LevelParent.MeshFolder + rows[i].Mesh)!;
                var slot = new SceneObject("Slot" + i);
                slot.Transform.LocalPosition = new Vector3((i % Columns - (Columns - 1) / 2f) * Spacing, (lines - 1 - i / Columns) * Spacing - lines * Spacing / 2f, 0f);
                slot.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
                // Not in a battle: the fighter would ease toward a target it was never given.
                SceneObject.Instantiate(template, slot)!.GetComponent<Creature>()!.Enabled = false;
                roots.Add(slot);
            }
            var camera = new SceneObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0f, 0.6f, 22f);
            camera.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            var lens = camera.AddComponent<Camera>();
            lens.Background = Color.FromHex("#CFE9F5");
            lens.FieldOfView = 50f;
            roots.Add(camera);
            return roots;
        });
    }
}
