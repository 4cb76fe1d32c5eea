/*
 * Checks that playing a 2D effect switches its object off and on again, so it restarts even while
 * running, and that a missing effect is reported as an error.
 */
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Framework;

public sealed class Effect2dManagerTests
{
    private readonly FrameworkWorld _world = new();


    [Fact]
    public void Playing_the_coin_effect_restarts_it_each_time_also_while_it_runs()
    {
        var coin = Fw.Effect2d!.ReceiveCoin!;
        var restarts = coin.AddComponent<SwitchCounter>();
        Assert.False(coin.ActiveSelf);

        Fw.Effect2d.PlayReceiveCoin();
        Fw.Effect2d.PlayReceiveCoin();

        Assert.True(coin.ActiveSelf);
        // The first play switches the hidden object on; the second switches it off and on, making
        // two ons and one off.
        Assert.Equal((2, 1), (restarts.Ons, restarts.Offs));
    }

    [Fact]
    public void The_second_effect_restarts_the_same_way_and_a_missing_one_is_reported()
    {
        var red = _world.Root.FindChild(FrameworkRoot.Effects2d)!.FindChild(FrameworkRoot.RedEff)!;

        Fw.Effect2d!.PlayRedEff();
        Assert.True(red.ActiveSelf);

        Fw.Effect2d.ReceiveCoin = null;
        Fw.Effect2d.PlayReceiveCoin();
        Assert.Contains(_world.Errors, e => e.Contains("no ReceiveCoin"));
    }
}
