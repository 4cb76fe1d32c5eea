using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Soak;

/// <summary>
/// Plays the whole game headless as a player would, level after level, only through the scripted pointer
/// and the scripted SDK: traces the icon's outline, fights, claims or takes the rewarded video, retries a
/// lost level. The seed varies the play: scribbles, rerolls, upgrades, settings and language. After every
/// frame it checks the log and the saved file; after every step, coin and level against what it has seen.
/// A broken rule raises <see cref="SoakFailure"/> naming the level and the step.
/// </summary>
internal sealed class SoakBot : IDisposable
{
    /// <summary>The error lines the game writes on purpose and a soak may meet; none is expected here, any other fails the run.</summary>
    public static readonly IReadOnlyList<string> AllowedErrorStarts = [];

    private const int StepLimit = 60 * 30;
    private const int BattleLimit = 60 * 180;

    private readonly Random _random;
    private readonly string _folder;
    private readonly string _savePath;
    private readonly ErrorSink _errors = new();
    private float _expectedCoin;
    private int _expectedLevel;
    private DateTime _lastWrite;
    private string _step = "start";
    private bool _resultAtEnd;

    public SoakBot(int seed)
    {
        _random = new Random(seed);
        _folder = Directory.CreateTempSubdirectory("sketch-arena-soak-").FullName;
        _savePath = Path.Combine(_folder, "preferences.json");
        Game = Start(seed);
        _expectedCoin = State.coin;
        _expectedLevel = State.level;
    }

    public HeadlessGame Game { get; private set; }

    public GameManager State => GameManager.I;

    public int LevelsPlayed { get; private set; }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Saves { get; private set; }

    /// <summary>Frames stepped so far, over every start.</summary>
    public long FramesRun { get; private set; }

    /// <summary>How many times each variation was played, by name.</summary>
    public Dictionary<string, int> Variations { get; } = [];

    public IReadOnlyList<string> Errors => _errors.Lines;

    /// <summary>Waits for the loading bar to finish and the draw screen of the first level.</summary>
    public void Load()
    {
        _step = "loading";
        StepUntil(() => Scenes.ActiveName == "Main" && CurrentView == "DrawView", StepLimit, "the draw screen never came after loading");
        Settle(0.5f);
        CheckProgress();
    }

    /// <summary>Plays one level from its draw screen to the next draw screen; true when it was won.</summary>
    public bool PlayLevel()
    {
        var roll = _random.NextDouble();
        if (roll < 0.06)
        {
            Vary("settings", OpenAndCloseSettings);
        }
        else if (roll < 0.1)
        {
            Vary("language", PickLanguage);
        }
        else if (roll < 0.2)
        {
            Vary("upgrade", Upgrade);
        }
        if (_random.NextDouble() < 0.12)
        {
            Vary("reroll", Reroll);
        }
        var scribble = _random.NextDouble() < 0.1;
        if (scribble)
        {
            Vary("scribble", Scribble);
        }
        else
        {
            Trace();
        }
        Fight();
        var idle = _random.NextDouble() < 0.1;
        if (idle)
        {
            Vary("idle", () => { });
        }
        var won = Battle(idle);
        if (won)
        {
            Claim();
            Wins++;
        }
        else
        {
            Retry();
            Losses++;
        }
        LevelsPlayed++;
        return won;
    }

    /// <summary>Ends the run as the program does at an orderly exit, and starts it again on the same saved file.</summary>
    public void Restart(int seed)
    {
        _step = "restart";
        Game.Runtime.Shutdown();
        CheckSavedFile();
        Game = Start(seed);
        Load();
    }

    public void Dispose()
    {
        Game.Runtime.Shutdown();
        Directory.Delete(_folder, recursive: true);
    }

    private HeadlessGame Start(int seed)
    {
        var log = new Logger();
        log.AddSink(_errors);
        _lastWrite = File.GetLastWriteTimeUtc(_savePath);
        var preferences = new JsonFilePreferences(_savePath, log, () => HeadlessGame.Now);
        var game = new HeadlessGame(seed, preferences);
        game.Runtime.Log.AddSink(_errors);
        foreach (var line in game.Errors)
        {
            _errors.Write(new LogLine(LogKind.Error, line));
        }
        return game;
    }

    private string? CurrentView => ViewManager.I?.curView is { } view && view.IsAlive() ? view.Name : null;

