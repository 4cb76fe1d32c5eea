using SketchArena.Content.Framework;
using SketchArena.Content.Scenes;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Sdk;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>What the Java bridge holds for the game's bridge to reach.</summary>
public enum SdkKind
{
    /// <summary>The scripted SDK, which answers only when told; the current activity forwards to it.</summary>
    Scripted,
    /// <summary>The desktop SDK, which answers by itself (adverts on its overlay).</summary>
    Desktop,
    /// <summary>The scripted SDK with its class left unregistered, so making the handle fails.</summary>
    Missing,
    /// <summary>The scripted SDK with an empty current activity.</summary>
    NoActivity,
    /// <summary>A class of the SDK's name with no methods: every call fails in the Java bridge.</summary>
    Broken,
}

/// <summary>Where the first scene's bridge object stands among its roots.</summary>
public enum BridgePlacement
{
    BeforeGameState,
    AfterGameState,
    /// <summary>No bridge in the scene: the game state's set-up makes one.</summary>
    None,
}

/// <summary>
/// A headless run whose first scene holds the framework root (for music), the bridge object and the
/// game state, whose set-up sets the bridge up. A "Main" scene is registered to load into.
/// </summary>
internal sealed class BridgeWorld : IDisposable
{
    public const string SceneName = "Boot";
    public const string MainScene = "Main";
    public const string DrawingMusic = "绘画背景bgm";
    public const string BattleMusic = "擂台对战背景bgm";

    private const string Prefix = "【AdManager】";

    public BridgeWorld(
        SdkTarget platform = SdkTarget.GooglePlay,
        SdkKind sdk = SdkKind.Scripted,
        BridgePlacement placement = BridgePlacement.BeforeGameState,
        SdkPlatform? choice = null,
        Action<AdManager>? configure = null,
        Func<IReadOnlyList<SceneObject>>? main = null)
    {
        Audio = new RecordingAudio();
        Host = new HeadlessHost(audio: Audio);
        PlatformChoice.Override = choice;
        Runtime.Ui.DefaultFont = MeasuringFont.Create();
        StoreClip(DrawingMusic);
        StoreClip(BattleMusic);
        Register(sdk);
        Runtime.Scenes.Register(SceneName, 0, () => BuildFirstScene(platform, placement, configure));
        Runtime.Scenes.Register(MainScene, 1, () => main?.Invoke() ?? []);
        Host.Start(SceneName);
        Bridge = Singleton<AdManager>.I;
        State = GameManager.I;
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public RecordingAudio Audio { get; }

    /// <summary>The scripted SDK; null with <see cref="SdkKind.Desktop"/> or <see cref="SdkKind.Broken"/>.</summary>
    public ScriptedAdSdk? Scripted { get; private set; }

    public DesktopAdSdk? Desktop { get; private set; }

    public AdManager Bridge { get; }

    public GameManager State { get; }

    /// <summary>The bridge's log lines, without their prefix, oldest first.</summary>
    public List<string> BridgeLines => [.. Host.Log.Captured.Where(l => l.Text.StartsWith(Prefix, StringComparison.Ordinal)).Select(l => l.Text[Prefix.Length..])];

    /// <summary>The bridge's normal lines only.</summary>
    public List<string> NormalLines => [.. Host.Log.Captured.Where(l => l.Kind == LogKind.Normal && l.Text.StartsWith(Prefix, StringComparison.Ordinal)).Select(l => l.Text[Prefix.Length..])];

    public List<string> Errors => [.. Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text)];

    /// <summary>The Java methods that reached the SDK stand-in, oldest first.</summary>
    public List<string> SdkCalls => [.. ((AdSdkStandIn?)Scripted ?? Desktop)?.Calls.Select(c => c.ToString()) ?? []];

    /// <summary>The music source's starts and stops, oldest first.</summary>
    public List<string> Music => [.. Audio.PlaysAndStopsOf(AudioManager.I!.Owner.GetComponents<AudioSource>()[0])];

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Plays the drawing music, as the draw screen would, so that a stop shows on the music source.</summary>
    public void PlayDrawingMusic() => AudioManager.I!.PlayMusic(DrawingMusic);

    /// <summary>Lets an answer posted now arrive: it is delivered in the next frame.</summary>
    public void Deliver() => Host.StepFrame();

    public void Dispose() => PlatformChoice.Override = null;

    private void Register(SdkKind sdk)
    {
        switch (sdk)
        {
            case SdkKind.Desktop:
                Desktop = new DesktopAdSdk(Runtime, new SdkSettings(), new AnalyticsLog(null, () => DateTimeOffset.UnixEpoch, Runtime.Log));
                AdSdkRegistration.Register(Runtime, Desktop);
                break;
            case SdkKind.Broken:
                Scripted = new ScriptedAdSdk(Runtime);
                AdSdkRegistration.Register(Runtime, Scripted, handleFails: true);
                Runtime.JavaClasses.Register(new JavaClassDefinition(AdSdkNames.ClassName));
                Scripted = null;
                break;
            default:
                Scripted = new ScriptedAdSdk(Runtime);
                AdSdkRegistration.Register(Runtime, Scripted, handleFails: sdk == SdkKind.Missing, noCurrentActivity: sdk == SdkKind.NoActivity);
                break;
        }
    }

    private static IReadOnlyList<SceneObject> BuildFirstScene(SdkTarget platform, BridgePlacement placement, Action<AdManager>? configure)
    {
        var state = new SceneObject(nameof(GameManager));
        state.AddComponent<GameManager>();
        if (placement == BridgePlacement.None)
        {
            return [FrameworkRoot.Build(), state];
        }
        var bridge = SdkBridgeObject.Build();
        var component = bridge.GetComponent<AdManager>()!;
        component.Platform = platform;
        configure?.Invoke(component);
        return placement == BridgePlacement.BeforeGameState ? [FrameworkRoot.Build(), bridge, state] : [FrameworkRoot.Build(), state, bridge];
    }

    private void StoreClip(string name) =>
        Runtime.Assets.Register("Audio/" + name, AudioClip.FromFloats(name, new float[100], 1000));
}
