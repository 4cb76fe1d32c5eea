using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The level-1 tracing guide: a bright blue trail in board units and a pencil whose tip is the pen's origin.</summary>
internal static class GuidePen
{
    public static readonly Color Trail = Color.FromHex("#2D9CFF");

    public static SceneObject Build()
    {
        var guide = new SceneObject("Guide");
        // Just in front of the strokes' plane, so the trail reads over the icon.
        guide.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var line = guide.AddComponent<LineRenderer>();
        line.Color = Trail;
        line.StartWidth = 0.08f;
        line.EndWidth = 0.08f;
        var pen = MakePencil().Under(guide);
        var component = guide.AddComponent<GuideDrawLine>();
        component.line = line;
        component.pen = pen.Transform;
        return guide;
    }

    /// <summary>A yellow pencil leaning right, its graphite tip at the origin, in board units.</summary>
    private static SceneObject MakePencil()
    {
        var pen = new SceneObject("Pen");
        var body = new SceneObject("Body").Under(pen);
        body.Transform.LocalEulerAngles = new Vector3(0f, 0f, -30f);
        body.Transform.LocalPosition = new Vector3(0f, 0f, 6f);
        List<Vector2> wood = [new(0f, 0f), new(14f, 34f), new(-14f, 34f)];
        List<Vector2> shaft = [new(14f, 34f), new(14f, 150f), new(-14f, 150f), new(-14f, 34f)];
        List<Vector2> cap = [new(14f, 150f), new(14f, 168f), new(10f, 176f), new(-10f, 176f), new(-14f, 168f), new(-14f, 150f)];
        List<Vector2> lead = [new(0f, 0f), new(5f, 12f), new(-5f, 12f)];
        Part("Wood", wood, Color.FromHex("#F6D2A2"), 0f).Under(body);
        Part("Shaft", shaft, Color.FromHex("#FFC83D"), 0f).Under(body);
        Part("Eraser", cap, Color.FromHex("#FF8FA3"), 0f).Under(body);
        Part("Lead", lead, Cutouts.Ink, 1f).Under(body);
        var outline = Cutouts.Solid("Rim", Primitives.Extrude(
            [new(0f, -5f), new(19f, 34f), new(19f, 168f), new(13f, 181f), new(-13f, 181f), new(-19f, 168f), new(-19f, 34f)], 2f, Cutouts.Ink),
            new Vector3(0f, 0f, -3f), lit: false);
        outline.Under(body);
        return pen;
    }

    private static SceneObject Part(string name, List<Vector2> shape, Color color, float z) =>
        Cutouts.Solid(name, Primitives.Extrude(shape, 4f, color), new Vector3(0f, 0f, z), lit: false);
}
