/*
 * Plays the coin burst through the 2D effect service and follows its coins frame by frame. A
 * landing is seen in two ways: the coin is switched off, and a play of the coin sound is recorded
 * in the world's audio calls. The tests compare both with the number of coins, for a single burst,
 * for one restarted midway and for the rest afterwards.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Framework;

/// <summary>The coin burst of the framework root, as the win dialog plays it.</summary>
public sealed class EarnReceiveTests
{
    private readonly FrameworkWorld _world = new(assets =>
        assets.Register("Audio/earn_coin", AudioClip.FromFloats("earn_coin", new float[100], 1000)));

    private EarnReceive Burst => Fw.Effect2d!.ReceiveCoin!.GetComponent<EarnReceive>()!;

    /// <summary>
    /// Counts over the whole test, so a check after a second burst must add the landings of the
    /// first.
    /// </summary>
    private int Landings => _world.Audio.Calls.Count(c => c.Call.StartsWith("play earn_coin", StringComparison.Ordinal));

    [Fact]
    public void A_burst_flies_fifteen_coins_that_each_land_once_between_one_and_two_seconds_later()
    {
        var start = Time.GameTime;
        Fw.Effect2d!.PlayReceiveCoin();
        var coins = Burst.Coins;
        Assert.Equal(EarnReceive.CoinCount, coins.Count);
        Assert.All(coins, c => Assert.True(c.ActiveSelf));
        Assert.All(coins, c => Assert.Equal(Vector2.Zero, c.RectTransform!.AnchoredPosition));

        var hidden = new Dictionary<SceneObject, (float Time, Vector2 At)>();
        // The 3 s limit ends the loop when a coin never lands, and the count below then fails.
        while (hidden.Count < coins.Count && Time.GameTime - start < 3f)
        {
            // Positions are read before the step, so each coin's last visible place is kept when
            // the step hides it.
            var before = coins.ToDictionary(c => c, c => c.RectTransform!.AnchoredPosition);
            _world.Host.StepFrame();
            foreach (var coin in coins.Where(c => !c.ActiveSelf && !hidden.ContainsKey(c)))
            {
                hidden[coin] = (Time.GameTime - start, before[coin]);
            }
        }

        Assert.Equal(coins.Count, hidden.Count);
        // The extra 1/60 s allows for a landing being noticed only on the next frame.
        Assert.All(hidden.Values, h => Assert.InRange(h.Time, 1f, 2f + 1f / 60f));
        Assert.Equal(coins.Count, Landings);
        // Each is hidden on its way home: nearer the counter than the burst's centre.
        Assert.All(hidden.Values, h => Assert.True(Vector2.Distance(h.At, EarnReceive.Landing) < Vector2.Distance(Vector2.Zero, EarnReceive.Landing) / 2f, $"hidden at {h.At}"));
    }

    [Fact]
    public void Playing_again_restarts_every_coin_from_the_centre_without_making_new_ones()
    {
        Fw.Effect2d!.PlayReceiveCoin();
        _world.Advance(1.4f);
        var landedEarly = Burst.Coins.Count(c => !c.ActiveSelf);
        var childCount = Burst.Owner.Children.Count;

        Fw.Effect2d.PlayReceiveCoin();

        Assert.Equal(childCount, Burst.Owner.Children.Count);
        Assert.All(Burst.Coins, c => Assert.True(c.ActiveSelf));
        Assert.All(Burst.Coins, c => Assert.Equal(Vector2.Zero, c.RectTransform!.AnchoredPosition));
        Assert.All(Burst.Coins, c => Assert.True(c.GetComponent<EarnSingle>()!.LandTime >= Time.GameTime + 1f - 1e-4f));
        _world.Advance(2.1f);
        // Coins still flying at the restart land once, not twice: the total is those that had
        // landed by 1.4 s plus one full burst.
        Assert.Equal(landedEarly + EarnReceive.CoinCount, Landings);
    }

    [Fact]
    public void A_landed_coin_rests_hidden_and_silent_until_the_next_burst()
    {
        Fw.Effect2d!.PlayReceiveCoin();
        _world.Advance(2.1f);
        var landings = Landings;

        _world.Advance(3f);

        Assert.All(Burst.Coins, c => Assert.False(c.ActiveSelf));
        Assert.Equal(landings, Landings);
    }
}
