/*
 * Starts whole games through HeadlessGame and checks what installation leaves in static access
 * points such as PlatformChoice.Override, Localiser.Service and GameManager.I. Those are read
 * without naming a run, so several tests start a second game, or install again on the same engine,
 * and check which values are then seen.
 */
using SketchArena.Content;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Tests.Setup;

/// <summary>The program's one installer, run headless as the window runs it.</summary>
public sealed class GameSetupTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(SdkPlatform.NoAD)]
    [InlineData(SdkPlatform.GooglePlay)]
    [InlineData(SdkPlatform.AppStore)]
    [InlineData(SdkPlatform.HMS)]
    public void The_chosen_platform_arrives_where_the_bridge_reads_it_and_none_stays_none(SdkPlatform? platform)
    {
        // Starts as NoAD so that the null case passes only if the callback really ran and read
        // null.
        SdkPlatform? seenBeforeStart = SdkPlatform.NoAD;
        var game = new HeadlessGame(configure: o => o with { Platform = platform }, beforeStart: _ => seenBeforeStart = PlatformChoice.Override);

        Assert.Equal(platform, seenBeforeStart);
        Assert.Equal(platform, PlatformChoice.Override);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_later_run_does_not_inherit_the_platform_of_an_earlier_one()
    {
        _ = new HeadlessGame(configure: o => o with { Platform = SdkPlatform.HMS });

        // Sets no platform, so a leftover HMS from the run above would show up as a value that is
        // not null.
        _ = new HeadlessGame();

        Assert.Null(PlatformChoice.Override);
    }

    [Fact]
    public void The_real_first_scene_starts_with_its_services_and_every_pass_owned()
    {
        var game = new HeadlessGame();

        Assert.Equal(GameSetup.FirstScene, game.Runtime.Scenes.Active.Name);
        Assert.NotNull(Fw.I);
        // The tuple pattern needs both the stage and the owner's name to match in one entry.
        Assert.Contains(game.Runtime.ResolvedPasses(), p => p is (FrameStage.ValueAnimation, "value animation"));
        Assert.Equal(0, Tweens.RunningCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Installing_twice_on_one_engine_is_refused_and_leaves_the_first_install_in_place()
    {
        var game = new HeadlessGame(configure: o => o with { Platform = SdkPlatform.HMS });
        var localisation = Localiser.Service;

        var error = Assert.Throws<InvalidOperationException>(() =>
            GameSetup.Install(game.Runtime, new GameSetupOptions { UtcNow = () => HeadlessGame.Now, Platform = SdkPlatform.NoAD }));

        Assert.Contains("already installed", error.Message);
        Assert.Same(localisation, Localiser.Service);
        Assert.Equal(SdkPlatform.HMS, PlatformChoice.Override);
    }

    [Fact]
    public void The_game_state_belongs_to_its_run()
    {
        var first = new GameStateScene();
        var firstState = GameManager.I;

        var second = new GameStateScene();

        Assert.NotSame(firstState, GameManager.I);
        Assert.Same(second.State, GameManager.I);
        // Switching back must return the very same first state, which shows that it was kept with
        // its run and not rebuilt.
        first.Host.Runtime.MakeCurrent();
        Assert.Same(firstState, GameManager.I);
    }
}
