using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// The main scene's dressing: the environments, the arenas and the environment groups, each a named
/// child of its dressing object and in the order the level table counts them, and the screen
/// decorations with the scene light.
/// </summary>
public static class DressingRig
{
    public const string Env = "EnvParent";
    public const string Arena = "ArenaParent";
    public const string EnvGroup = "EnvGroupParent";
    public const string Screen = "EnvScreen";
    public const string Light = "Light";

    public static IReadOnlyList<SceneObject> Build()
    {
        var light = MakeLight();
        return
        [
            light,
            Dressing<EnvParent>(Env, Environments.Build()),
            Dressing<ArenaParent>(Arena, ArenaVariants.Build()),
            Dressing<EnvGroupParent>(EnvGroup, PropGroups.Build()),
            MakeScreen(light),
        ];
    }

    private static SceneObject Dressing<T>(string name, IReadOnlyList<SceneObject> variants) where T : DressingParent, new()
    {
        var obj = new SceneObject(name);
        var dressing = obj.AddComponent<T>();
        foreach (var variant in variants)
        {
            variant.Under(obj);
            dressing.list.Add(variant);
        }
        return obj;
    }

    /// <summary>A warm sun from above and in front of the arena, so the faces the battle camera sees are lit.</summary>
    private static SceneObject MakeLight()
    {
        var obj = new SceneObject(Light);
        obj.Transform.LocalEulerAngles = new Vector3(50f, 200f, 0f);
        var light = obj.AddComponent<DirectionalLight>();
        light.Color = Color.FromHex("#FFF4E0");
        return obj;
    }

    /// <summary>
    /// Decorations over the arena: bunting across the top of the view and balloons at its sides, kept just
    /// behind the fighting line so the battle camera, which comes as close as z = +6.67, never meets them.
    /// </summary>
    private static SceneObject MakeScreen(SceneObject light)
    {
        var obj = new SceneObject(Screen);
        var screen = obj.AddComponent<EnvScreen>();
        screen.light = light;
        Color[] colours = [Color.FromHex("#FF4D6D"), Color.FromHex("#FFC83D"), Color.FromHex("#3DA5FF"), Color.FromHex("#7BD389")];
        var bunting = Props.Bunting(new Vector3(-18f, 9.5f, -3f), new Vector3(18f, 9.5f, -3f), 1.2f, colours);
        bunting.Name = "ScreenBunting";
        var balloons = new SceneObject("ScreenBalloons");
        var random = new Random(5);
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * (9f + random.NextSingle() * 5f), 7f + random.NextSingle() * 4f, -2f - random.NextSingle() * 3f);
            var balloon = Cutouts.Blob("Balloon", 0.6f, 0.75f, colours[i % colours.Length], depth: 0.3f).At(at);
            Cutouts.Blob("Shine", 0.12f, 0.2f, Color.White, depth: 0.05f, rim: 0f, lit: false).At(new Vector3(-0.2f, 0.3f, 0.2f)).Under(balloon);
            balloon.Under(balloons);
        }
        foreach (var decoration in new[] { bunting, balloons })
        {
            decoration.Under(obj);
            screen.screen.Add(decoration);
        }
        return obj;
    }
}