    private ScriptedAdSdk Sdk => Game.Sdk;

    private void Vary(string name, Action play)
    {
        Variations[name] = Variations.GetValueOrDefault(name) + 1;
        play();
    }

    // ---- the draw screen ----

    private void Trace()
    {
        _step = "tracing";
        var outline = IconOutlineConf.GetPath(State.icon);
        Drag([.. outline.Append(outline[0]).Select(p => new Vector2(p.X, p.Y))]);
        Require(DrawCanvas.IsAllowStart, "a traced outline did not allow the fight");
    }

    /// <summary>A zigzag in one corner of the canvas, long enough to allow the fight but nowhere near most outlines.</summary>
    private void Scribble()
    {
        _step = "scribbling";
        var corner = new Vector2(_random.Next(2) == 0 ? -230f : 150f, _random.Next(2) == 0 ? -230f : 150f);
        Drag([.. Enumerable.Range(0, 24).Select(i => corner + new Vector2(i * 3f, i % 2 == 0 ? 0f : 60f))]);
    }

    private void Reroll()
    {
        _step = "rerolling";
        var before = State.player?.Id;
        TapNamed("BtnRefresh");
        Settle(0.2f);
        Require(State.player?.Id != before, "the reroll kept the same creature");
    }

    private void Upgrade()
    {
        _step = "upgrading";
        var attack = _random.Next(2) == 0;
        var name = attack ? "BtnUpgradeAttack" : "BtnUpgradeSpeed";
        float Level() => attack ? State.attackLevel : State.speedLevel;
        var before = Level();
        var price = (before - 1f) * 100f + 100f;
        var byCoin = State.coin >= price;
        TapNamed(name);
        if (byCoin)
        {
            _expectedCoin -= price;
            Require(Level() == before + 1, $"{name} paid by coin did not raise the level");
        }
        else
        {
            AwaitVideo();
            var watched = _random.Next(3) > 0;
            Sdk.AnswerVideo(watched ? AdSdkNames.Success : AdSdkNames.Fail);
            Settle(0.2f);
            Require(Level() == before + (watched ? 1 : 0), $"{name} by video: level {Level()} after {(watched ? "a watched" : "a failed")} video from {before}");
        }
        Settle(0.2f);
        CheckProgress();
    }

    private void OpenAndCloseSettings()
    {
        _step = "settings";
        var dialog = OpenSettings();
        foreach (var toggle in dialog.GetComponentsInChildren<Toggle>().Take(3).Where(_ => _random.Next(2) == 0).ToList())
        {
            Tap(toggle.Owner);
        }
        Tap(dialog.FindChild("BtnClose")!);
        Settle(0.5f);
        Require(DialogManager.I!.IsOpen() == false, "the settings dialog did not close");
    }

    private void PickLanguage()
    {
        _step = "language";
        var settings = OpenSettings();
        TapNamed("BtnLanguage");
        StepUntil(() => DialogManager.I!.IsOpen(LanguaceDialogPath), StepLimit, "the language dialog never opened");
        Settle(0.5f);
        var dialog = Objects.FindByName("LanguaceDialog") ?? throw Fail("the language dialog is not shown");
        var entries = dialog.GetComponentsInChildren<Toggle>();
        Require(entries.Count == 3, $"the language dialog shows {entries.Count} entries");
        Tap(entries[_random.Next(entries.Count)].Owner);
        Tap(dialog.FindChild("BtnClose")!);
        Settle(0.5f);
        Tap(settings.FindChild("BtnClose")!);
        Settle(0.5f);
        Require(DialogManager.I!.IsOpen() == false, "a dialog stayed open after the language was picked");
    }

    private const string LanguaceDialogPath = "UI/Dialog/LanguaceDialog";

    private SceneObject OpenSettings()
    {
        TapNamed("BtnSet");
        StepUntil(() => DialogManager.I!.IsOpen(PageConf.SetDialog), StepLimit, "the settings dialog never opened");
        Settle(0.5f);
        return Objects.FindByName("SetDialog") ?? throw Fail("the settings dialog is not shown");
    }

    private void Fight()
    {
        _step = "fight";
        if (!DrawCanvas.IsAllowStart)
        {
            // A scribble too short to fight: draw the outline after all.
            Trace();
        }
        TapNamed("BtnAttack");
        StepUntil(() => CurrentView == "GameView", StepLimit, "the fight did not open the battle screen");
    }

