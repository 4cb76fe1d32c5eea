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

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// A headless run with the framework root, the game state and a drawing canvas with its guide, the real
/// draw and battle screen templates, English terms and plain dialogs at the paths the screens open.
/// Advert and analytics requests go to <see cref="Journal"/>, as do "LevelStart" and "PlayerAtk".
/// </summary>
internal sealed class ScreenWorld : IScreenAdverts
{
    public const string SceneName = "Boot";

    public static readonly string[] DialogPaths =
        [PageConf.SetDialog, PageConf.SelectDialog, PageConf.SelectMyDialog, PageConf.EnvDialog];

    public ScreenWorld(int level = 1, bool developer = false, int seed = 7)
    {
        Host = new HeadlessHost(seed, audio: Audio);
        GameServices.Install(Host);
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

    public EngineRuntime Runtime => Host.Runtime;

    public GameManager State => GameManager.I;

    public DrawCanvas Canvas => DrawCanvas.I!;

    public ViewManager Views => ViewManager.I!;

    public DialogManager Dialogs => DialogManager.I!;

    /// <summary>What the screens asked for, in order: "event NAME", "interstitial TYPE", "LevelStart (view)", "PlayerAtk".</summary>
    public List<string> Journal { get; } = [];

    /// <summary>Whether the drawing counts as long enough to fight; read by every draw screen this world opens.</summary>
    public bool AllowStart { get; set; }

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>Opens the draw screen as the game does, wired to this world; its first frame has not run yet.</summary>
    public DrawView OpenDrawView()
    {
        Views.Open(PageConf.DrawView);
        var view = Views.curView!.GetComponent<DrawView>()!;
        view.allowStart = () => AllowStart;
        view.adverts = this;
        return view;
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

    /// <summary>The texts of the toasts on screen.</summary>
    public IEnumerable<string> Toasts() =>
        MessageManager.I!.Owner.GetComponentsInChildren<Label>().Select(l => l.Text);

    void IScreenAdverts.LogEvent(string name) => Journal.Add("event " + name);

    void IScreenAdverts.ShowInterstitial(string type) => Journal.Add("interstitial " + type);

    private void HearLevelStart() => Journal.Add($"LevelStart ({Views.curView?.Name}, {State.gameStep})");

    private void HearPlayerAtk() => Journal.Add("PlayerAtk");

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
        return obj;
    }
}
