using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Engine.Text;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Views;

/// <summary>
/// The end-of-level screen: the arena stays in sight under a soft top shade, and a coin counter sits at
/// the top right, its coin exactly where the coin burst lands, so a claim rolls a number the player sees.
/// </summary>
public static class EndViewTemplate
{
    public const string Name = "EndView";

    private static readonly Color Shade = Color.FromHex("#1B1430").WithAlpha(0.35f);
    private static readonly Color CounterFace = Color.FromHex("#3A2E5C");

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Stretched(Name);
        root.AddComponent<EndView>();
        var shade = UiRects.Stretched("Shade", root).RectTransform!;
        shade.AnchorMin = new Vector2(0f, 0.86f);
        shade.Owner.AddComponent<Image>().Color = Shade;
        AddCoinCounter(root);
        return root;
    }

    /// <summary>A dark pill with the balance, its coin icon centred on the burst's landing point.</summary>
    private static void AddCoinCounter(SceneObject root)
    {
        var landing = EarnReceive.Landing;
        var counter = Bubble.Make("CoinShow", root, new Vector2(320f, 100f), landing - new Vector2(110f, 0f), CounterFace, radius: 50f);
        var show = counter.AddComponent<CoinShow>();
        var number = UiRects.Stretched("Number", counter).RectTransform!;
        number.SizeDelta = new Vector2(-120f, 0f);
        number.AnchoredPosition = new Vector2(-40f, 0f);
        var label = number.Owner.AddComponent<Label>();
        label.FontSize = 56;
        label.Color = Color.White;
        label.Horizontal = HorizontalAlignment.Right;
        label.Vertical = VerticalAlignment.Middle;
        label.Wrap = false;
        label.Text = "0";
        show.Txt = label;
        UiBits.Picture("Coin", counter, UiArt.Coin, new Vector2(96f, 96f), new Vector2(110f, 0f), UiBits.Gold);
    }
}