    // ---- the battle ----

    /// <summary>
    /// Holds the move-right button for a while, lets go and strikes, until the end screen: true on a win.
    /// An idle battle touches nothing, and the enemies push the player's creature off.
    /// </summary>
    private bool Battle(bool idle)
    {
        _step = "battle";
        var frames = 0;
        while (CurrentView != "EndView")
        {
            if (idle)
            {
                Frame();
                Require(++frames < BattleLimit, "the battle never ended");
                continue;
            }
            var right = Objects.FindByName("Set1Right") ?? Objects.FindByName("Set0Right");
            var attack = Objects.FindByName("Set1Atk") ?? Objects.FindByName("Set0Atk");
            if (right == null || attack == null)
            {
                Frame();
                frames++;
            }
            else
            {
                Game.Host.Pointer.Press(HostTouch.ScreenCentre(right));
                var hold = 10 + _random.Next(30);
                for (var i = 0; i < hold && CurrentView == "GameView"; i++)
                {
                    Frame();
                }
                Game.Host.Pointer.Release();
                Frame();
                if (CurrentView == "GameView")
                {
                    Tap(attack);
                }
                frames += hold + 3;
            }
            Require(frames < BattleLimit, "the battle never ended");
        }
        _resultAtEnd = State.levelRes;
        // The end screen starts in the frame after it opens.
        Frame();
        Require(State.gameStep == GameStep.End, $"the end screen opened in step {State.gameStep}");
        // The result is the dialog's: a player's creature that falls after the last enemy turns the win into a loss.
        StepUntil(() => DialogManager.I!.IsOpen(PageConf.WinDialog) || DialogManager.I.IsOpen(PageConf.FailDialog), StepLimit, "no result dialog opened");
        var won = DialogManager.I!.IsOpen(PageConf.WinDialog);
        Require(won == State.levelRes, $"the {(won ? "win" : "loss")} dialog opened for the result {State.levelRes}");
        if (won != _resultAtEnd)
        {
            Variations["fell after winning"] = Variations.GetValueOrDefault("fell after winning") + 1;
        }
        return won;
    }

    // ---- the result ----

    private void Claim()
    {
        _step = "win";
        var dialog = AwaitDialog(PageConf.WinDialog, "WinDialog");
        var win = dialog.GetComponent<WinDialog>()!;
        if (_random.Next(3) == 0)
        {
            _step = "rewarded video";
            Tap(dialog.FindChild("BtnGet")!);
            AwaitVideo();
            var watched = _random.Next(4) > 0;
            if (watched)
            {
                _expectedCoin += 100f * win.Mult;
                Sdk.AnswerVideo(AdSdkNames.Success);
                FinishLevel(won: true);
                return;
            }
            Sdk.AnswerVideo(AdSdkNames.Fail);
            Settle(0.3f);
            // A video that does not succeed is not answered: the needle stays still and claiming still works.
            Require(!win.IsRewarded && DialogManager.I!.IsOpen(PageConf.WinDialog), "a failed video closed the dialog or paid");
            _step = "win";
        }
        _expectedCoin += 100f;
        Tap(dialog.FindChild("BtnClose")!);
        FinishLevel(won: true);
    }

    private void Retry()
    {
        _step = "loss";
        var dialog = AwaitDialog(PageConf.FailDialog, "FailDialog");
        Tap(dialog.FindChild("BtnClose")!);
        FinishLevel(won: false);
    }

    private void FinishLevel(bool won)
    {
        _step = won ? "to the next level" : "back to the same level";
        if (won)
        {
            _expectedLevel++;
        }
        StepUntil(() => CurrentView == "DrawView" && !DialogManager.I!.IsOpen(), StepLimit, "the draw screen did not come back");
        Settle(0.5f);
        CheckProgress();
    }

    private SceneObject AwaitDialog(string url, string name)
    {
        StepUntil(() => DialogManager.I!.IsOpen(url), StepLimit, $"{name} never opened");
        Settle(0.4f);
        return Objects.FindByName(name) ?? throw Fail($"{name} is open but not shown");
    }

    private void AwaitVideo() => StepUntil(() => Sdk.PendingVideos > 0, 10, "no rewarded video was asked for");

