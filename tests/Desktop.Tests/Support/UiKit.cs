using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>Builders for the UI of test scenes, on the default 540 × 960 window.</summary>
public static class UiKit
{
    public static Font GameFont() => Content.Registration.GameFont.Load();

    /// <summary>A screen-space canvas with the portrait scaler: 1080 × 1920 units at half a pixel each, origin at the window's centre.</summary>
    public static SceneObject ScreenCanvas(string name = "Canvas")
    {
        var root = new SceneObject(name, isRect: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        return root;
    }

    /// <summary>A rectangle with centre anchors and pivot, at <paramref name="position"/> in its parent's units.</summary>
    public static SceneObject Rect(string name, SceneObject parent, Vector2 position, Vector2 size) => UiRects.At(name, position, size, parent);

    public static Image Image(string name, SceneObject parent, Vector2 position, Vector2 size, Color color)
    {
        var image = Rect(name, parent, position, size).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Label Label(string name, SceneObject parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, Font font)
    {
        var label = Rect(name, parent, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Font = font;
        return label;
    }

    /// <summary>The screen bounds of an object's rectangle on a screen-space canvas; the run's engine must be current.</summary>
    public static Rect ScreenBounds(SceneObject obj)
    {
        var rect = obj.RectTransform!;
        var r = rect.Rect;
        var min = RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(r.X, r.Y, 0f)));
        var max = RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0f)));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
