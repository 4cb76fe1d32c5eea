using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Content.Framework;

/// <summary>One coin of the coin-receive burst: the coin picture with its flight.</summary>
public static class FlyingCoinTemplate
{
    public const string Name = "FlyingCoin";

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var coin = UiBits.Picture(Name, null, UiArt.Coin, new Vector2(72f, 72f), Vector2.Zero, UiBits.Gold);
        coin.AddComponent<EarnSingle>();
        foreach (var graphic in coin.GetComponentsInChildren<Graphic>())
        {
            graphic.RaycastTarget = false;
        }
        return coin;
    }
}
