using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// A headless run whose first scene holds only the game-state object, with the scripted SDK
/// registered as the program registers its desktop one (the bridge is made on first use).
/// </summary>
internal sealed class GameStateScene
{
    public const string SceneName = "Boot";

    public GameStateScene(int seed = 1, IPreferences? preferences = null, IRandomSource? random = null, Action? beforeStart = null)
    {
        Host = new HeadlessHost(seed, preferences, random);
        Sdk = new ScriptedAdSdk(Host.Runtime);
        AdSdkRegistration.Register(Host.Runtime, Sdk);
        Host.Runtime.Scenes.Register(SceneName, 0, () =>
        {
            var obj = new SceneObject(nameof(GameManager));
            obj.AddComponent<GameManager>();
            return [obj];
        });
        beforeStart?.Invoke();
        Host.Start(SceneName);
        State = GameManager.I;
    }

    public HeadlessHost Host { get; }

    public GameManager State { get; }

    /// <summary>The SDK the bridge reaches; it answers only when told.</summary>
    public ScriptedAdSdk Sdk { get; }

    public IPreferences Preferences => Host.Runtime.Preferences;

    public IEnumerable<string> ErrorLines => Host.Log.Captured.Where(line => line.Kind == LogKind.Error).Select(line => line.Text);
}
