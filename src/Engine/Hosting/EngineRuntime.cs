using System.Globalization;
using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// One running engine: its objects, scenes, assets, clocks, schedulers, random, preferences, log and
/// application services. Hosts make one, make it current and call <see cref="RunFrame"/>.
/// </summary>
public sealed partial class EngineRuntime
{
    private static EngineRuntime? _current;

    public EngineRuntime(EngineOptions options)
    {
        Log = options.Log ?? new Logger();
        Boundary = new ExceptionBoundary(Log);
        Clock = new FrameClock();
        Random = new GameRandom(options.RandomSource ?? new SeededRandomSource(options.Seed ?? 0));
        Preferences = options.Preferences ?? new PreferenceValues(Log);
        App = new ApplicationServices(options.DataDirectory, new WebPageOpener(options.UrlLauncher ?? new SystemUrlLauncher(), Log));
        Assets = new AssetRegistry();
        Lifecycle = new Lifecycle(this);
        DelayedCalls = new DelayedCalls(this);
        Routines = new Routines(this);
        Scenes = new SceneManager(this);
        Messages = new MessageQueue(this);
        Pointer = new PointerState();
        ScreenSize = options.ScreenSize;
        _ui = new UiSystem(this);
        // Numbers and dates are formatted the same on every machine; set once, when the host makes its engine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>The engine that the static facades (<see cref="Time"/>, <see cref="Log"/>, …) speak to.</summary>
    public static EngineRuntime Current => _current ?? throw new InvalidOperationException("No engine is running");

    public static EngineRuntime? CurrentOrNull => _current;

    public Logger Log { get; }
    public ExceptionBoundary Boundary { get; }
    public FrameClock Clock { get; }
    public GameRandom Random { get; }
    public IPreferences Preferences { get; }
    public ApplicationServices App { get; }
    public AssetRegistry Assets { get; }
    public SceneManager Scenes { get; }
    public MessageQueue Messages { get; }
    public PointerState Pointer { get; }

    /// <summary>Window size in logical units.</summary>
    public Vector2 ScreenSize { get; set; }

    internal Lifecycle Lifecycle { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal Routines Routines { get; }

    /// <summary>While true the game's frames are suspended: clocks stand still and only the overlay runs.</summary>
    public bool Suspended { get; set; }

    /// <summary>Set after a suspension ends, until the pointer has been released once.</summary>
    public bool IgnorePointerUntilRelease { get; private set; }

    /// <summary>Makes this the engine the static facades speak to; hosts call it before each frame.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Builds the first scene at game time 0, before any frame.</summary>
    public void Start(string firstScene)
    {
        MakeCurrent();
        Scenes.Load(firstScene);
    }
}
