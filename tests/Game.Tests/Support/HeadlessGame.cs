using System.Numerics;
using SketchArena.Content;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// The whole game headless: the headless host with the program's own installer, the language and
/// preferences in memory, the scripted SDK, and the real first scene started and given one frame.
/// </summary>
internal sealed class HeadlessGame
{
    /// <summary>The wall clock of every headless game: files written by the run carry this stamp.</summary>
    public static readonly DateTimeOffset Now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <param name="configure">Changes to the options the program would use, such as a platform.</param>
    /// <param name="beforeStart">Runs after the game is installed, before its first scene is built.</param>
    public HeadlessGame(int seed = 1, IPreferences? preferences = null, Func<GameSetupOptions, GameSetupOptions>? configure = null, Action<HeadlessGame>? beforeStart = null)
    {
        Host = new HeadlessHost(seed, preferences);
        Language = new InMemoryLanguageStore();
        var options = new GameSetupOptions
        {
            UtcNow = () => Now,
            LanguageStore = Language,
            Sdk = runtime => new ScriptedAdSdk(runtime),
        };
        Installed = GameSetup.Install(Runtime, configure?.Invoke(options) ?? options);
        beforeStart?.Invoke(this);
        Host.Start(Installed.FirstScene);
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public InstalledGame Installed { get; }

    /// <summary>The SDK stand-in the game talks to; answer its adverts and fetches from the test.</summary>
    public ScriptedAdSdk Sdk => (ScriptedAdSdk)Installed.Sdk;

    public InMemoryLanguageStore Language { get; }

    public IPreferences Preferences => Runtime.Preferences;

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> more have passed.</summary>
    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Presses and releases at a screen point over the next two frames.</summary>
    public void Tap(Vector2 at) => HostTouch.Tap(Host, at);

    /// <summary>Taps the centre of an object's rectangle.</summary>
    public void Tap(SceneObject obj) => Tap(HostTouch.ScreenCentre(obj));

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);
}
