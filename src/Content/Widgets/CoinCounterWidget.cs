using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Widgets;

/// <summary>The coin counter: the coin over the left end of a pill whose number rolls to the balance (<see cref="CoinShow"/>).</summary>
public static class CoinCounterWidget
{
    /// <summary>Where the coin-fly effect lands: the counter's default place from its parent's centre.</summary>
    public static readonly Vector2 CoinFlyTarget = new(370f, 800f);

    public static readonly Vector2 Size = new(300f, 100f);

    /// <summary>
    /// A counter under <paramref name="parent"/> at <see cref="CoinFlyTarget"/> from its centre; move it with its
    /// rectangle. Its number is the pill's "Text" label, the first label under it, which <see cref="CoinShow"/> takes.
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        var pill = PillWidget.Build(parent, "CoinShow", Size, UiArt.Coin, "0", fontSize: 60);
        pill.RectTransform!.AnchoredPosition = CoinFlyTarget;
        pill.AddComponent<CoinShow>();
        return pill;
    }
}
