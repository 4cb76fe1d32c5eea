using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The pen stroke: a round-capped line in a strong colour; the canvas sets its width.</summary>
public static class StrokeLine
{
    public static readonly Color Ink = Color.FromHex("#FF3B30");

    public static Template Template { get; } = new("Line", Build);

    private static SceneObject Build()
    {
        var obj = new SceneObject("Line");
        obj.AddComponent<LineRenderer>().Color = Ink;
        return obj;
    }
}
