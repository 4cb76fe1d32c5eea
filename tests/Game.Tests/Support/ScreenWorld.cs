using System.Globalization;
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Views;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// A headless run with the framework root, the game state and a drawing canvas with its guide, the real
/// draw and battle screen templates, English terms and plain dialogs at the paths the screens open.
/// The screens talk to the real SDK bridge over the scripted SDK; <see cref="Journal"/> reads their
/// analytics events and interstitials from it, in order with "LevelStart" and "PlayerAtk".
/// </summary>
internal sealed class ScreenWorld
{
    public const string SceneName = "Boot";

    /// <summary>Emitted events, each with the number of SDK calls made before it.</summary>
    private readonly List<(int AfterCalls, string Text)> _heard = [];

    /// <summary>SDK calls before this index are not in the journal.</summary>
    private int _journalStart;

    public static readonly string[] DialogPaths =
        [PageConf.SetDialog, PageConf.SelectDialog, PageConf.SelectMyDialog, PageConf.EnvDialog];

    public ScreenWorld(int level = 1, bool developer = false, int seed = 7, Vector2? screenSize = null)
    {
        Host = new HeadlessHost(seed, screenSize: screenSize, audio: Audio);
        Sdk = GameServices.Install(Host);
        Runtime.Ui.DefaultFont = MeasuringFont.Create();
        foreach (var clip in new[] { DrawView.Music, GameView.Music, "Click" })
        {
            Runtime.Assets.Register("Audio/" + clip, AudioClip.FromFloats(clip, new float[100], 1000));
        }
        Localiser.Install(Runtime, new LocalisationService(
            TermsFile.Load(ContentFolder.Terms, Runtime.Log), new InMemoryLanguageStore("English"), CultureInfo.InvariantCulture, Runtime.Log));
        ScreenViews.Register(Runtime);
        foreach (var path in DialogPaths.Append(PageConf.EndView))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            Runtime.Assets.Register(path, new Template(name, () => UiRects.At(name, Vector2.Zero, new Vector2(400f, 300f))));
        }
        Runtime.Scenes.Register(SceneName, 0, () => [FrameworkRoot.Build(), StateObject(), CanvasObject()]);
        Host.Start(SceneName);
        Host.StepFrame();
        State.level = level;
        State.IsPld = developer;
        State.InitLevel();
        EventManager.On(EventConf.LevelStart, HearLevelStart);
        EventManager.On(EventConf.PlayerAtk, HearPlayerAtk);
    }

    public RecordingAudio Audio { get; } = new();

    public HeadlessHost Host { get; }

    /// <summary>The SDK behind the bridge; it answers only when told.</summary>
    public ScriptedAdSdk Sdk { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public GameManager State => GameManager.I;

    public DrawCanvas Canvas => DrawCanvas.I!;

    public ViewManager Views => ViewManager.I!;

    public DialogManager Dialogs => DialogManager.I!;

    /// <summary>
    /// What happened since the last <see cref="ClearJournal"/>, in order: "event NAME" and "interstitial TYPE"
    /// as they reached the SDK, "LevelStart (view, step)" and "PlayerAtk" as they were emitted.
    /// </summary>
    public IReadOnlyList<string> Journal
    {
        get
        {
            var journal = new List<string>();
            var heard = 0;
            for (var call = _journalStart; call < Sdk.Calls.Count; call++)
            {
                for (; heard < _heard.Count && _heard[heard].AfterCalls <= call; heard++)
                {
                    journal.Add(_heard[heard].Text);
                }
                if (Request(Sdk.Calls[call]) is { } request)
                {
                    journal.Add(request);
                }
            }
            journal.AddRange(_heard.Skip(heard).Select(h => h.Text));
            return journal;
        }
    }

    /// <summary>Starts <see cref="Journal"/> afresh.</summary>
    public void ClearJournal()
    {
        _journalStart = Sdk.Calls.Count;
        _heard.Clear();
    }

    /// <summary>Whether the canvas holds a drawing long enough to fight. Setting it draws one stroke of 12 points, or clears the strokes.</summary>
    public bool AllowStart
    {
        get => DrawCanvas.IsAllowStart;
        set
        {
            Canvas.RemoveAllLine();
            if (value)
            {
                var stroke = new SceneObject("Stroke");
                stroke.SetParent(Canvas.lineParent!.Owner, keepWorld: false);
                var line = stroke.AddComponent<LineRenderer>();
                line.PositionCount = 12;
                for (var i = 0; i < 12; i++)
                {
                    line.SetPosition(i, new Vector3(10f * i, 0f, 0f));
                }
                Canvas.lineList.Add(line);
            }
        }
    }

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>Opens the draw screen as the game does; its first frame has not run yet.</summary>
    public DrawView OpenDrawView()
    {
        Views.Open(PageConf.DrawView);
        return Views.curView!.GetComponent<DrawView>()!;
    }

    /// <summary>Opens the battle screen; its first frame has not run yet.</summary>
    public GameView OpenGameView()
    {
        Views.Open(PageConf.GameView);
        return Views.curView!.GetComponent<GameView>()!;
    }

    /// <summary>The named object of the current view.</summary>
    public SceneObject Find(string name) =>
        Views.curView!.FindPath(name) ?? throw new InvalidOperationException($"The view has no {name}");

    /// <summary>Presses and releases at the centre of an object: the press arrives in the next frame, the release in the one after.</summary>
    public void Tap(SceneObject obj)
    {
        Host.Pointer.Press(ScreenCentre(obj));
        Host.Pointer.Release();
        Host.Step(2);
    }

    public static Vector2 ScreenCentre(SceneObject obj)
    {
        var rect = obj.RectTransform!;
        return RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)));
    }

    /// <summary>The screen rectangle of an object's own rectangle, in the pointer's pixels (y up from the bottom edge).</summary>
    public static (Vector2 Min, Vector2 Max) ScreenRect(SceneObject obj)
    {
        var rect = obj.RectTransform!;
        var a = RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Min, 0f)));
        var b = RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Max, 0f)));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The texts of the toasts on screen.</summary>
    public IEnumerable<string> Toasts() =>
        MessageManager.I!.Owner.GetComponentsInChildren<Label>().Select(l => l.Text);

    private static string? Request(SdkCall call) => call.Method switch
    {
        "LogEvent" => "event " + call.Arguments[0],
        "ShowInterstitial" => "interstitial " + call.Arguments[0],
        _ => null,
    };

    private void Hear(string text) => _heard.Add((Sdk.Calls.Count, text));

    private void HearLevelStart() => Hear($"LevelStart ({Views.curView?.Name}, {State.gameStep})");

    private void HearPlayerAtk() => Hear("PlayerAtk");

    private static SceneObject StateObject()
    {
        var obj = new SceneObject(nameof(GameManager));
        obj.AddComponent<GameManager>();
        return obj;
    }

    private static SceneObject CanvasObject()
    {
        var obj = new SceneObject(nameof(DrawCanvas));
        var canvas = obj.AddComponent<DrawCanvas>();
        var guide = new SceneObject("Guide");
        guide.SetParent(obj, keepWorld: false);
        canvas.guide = guide;
        var lines = new SceneObject("Lines");
        lines.SetParent(obj, keepWorld: false);
        canvas.lineParent = lines.Transform;
        return obj;
    }
}
