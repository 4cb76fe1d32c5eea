/*
 * Checks when the game's balance and level reach the preferences store and how they are read back.
 * Saves asked for with UploadData are held to a gap of 10 seconds: a request inside the gap waits,
 * then lands once the gap has passed or at Shutdown. Some tests simulate a restart by running two
 * games one after the other over the same JSON file, while others use a single GameStateScene and
 * look straight into its store. Timing is counted in frames at 60 per second, so each wait is
 * exact. The rest feed in bad stored values or make the disk refuse writes.
 */
using System.Globalization;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GameManagerSavingTests : IDisposable
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the Guid gives every test its own
    /// folder. The path is only computed here; tests that write a file themselves must create the
    /// folder first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "SketchArena-saving-" + Guid.NewGuid().ToString("N"));

    private string PreferencesPath => Path.Combine(_folder, "preferences.json");

    /// <summary>
    /// Tests that never touch the disk leave no folder behind, and Directory.Delete throws on a
    /// missing one, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void Coin_and_level_survive_a_restart()
    {
        var first = StartFromFile();
        first.State.coin = 250.5f;
        first.State.level = 7;
        // 600 frames bring the clock to 10 seconds, so the request below falls outside the gap and
        // does not rely on the exit to be stored.
        first.Host.Step(10 * FramesPerSecond);
        first.State.UploadData();
        first.Host.StepFrame();
        first.Host.Runtime.Shutdown();

        var second = StartFromFile();

        Assert.Equal((250.5f, 7), (second.State.coin, second.State.level));
    }

    /// <summary>
    /// At 3 seconds the request is still inside the gap, so only the Shutdown can bring 200 and 2
    /// to the file before the second run reads it.
    /// </summary>
    [Fact]
    public void A_save_asked_for_too_soon_is_written_at_an_orderly_exit()
    {
        var first = StartFromFile();
        first.Host.Step(3 * FramesPerSecond);
        first.State.level = 2;
        first.State.coin = 200;
        first.State.UploadData();
        first.Host.StepFrame();
        first.Host.Runtime.Shutdown();

        var second = StartFromFile();

        Assert.Equal((200f, 2), (second.State.coin, second.State.level));
    }

    /// <summary>
    /// The balance is changed to 0 but UploadData is not called. The second run therefore finds no
    /// stored coin and starts from the default of 100, which shows that Shutdown writes only when a
    /// save is pending.
    /// </summary>
    [Fact]
    public void Without_a_save_waiting_an_exit_stores_nothing()
    {
        var first = StartFromFile();
        first.State.coin = 0;
        first.Host.Step(FramesPerSecond);
        first.Host.Runtime.Shutdown();

        var second = StartFromFile();

        Assert.Equal(100f, second.State.coin);
    }

    [Fact]
    public void A_save_at_exactly_10_seconds_is_written_at_once_and_one_5_seconds_later_waits()
    {
        var run = new GameStateScene();
        run.Host.Step(10 * FramesPerSecond);

        run.State.UploadData();
        // Read with no frame stepped after UploadData, so the write has to happen inside the call
        // itself. The second request comes at 15 seconds, 5 after this write, and must leave the
        // stored 100 in place.
        var firstStored = Stored(run);
        run.Host.Step(5 * FramesPerSecond);
        run.State.coin = 300;
        run.State.UploadData();
        var secondAtOnce = Stored(run);

        Assert.Equal((100f, 1), firstStored);
        Assert.Equal((100f, 1), secondAtOnce);
    }

    [Fact]
    public void A_save_at_9_9_seconds_waits_and_lands_with_the_latest_values_when_the_gap_has_passed()
    {
        var run = new GameStateScene();
        // 594 frames are 9.9 seconds, just inside the gap.
        run.Host.Step(594);
        run.State.UploadData();
        var waiting = run.Preferences.Contains("coin");

        run.Host.StepFrame();
        run.State.level = 2;
        run.State.coin = 200;
        // 594 + 1 + 4 = 599 frames, one short of the 600 that make 10 seconds. The StepFrame after
        // the check is the 600th, and the save lands there with the values set after the request,
        // not those at the time of it.
        run.Host.Step(4);
        var beforeTheGap = run.Preferences.Contains("coin");
        run.Host.StepFrame();

        Assert.False(waiting);
        Assert.False(beforeTheGap);
        Assert.Equal((200f, 2), Stored(run));
    }

    /// <summary>
    /// The request at 5 seconds lands at 10, and the gap is counted from that landing. A second
    /// request at 10 seconds must therefore wait until 20; if the gap ran from the request time
    /// instead, the stored coin could turn to 300 too early.
    /// </summary>
    [Fact]
    public void A_waiting_save_restarts_the_gap_when_it_lands()
    {
        var run = new GameStateScene();
        run.Host.Step(5 * FramesPerSecond);
        run.State.UploadData();
        run.Host.Step(5 * FramesPerSecond);
        run.State.coin = 300;

        run.State.UploadData();
        var soonAfter = Stored(run);
        run.Host.Step(10 * FramesPerSecond);

        Assert.Equal((100f, 1), soonAfter);
        Assert.Equal((300f, 1), Stored(run));
    }

    /// <summary>
    /// A value that is not finite falls back to the starting balance of 100, while a negative one
    /// is clamped to 0. The level stored beside it is still read as 4, so one bad value does not
    /// discard the other.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 100f)]
    [InlineData(float.PositiveInfinity, 100f)]
    [InlineData(float.NegativeInfinity, 100f)]
    [InlineData(-5f, 0f)]
    public void A_stored_coin_that_is_not_a_sound_balance_reads_as_a_safe_one_with_one_error_line(float stored, float expected)
    {
        var run = new GameStateScene(preferences: new RawPreferences().WithFloat("coin", stored).WithInt("level", 4));

        Assert.Equal((expected, 4), (run.State.coin, run.State.level));
        Assert.Single(run.ErrorLines, line => line.Contains("\"coin\""));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void A_stored_level_below_1_reads_as_1_with_one_error_line(int stored)
    {
        var run = new GameStateScene(preferences: new RawPreferences().WithFloat("coin", 42.5f).WithInt("level", stored));

        Assert.Equal((42.5f, 1), (run.State.coin, run.State.level));
        Assert.Single(run.ErrorLines, line => line.Contains("\"level\""));
    }

    /// <summary>
    /// A coin of 0 is the lowest sound balance: it must be kept, not mistaken for a missing value
    /// and replaced by 100, and no error may be logged.
    /// </summary>
    [Fact]
    public void Sound_stored_values_are_taken_as_they_are()
    {
        var run = new GameStateScene(preferences: new RawPreferences().WithFloat("coin", 0).WithInt("level", 31));

        Assert.Equal((0f, 31), (run.State.coin, run.State.level));
        Assert.Empty(run.ErrorLines);
    }

    [Fact]
    public void Out_of_range_values_in_the_file_are_read_safely_and_prepare_a_playable_level()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PreferencesPath, """{"ints": {"level": 0}, "floats": {"coin": -20}}""");

        var run = StartFromFile();
        // Level 0 is corrected to 1 while loading, so InitLevel has a valid level to prepare and
        // sets that level's icon.
        run.State.InitLevel();

        Assert.Equal((0f, 1), (run.State.coin, run.State.level));
        Assert.Equal("Pig", run.State.icon);
    }

    [Fact]
    public void A_save_the_disk_refuses_is_retried_and_the_player_is_told_once_in_their_language()
    {
        // A file where the data folder should be makes every write fail, as a full disk does.
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "data");
        File.WriteAllText(blocker, "");
        var log = new Logger();
        var prefs = new JsonFilePreferences(Path.Combine(blocker, "preferences.json"), log, () => DateTimeOffset.UnixEpoch);
        var host = new HeadlessHost(preferences: prefs);
        // This host is put together by hand because the test needs its own log, preferences and
        // language. Font, tweens and localiser are installed before Start so that they are in
        // place when the boot scene is built.
        host.Runtime.Ui.DefaultFont = MeasuringFont.Create();
        Tweens.Install(host.Runtime);
        // The language is fixed to Simplified Chinese so that the translated text differs from the
        // raw term, which the NotEqual check below depends on.
        var language = new LocalisationService(TermsFile.Load(ContentFolder.Terms, log), new InMemoryLanguageStore(Languages.ChineseSimplified), CultureInfo.InvariantCulture, log);
        Localiser.Install(host.Runtime, language);
        host.Runtime.Scenes.Register("Boot", 0, () =>
        {
            var game = new SceneObject(nameof(GameManager));
            game.AddComponent<GameManager>();
            return [FrameworkRoot.Build(), game];
        });
        host.Start("Boot");
        var state = GameManager.I;
        var toasts = MessageManager.I!.Owner;
        host.Step(10 * FramesPerSecond);

        state.coin = 250;
        state.UploadData();
        host.Step(3);
        var shown = toasts.Children.Where(t => t.ActiveSelf).Select(t => t.GetComponentInChildren<Label>()!.Text).ToList();
        // Ten more seconds let the first toast go away and the gap pass, so a toast counted after
        // the next failed save could only be a new one.
        host.Step(10 * FramesPerSecond);
        state.level = 3;
        state.UploadData();
        host.Step(3);
        var shownAgain = toasts.Children.Count(t => t.ActiveSelf);
        // With the file gone, a folder can be created at the same path and writes can succeed
        // again.
        File.Delete(blocker);
        state.coin = 260;
        host.Step(10 * FramesPerSecond);
        state.UploadData();
        host.Step(2);

        Assert.Equal([language.Translate(GameManager.CannotSaveTerm)], shown);
        Assert.NotEqual(GameManager.CannotSaveTerm, shown[0]);
        Assert.Equal(0, shownAgain);
        // A second reader over the same path proves that the values are on disk and not just held
        // in memory by prefs.
        var stored = new JsonFilePreferences(Path.Combine(blocker, "preferences.json"), new Logger(), () => DateTimeOffset.UnixEpoch);
        Assert.Equal((260f, 3), (stored.ReadFloat("coin", 0), stored.ReadInt("level", 0)));
        Assert.False(prefs.SaveFailing);
    }

    /// <summary>
    /// Each call starts a new game over the same file, so a second call acts as a restart. The
    /// clock is fixed to keep runs repeatable.
    /// </summary>
    private GameStateScene StartFromFile() =>
        new(preferences: new JsonFilePreferences(PreferencesPath, new Logger(), () => DateTimeOffset.UnixEpoch));

    /// <summary>
    /// The fallbacks NaN and -1 match no expected value, so a key that was not stored makes the
    /// comparison fail instead of passing on a default.
    /// </summary>
    private static (float Coin, int Level) Stored(GameStateScene run) =>
        (run.Preferences.ReadFloat("coin", float.NaN), run.Preferences.ReadInt("level", -1));
}
