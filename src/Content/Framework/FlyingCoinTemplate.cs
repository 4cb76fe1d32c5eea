using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Content.Framework;

/// <summary>One coin of the coin-receive burst: the coin picture with its flight; it takes no touches.</summary>
public static class FlyingCoinTemplate
{
    public const string Name = "FlyingCoin";

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var coin = UiRects.Centred(Name, new Vector2(72f, 72f));
        var image = coin.AddComponent<Image>();
        image.Sprite = UiArt.Load(UiArt.Coin);
        image.RaycastTarget = false;
        coin.AddComponent<EarnSingle>();
        return coin;
    }
}
