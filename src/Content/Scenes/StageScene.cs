/*
 * Describes a small scene as a flat list of root objects: a camera, a light, the ground with its
 * lane and line, two towers and some bushes. Register hands Build to the scene manager as a
 * delegate rather than calling it, and each call of Build makes new objects. Solid turns a mesh
 * into a placed object for most of the list, and MakeTower uses it twice to nest a ball in a
 * tower.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes;

/// <summary>A small arena stage under a sun: a lane between two towers, seen from above and behind.</summary>
internal static class StageScene
{
    public const string Name = "Stage";

    private static readonly Color Sky = Color.FromHex("#9CD3F0");
    private static readonly Color Grass = Color.FromHex("#7CC36A");
    private static readonly Color Sand = Color.FromHex("#EAD9A6");
    private static readonly Color Ally = Color.FromHex("#4A7BE0");
    private static readonly Color Enemy = Color.FromHex("#E0524A");
    private static readonly Color Leaves = Color.FromHex("#3F9A4E");

    public static void Register(SceneManager scenes) => scenes.Register(Name, 0, Build);

    private static IReadOnlyList<SceneObject> Build() =>
    [
        MakeCamera(),
        MakeSun(),
        Solid("Ground", Primitives.Plane(40f, 40f, Grass), Vector3.Zero),
        Solid("Lane", Primitives.Box(new Vector3(9f, 0.1f, 2.4f), Sand), new Vector3(0f, 0.05f, 0f)),
        MakeLaneLine(),
        MakeTower("AllyTower", Ally, -3.4f),
        MakeTower("EnemyTower", Enemy, 3.4f),
        Solid("Bush", Primitives.Sphere(0.8f, Leaves), new Vector3(-3f, 0.4f, -3.5f)),
        Solid("Bush", Primitives.Sphere(0.6f, Leaves), new Vector3(2.5f, 0.3f, -4f)),
        Solid("Bush", Primitives.Sphere(0.7f, Leaves), new Vector3(0.5f, 0.35f, 3.2f)),
    ];

    private static SceneObject MakeCamera()
    {
        var obj = new SceneObject("Main Camera");
        // From 9 up and tilted 28° down, the centre of the view meets the ground about 16.9 units
        // ahead, near z = −1.9, just beyond the lane. Move the height, distance and tilt together
        // to keep the lane in frame.
        obj.Transform.LocalPosition = new Vector3(0f, 9f, 15f);
        // Turned to look back along −z, so world +x is on the right of the screen.
        obj.Transform.LocalEulerAngles = new Vector3(28f, 180f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = Sky;
        return obj;
    }

    private static SceneObject MakeSun()
    {
        var obj = new SceneObject("Sun");
        // Only the rotation is set, because a directional light shines the same way everywhere and
        // its position has no effect.
        obj.Transform.LocalEulerAngles = new Vector3(55f, 150f, 0f);
        obj.AddComponent<DirectionalLight>();
        return obj;
    }

    private static SceneObject MakeTower(string name, Color color, float x)
    {
        // The box is 2.6 high and placed by its centre, so y = 1.3 stands it on the ground.
        var tower = Solid(name, Primitives.Box(new Vector3(1.6f, 2.6f, 1.6f), color), new Vector3(x, 1.3f, 0f));
        var top = Solid("Top", Primitives.Sphere(0.7f, color), new Vector3(0f, 1.7f, 0f));
        // The ball's position is meant as an offset from the tower's centre, which puts it at a
        // height of 3, above the roof at 2.6. Keeping the world position would leave both balls at
        // x = 0, over the middle of the lane.
        top.SetParent(tower, keepWorld: false);
        return tower;
    }

    private static SceneObject MakeLaneLine()
    {
        var obj = new SceneObject("LaneLine");
        // The lane's top is at y = 0.1; the extra 0.02 keeps the line from flickering against it.
        obj.Transform.LocalPosition = new Vector3(0f, 0.12f, 0f);
        var line = obj.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        // The line stops at ±2.4, short of the towers' inner faces at 3.4 − 0.8 = 2.6.
        line.SetPosition(0, new Vector3(-2.4f, 0f, 0f));
        line.SetPosition(1, new Vector3(2.4f, 0f, 0f));
        line.StartWidth = 0.18f;
        line.EndWidth = 0.18f;
        line.Color = Color.White;
        return obj;
    }

    /// <summary>
    /// The position is local: a world position for the scene's roots, an offset once the object is
    /// given a parent.
    /// </summary>
    private static SceneObject Solid(string name, Mesh mesh, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshRenderer>().Mesh = mesh;
        return obj;
    }
}
