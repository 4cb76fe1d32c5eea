using SketchArena.Engine;
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

/// <summary>An engine with an "AdManager" object that hears the SDK's answers and a game object that counts its frames.</summary>
internal sealed class SdkWorld
{
    public SdkWorld(RecordingUrlLauncher? urlLauncher = null)
    {
        World = new TestWorld(urlLauncher);
        Answers = SceneObject.Create(AdSdkNames.CallbackObject).AddComponent<AnswerRecorder>();
        Game = SceneObject.Create("Game").AddComponent<GameProbe>();
    }

    public TestWorld World { get; }

    public HeadlessHost Host => World.Host;

    public EngineRuntime Runtime => World.Runtime;

    public AnswerRecorder Answers { get; }

    public GameProbe Game { get; }

    public static JavaClass SdkClass => JavaBridge.GetClass(AdSdkNames.ClassName);

    public DesktopAdSdk RegisterDesktop(SdkSettings? settings = null, AnalyticsLog? analytics = null)
    {
        var sdk = new DesktopAdSdk(Runtime, settings ?? new SdkSettings(), analytics ?? new AnalyticsLog(null, () => DateTimeOffset.UnixEpoch, Runtime.Log));
        AdSdkRegistration.Register(Runtime, sdk);
        return sdk;
    }

    public ScriptedAdSdk RegisterScripted()
    {
        var sdk = new ScriptedAdSdk(Runtime);
        AdSdkRegistration.Register(Runtime, sdk);
        return sdk;
    }
}

/// <summary>Stands where the game's bridge receives the SDK's answers.</summary>
internal sealed class AnswerRecorder : Component
{
    public List<string> Heard { get; } = [];

    public void AfterFetchConfig(string status) => Heard.Add($"AfterFetchConfig {status} @{Time.FrameCount}");

    public void AfterPlayInterstitial(string type) => Heard.Add($"AfterPlayInterstitial {type} @{Time.FrameCount}");

    public void AfterPlayVideo(string status) => Heard.Add($"AfterPlayVideo {status} @{Time.FrameCount}");
}

/// <summary>A game object: counts the frames it is updated in and notes any pointer activity it sees.</summary>
internal sealed class GameProbe : Component
{
    public int Updates { get; private set; }

    public List<string> PointerSeen { get; } = [];

    protected override void Update()
    {
        Updates++;
        if (Pointer.Pressed || Pointer.Held || Pointer.Released)
        {
            PointerSeen.Add($"frame {Time.FrameCount}");
        }
    }
}
