using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Engine.Text;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Content.Framework;

/// <summary>Small builders shared by the flow screens: labels, press buttons and pictures from the interface art.</summary>
internal static class UiBits
{
    public static readonly Color Gold = Color.FromHex("#FFC83D");

    /// <summary>A centred label over the whole of <paramref name="parent"/>, dark-outlined by a drop copy below it.</summary>
    public static Label Text(string name, SceneObject parent, string text, int size, Color color, bool shadow = true)
    {
        if (shadow)
        {
            var drop = Plain(name + "Shadow", parent, text, size, Bubble.Ink);
            drop.RectTransform.AnchoredPosition = new Vector2(0f, -5f);
        }
        return Plain(name, parent, text, size, color);
    }

    /// <summary>A label showing a localisation term, with its drop copy following the same term.</summary>
    public static Label Term(string name, SceneObject parent, string term, int size, Color color)
    {
        var label = Text(name, parent, term, size, color);
        label.Owner.AddComponent<LocalisedLabel>().Term = term;
        if (parent.FindChild(name + "Shadow") is { } drop)
        {
            drop.AddComponent<LocalisedLabel>().Term = term;
        }
        return label;
    }

    /// <summary>A bright rounded button that grows while pressed and clicks, running <paramref name="onClick"/>.</summary>
    public static SceneObject Button(string name, SceneObject parent, Vector2 size, Vector2 position, Color face, Action onClick)
    {
        var root = Bubble.Make(name, parent, size, position, face, radius: size.Y / 2.6f);
        var button = root.AddComponent<GButton>();
        button.OnClick.AddBound(onClick);
        root.AddComponent<BtnClickAudio>();
        return root;
    }

    /// <summary>
    /// The interface sprite <paramref name="sprite"/> at <paramref name="size"/>, or, while it is not stored,
    /// a rounded shape of <paramref name="fallback"/> with the game's outline.
    /// </summary>
    public static SceneObject Picture(string name, SceneObject? parent, string sprite, Vector2 size, Vector2 position, Color fallback)
    {
        if (Assets.Load<Sprite>(UiArt.Path(sprite)) is { } art)
        {
            var obj = UiRects.Centred(name, size, parent);
            obj.RectTransform!.AnchoredPosition = position;
            var image = obj.AddComponent<Image>();
            image.Sprite = art;
            image.RaycastTarget = false;
            return obj;
        }
        return Bubble.Make(name, parent, size, position, fallback, radius: MathF.Min(size.X, size.Y) / 2f);
    }

    private static Label Plain(string name, SceneObject parent, string text, int size, Color color)
    {
        var label = UiRects.Stretched(name, parent).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Horizontal = HorizontalAlignment.Center;
        label.Vertical = VerticalAlignment.Middle;
        label.Wrap = false;
        label.RaycastTarget = false;
        return label;
    }
}
