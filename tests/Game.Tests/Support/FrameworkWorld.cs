using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// A headless run whose first scene holds the game's framework root with all its services, measured by
/// <see cref="MeasuringFont"/>. <paramref name="assets"/> registers what must exist before the services
/// are created (audio clips).
/// </summary>
internal sealed class FrameworkWorld
{
    public const string SceneName = "Boot";

    public FrameworkWorld(Action<AssetRegistry>? assets = null, RecordingAudio? audio = null)
    {
        Audio = audio ?? new RecordingAudio();
        Host = new HeadlessHost(audio: Audio);
        Tweens.Install(Runtime);
        Runtime.Ui.DefaultFont = MeasuringFont.Create();
        assets?.Invoke(Runtime.Assets);
        Runtime.Scenes.Register(SceneName, 0, () => [FrameworkRoot.Build()]);
        Runtime.Scenes.Register("Main", 1, () => []);
        Host.Start(SceneName);
        Host.StepFrame();
        Root = Fw.I!.Owner;
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public RecordingAudio Audio { get; }

    public SceneObject Root { get; }

    public ViewManager Views => ViewManager.I!;

    public DialogManager Dialogs => DialogManager.I!;

    public MessageManager Messages => MessageManager.I!;

    public AudioManager Sound => AudioManager.I!;

    public EffectManager Effects => EffectManager.I!;

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> more have passed.</summary>
    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Stores a template at <paramref name="path"/> built by <paramref name="build"/>.</summary>
    public void Store(string path, Func<SceneObject> build) =>
        Runtime.Assets.Register(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The screen point of the centre of an object's rectangle, as it is now.</summary>
    public static Vector2 ScreenCentre(SceneObject obj) => HostTouch.ScreenCentre(obj);

    /// <summary>Presses and releases at a screen point: the press arrives in the next frame, the release in the one after.</summary>
    public void Tap(Vector2 at) => HostTouch.Tap(Host, at);
}
