using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Engine.Text;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Content.Views;

/// <summary>Builders for the pieces of the game's full-screen views: anchored rectangles, pictures, labels and buttons.</summary>
internal static class ViewKit
{
    public static readonly Color Ink = Color.FromHex("#FFFFFF");
    public static readonly Color Outline = Color.FromHex("#2B2140");

    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>The root of a full-screen view: it spans its parent and draws nothing, so touches pass through it.</summary>
    public static SceneObject Screen(string name)
    {
        var root = new SceneObject(name, isRect: true);
        root.RectTransform!.AnchorMin = Vector2.Zero;
        root.RectTransform.AnchorMax = Vector2.One;
        root.RectTransform.SizeDelta = Vector2.Zero;
        return root;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose centre sits at <paramref name="position"/> from the <paramref name="anchor"/> point of its parent.</summary>
    public static SceneObject Rect(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, isRect: true);
        var rect = obj.RectTransform!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }

    /// <summary>A rectangle centred in its parent.</summary>
    public static SceneObject Centred(string name, SceneObject parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, Middle, position, size);

    /// <summary>
    /// A picture of the interface sprite <paramref name="art"/> (sliced when the sprite has borders),
    /// tinted by <paramref name="tint"/>. It never takes the pointer: buttons take it on their own object.
    /// </summary>
    public static Image Picture(string name, SceneObject parent, string art, Vector2 position, Vector2 size, Color? tint = null)
    {
        var image = Centred(name, parent, position, size).AddComponent<Image>();
        Paint(image, art, tint);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Gives <paramref name="image"/> the interface sprite <paramref name="art"/>, tinted; where the sprite is
    /// missing, a plain patch of the colour the sprite would have, so the screen stays readable.
    /// </summary>
    public static void Paint(Image image, string art, Color? tint = null)
    {
        var sprite = Assets.Load<Sprite>(UiArt.Path(art));
        image.Sprite = sprite;
        image.Type = sprite is { Border.IsNone: false } ? ImageType.Sliced : ImageType.Simple;
        image.Color = sprite != null ? tint ?? Color.White : StandIn(art);
    }

    private static Color StandIn(string art) => art switch
    {
        UiArt.ButtonGreen => Color.FromHex("#4CC46A"),
        UiArt.ButtonOrange => Color.FromHex("#FF9F2E"),
        UiArt.ButtonBlue => Color.FromHex("#3C9BEA"),
        UiArt.ButtonRed => Color.FromHex("#EE5548"),
        UiArt.ButtonPurple => Color.FromHex("#9A5BE0"),
        UiArt.ButtonGrey => Color.FromHex("#8D93A6"),
        UiArt.ButtonRound => Color.FromHex("#FFB53C"),
        UiArt.Pill or UiArt.Ribbon => Outline.WithAlpha(0.75f),
        UiArt.Coin => Color.FromHex("#FFC93C"),
        UiArt.AdBadge => Color.FromHex("#FF4F7B"),
        _ => Color.White.WithAlpha(0.35f),
    };

    /// <summary>White bold-looking text centred in its rectangle, on one line.</summary>
    public static Label Text(string name, SceneObject parent, string text, Vector2 position, Vector2 size, int fontSize, Color? color = null)
    {
        var label = Centred(name, parent, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Ink;
        label.Horizontal = HorizontalAlignment.Center;
        label.Vertical = VerticalAlignment.Middle;
        label.Wrap = false;
        return label;
    }

    /// <summary>Text of a localisation term, following the current language.</summary>
    public static Label Term(string name, SceneObject parent, string term, Vector2 position, Vector2 size, int fontSize)
    {
        var label = Text(name, parent, term, position, size, fontSize);
        label.Owner.AddComponent<LocalisedLabel>().Term = term;
        return label;
    }

    /// <summary>
    /// A button of the sliced sprite <paramref name="art"/> (invisible when null, for a button whose face is a
    /// child) that takes the pointer over its whole rectangle, gives a little while pressed and clicks audibly;
    /// <paramref name="onClick"/> runs on each click.
    /// </summary>
    public static Button Button(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, string? art, Action? onClick)
    {
        var obj = Rect(name, parent, anchor, position, size);
        var image = obj.AddComponent<Image>();
        if (art != null)
        {
            Paint(image, art);
        }
        else
        {
            image.Color = Color.White.WithAlpha(0f);
        }
        var button = obj.AddComponent<Button>();
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }
        obj.AddComponent<BtnScaleEffect>().DownScale = 0.92f;
        obj.AddComponent<BtnClickAudio>();
        return button;
    }
}
