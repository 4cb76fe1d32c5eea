/*
 * Plays one long session through FlowWorld, then starts a second world on the same preference
 * store. The steps depend on each other: each PlayEnd continues from the level and coin left by
 * the one before. The store is the only object handed from the first run to the second.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Flow;

/// <summary>The game from its first frame through several levels, a quit and a second start on the same store.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void Levels_are_won_lost_and_replayed_and_a_restart_keeps_coin_and_level()
    {
        var store = new PreferenceValues(new Logger());
        var run = new FlowWorld(store);

        run.Load();
        Assert.Equal((1, 100f, GameStep.Draw), (run.State.level, run.State.coin, run.State.gameStep));

        run.PlayEnd(won: true);
        Assert.Equal((2, 200f), (run.State.level, run.State.coin));
        Assert.Equal(GameStep.Draw, run.State.gameStep);

        // A loss changes neither level nor coin, so the same level is played again.
        run.PlayEnd(won: false);
        Assert.Equal((2, 200f), (run.State.level, run.State.coin));

        run.PlayEnd(won: true);
        run.PlayEnd(won: true);
        run.PlayEnd(won: true);
        Assert.Equal(5, run.State.level);
        Assert.Equal(2, run.State.enemy.Count);

        run.PlayEnd(won: true);
        // Five wins at 100 each on top of the starting 100 give 600.
        Assert.Equal((6, 600f), (run.State.level, run.State.coin));
        Assert.Equal(6, run.State.levelData!.Id);
        Assert.Equal("Main", Scenes.ActiveName);

        run.Runtime.Shutdown();
        var again = new FlowWorld(store);
        // Level and coin are already restored before Load; the level's data and the view are
        // checked only after it.
        Assert.Equal((6, 600f), (again.State.level, again.State.coin));
        again.Load();
        Assert.Equal(6, again.State.levelData!.Id);
        Assert.Equal("DrawView", ViewManager.I!.curView!.Name);
    }
}
