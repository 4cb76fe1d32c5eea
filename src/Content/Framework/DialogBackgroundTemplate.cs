using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>The background under each dialog: a full-screen dimmer that takes every touch, so nothing below it can be pressed.</summary>
public static class DialogBackgroundTemplate
{
    public const string Name = "DialogBg";

    public static readonly Color Dim = Color.FromHex("#0B0E18").WithAlpha(0.62f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Stretched(Name);
        root.AddComponent<Image>().Color = Dim;
        return root;
    }
}