    // ---- pointer and frames ----

    private void Drag(IReadOnlyList<Vector2> outlinePoints)
    {
        var pointer = Game.Host.Pointer;
        pointer.Press(ScreenOf(outlinePoints[0]));
        foreach (var point in outlinePoints.Skip(1))
        {
            pointer.MoveTo(ScreenOf(point));
        }
        pointer.Release();
        Frames(outlinePoints.Count + 1);
        Settle(0.2f);
    }

    /// <summary>The screen point over an outline point: on the icon's plane, through the drawing camera.</summary>
    private static Vector2 ScreenOf(Vector2 outlinePoint)
    {
        var canvas = DrawCanvas.I ?? throw new SoakFailure("there is no drawing canvas");
        var world = canvas.lineParent!.TransformPoint(new Vector3(outlinePoint, -CanvasRig.IconDepth));
        var screen = canvas.mainCamera!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    private void TapNamed(string name) => Tap(Objects.FindByName(name) ?? throw Fail($"no {name} is shown"));

    private void Tap(SceneObject target)
    {
        Game.Host.Pointer.Press(HostTouch.ScreenCentre(target));
        Game.Host.Pointer.Release();
        Frames(2);
    }

    private void Settle(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    private void StepUntil(Func<bool> condition, int maxFrames, string failure)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }
            Frame();
        }
        if (!condition())
        {
            throw Fail(failure);
        }
    }

    /// <summary>One frame, then the SDK's waiting fetches and interstitials answered, the log and the saved file checked.</summary>
    private void Frame()
    {
        Game.Host.StepFrame();
        while (Sdk.PendingFetches > 0)
        {
            Sdk.AnswerFetch();
        }
        while (Sdk.PendingInterstitials.Count > 0)
        {
            Sdk.AnswerInterstitial();
        }
        if (_errors.Unexpected is { } error)
        {
            throw Fail("an error line was written: " + error);
        }
        FramesRun++;
        var written = File.GetLastWriteTimeUtc(_savePath);
        if (written != _lastWrite)
        {
            _lastWrite = written;
            CheckSavedFile();
        }
    }

    // ---- checks ----

    private void CheckProgress()
    {
        Require(State.level == _expectedLevel, $"level {State.level}, expected {_expectedLevel}");
        Require(State.coin == _expectedCoin, $"coin {State.coin.ToString(CultureInfo.InvariantCulture)}, expected {_expectedCoin.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>The file just written reads back as JSON and holds the game's coin and level as they are now.</summary>
    private void CheckSavedFile()
    {
        Saves++;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(File.ReadAllText(_savePath));
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            throw Fail($"the saved file cannot be read: {exception.Message}");
        }
        var level = root?["ints"]?["level"]?.GetValue<int>();
        var coin = root?["floats"]?["coin"]?.GetValue<float>();
        Require(level == State.level && coin == State.coin,
            $"the saved file holds level {level}, coin {coin}; the game has level {State.level}, coin {State.coin}");
    }

    private void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw Fail(failure);
        }
    }

    private SoakFailure Fail(string what)
    {
        var dialogs = DialogManager.I is { } manager
            ? string.Join(", ", manager.Owner.Children.Where(c => c.IsAlive() && c.ActiveSelf).Select(c => c.Name))
            : "no dialog manager";
        var recent = string.Join("\n  ", Game.Host.Log.Captured.TakeLast(12).Select(l => l.Text));
        return new($"Level {State?.level} ({LevelsPlayed} played), {_step}: {what}\n" +
            $"view {CurrentView}, step {State?.gameStep}, result {State?.levelRes}, dialogs [{dialogs}]\nlast log lines:\n  {recent}");
    }

    private sealed class ErrorSink : ILogSink
    {
        private readonly List<string> _lines = [];

        public IReadOnlyList<string> Lines => _lines;

        /// <summary>The first error line not on the allowed list, once seen.</summary>
        public string? Unexpected { get; private set; }

        public void Write(LogLine line)
        {
            if (line.Kind != LogKind.Error)
            {
                return;
            }
            _lines.Add(line.Text);
            if (Unexpected == null && !AllowedErrorStarts.Any(start => line.Text.StartsWith(start, StringComparison.Ordinal)))
            {
                Unexpected = line.Text;
            }
        }
    }
}

/// <summary>A rule of the game broken during a soak.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
