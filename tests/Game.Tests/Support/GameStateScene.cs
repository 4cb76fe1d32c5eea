using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Tests.Support;

/// <summary>A headless run whose first scene holds only the game-state object.</summary>
internal sealed class GameStateScene
{
    public const string SceneName = "Boot";

    public GameStateScene(int seed = 1, IPreferences? preferences = null, IRandomSource? random = null, Action? beforeStart = null)
    {
        Host = new HeadlessHost(seed, preferences, random);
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

    public IPreferences Preferences => Host.Runtime.Preferences;

    public IEnumerable<string> ErrorLines => Host.Log.Captured.Where(line => line.Kind == LogKind.Error).Select(line => line.Text);
}
