/*
 * Exercises the balance, rewards and starting state held by GameManager, each test in a new
 * GameStateScene whose store is empty. An EventRecorder listens for RefreshCoin, so the tests
 * check both the resulting balance and how often the change is announced.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GameManagerTests
{
    [Fact]
    public void A_fresh_store_gives_100_coins_and_level_1_and_the_state_survives_scene_loads()
    {
        var run = new GameStateScene();
        run.Host.Runtime.Scenes.Register("Main", 1, () => []);

        Scenes.Load("Main");
        // Two frames let the scene change complete before the same instance is looked for and
        // found alive.
        run.Host.Step(2);

        Assert.Same(run.State, GameManager.I);
        Assert.True(run.State.IsAlive());
        Assert.Equal((100f, 1, GameStep.Load), (run.State.coin, run.State.level, run.State.gameStep));
        Assert.Empty(run.ErrorLines);
    }

    [Fact]
    public void Loading_the_stored_coin_announces_it_once_at_creation()
    {
        EventRecorder? recorder = null;

        // The announcement is made while the scene starts, so the recorder has to be created in
        // beforeStart; one made after the constructor would hear nothing.
        _ = new GameStateScene(beforeStart: () => recorder = new EventRecorder(EventConf.RefreshCoin));

        Assert.Equal([EventConf.RefreshCoin], recorder!.Heard);
    }

    [Fact]
    public void Every_write_of_the_balance_announces_it_even_when_unchanged()
    {
        var state = new GameStateScene().State;
        // The callback reads the balance at the moment of the event, which proves that the new
        // value is in place before listeners are told.
        using var recorder = new EventRecorder(() => state.coin.ToString(), EventConf.RefreshCoin);

        state.coin = 100;
        state.coin = 40;

        Assert.Equal(["RefreshCoin 100", "RefreshCoin 40"], recorder.Heard);
    }

    /// <summary>
    /// The payout is added to the starting 100: 100 + 100 × 3 = 400. A multiplier of 0 leaves 100
    /// but still counts as a write and is announced once.
    /// </summary>
    [Theory]
    [InlineData(1f, 200f)]
    [InlineData(3f, 400f)]
    [InlineData(0f, 100f)]
    public void A_coin_reward_pays_its_value_times_the_multiplier_in_one_write(float mult, float balance)
    {
        var state = new GameStateScene().State;
        using var recorder = new EventRecorder(EventConf.RefreshCoin);

        state.Receive(new EarnDb(EarnType.Coin, 0, 100), mult);

        Assert.Equal(balance, state.coin);
        Assert.Single(recorder.Heard);
    }

    [Fact]
    public void A_reward_of_another_type_pays_nothing_and_announces_nothing()
    {
        var state = new GameStateScene().State;
        using var recorder = new EventRecorder(EventConf.RefreshCoin);

        state.Receive(new EarnDb("Gem", 0, 100), 1);
        // Type names are matched by case, so "coin" is not the "Coin" type and pays nothing.
        state.Receive("coin", 50);

        Assert.Equal(100f, state.coin);
        Assert.Empty(recorder.Heard);
    }

    [Theory]
    [InlineData("Coin", 100f, "金币", "Money", "+100")]
    [InlineData("Coin", 2.5f, "金币", "Money", "+2.5")]
    [InlineData("Gem", 100f, "", "", "")]
    public void Reward_presentation_names_coins_and_leaves_other_types_empty(string type, float val, string name, string iconName, string desc)
    {
        var state = new GameStateScene().State;

        var info = state.GetEarnInfo(new EarnDb(type, 0, val));

        Assert.Equal(new EarnInfo(name, iconName, desc), info);
    }
}
