/*
 * Checks how GameManager.Unlock settles a cost by type: coins, free, advert or unknown. Start
 * builds a BridgeWorld with a chosen balance and SDK target, and a test then calls Unlock and
 * inspects the callback's answers, the balance and the SDK calls. With the scripted SDK, a video
 * answer is queued by AnswerVideo and reaches the callback after Deliver; with NoAD the answer
 * comes at once.
 */
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.SdkBridge;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Sdk;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GameManagerCostsTests : IDisposable
{
    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    /// <summary>
    /// Keeps the world in the field so that Dispose can release it after the test. Call it once per
    /// test, as a second call would drop the first world undisposed.
    /// </summary>
    private BridgeWorld Start(float balance, SdkTarget platform = SdkTarget.GooglePlay)
    {
        _world = new BridgeWorld(platform);
        _world.State.coin = balance;
        return _world;
    }

    [Theory]
    [InlineData(UnlockType.Coin, 100f, 100f, "true", 0f, 1)]
    [InlineData(UnlockType.Coin, 99f, 100f, "false", 99f, 0)]
    [InlineData(UnlockType.Coin, 250f, 0f, "true", 250f, 1)]
    [InlineData(UnlockType.Free, 40f, 500f, "true", 40f, 0)]
    [InlineData("Gem", 400f, 1f, "", 400f, 0)]
    [InlineData("", 400f, 1f, "", 400f, 0)]
    public void A_cost_is_settled_by_its_type(string type, float balance, float val, string answers, float after, int announcements)
    {
        var world = Start(balance);
        var heard = new List<bool>();
        using var coins = new EventRecorder(EventConf.RefreshCoin);

        // A balance equal to the price is enough: 100 against 100 leaves 0, while 99 is refused
        // and kept. A coin price of 0 still announces one refresh. Unknown types give no answer,
        // not even false.
        world.State.Unlock(new UnlockDb(type, 7, val), heard.Add);

        // Joining the answers also exposes a repeated callback, which would read "true,true".
        Assert.Equal(answers, string.Join(",", heard).ToLowerInvariant());
        Assert.Equal(after, world.State.coin);
        Assert.Equal(announcements, coins.Heard.Count);
        Assert.DoesNotContain(world.SdkCalls, c => c.StartsWith("ShowVideo", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(UnlockType.Coin)]
    [InlineData(UnlockType.Free)]
    [InlineData(UnlockType.Ad)]
    public void Without_a_callback_a_cost_is_still_settled(string type)
    {
        var world = Start(300f, SdkTarget.NoAD);

        world.State.Unlock(new UnlockDb(type, 0, 100f), null);

        // Only the coin cost touches the balance, 300 - 100 = 200.
        Assert.Equal(type == UnlockType.Coin ? 200f : 300f, world.State.coin);
    }

    [Fact]
    public void Without_an_SDK_an_advert_cost_answers_true_before_Unlock_returns()
    {
        var world = Start(0f, SdkTarget.NoAD);
        var heard = new List<bool>();

        world.State.Unlock(new UnlockDb(UnlockType.Ad), heard.Add);

        // Nothing is delivered between the call and this check, so the answer must have come from
        // inside Unlock.
        Assert.Equal([true], heard);
        Assert.Equal(0f, world.State.coin);
    }

    [Theory]
    [InlineData(AdSdkNames.Success, new[] { true })]
    [InlineData(AdSdkNames.Fail, new bool[0])]
    public void An_advert_cost_asks_for_a_video_and_answers_only_when_it_succeeds(string status, bool[] expected)
    {
        var world = Start(0f);
        var heard = new List<bool>();

        world.State.Unlock(new UnlockDb(UnlockType.Ad), heard.Add);
        Assert.Empty(heard);
        Assert.Equal("ShowVideo()", world.SdkCalls[^1]);
        world.Scripted!.AnswerVideo(status);
        world.Deliver();

        // A failed video leaves the callback uncalled; it does not answer false.
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Two_advert_costs_before_the_first_answer_pay_only_the_latest_once()
    {
        var world = Start(0f);
        var heard = new List<string>();
        world.State.Unlock(new UnlockDb(UnlockType.Ad), ok => heard.Add($"first {ok}"));
        world.State.Unlock(new UnlockDb(UnlockType.Ad), ok => heard.Add($"second {ok}"));

        // The second request replaces the first one's callback, and using it up means that a
        // second success pays nothing more.
        world.Scripted!.AnswerVideo(AdSdkNames.Success);
        world.Scripted.AnswerVideo(AdSdkNames.Success);
        world.Deliver();

        Assert.Equal(["second True"], heard);
        Assert.Equal(0, world.Bridge.emitPauseAudio);
    }
}
