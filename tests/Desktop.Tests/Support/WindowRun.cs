using SketchArena.Engine;
using SketchArena.Engine.Raylib;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>Runs a test's own scene in a real window through <see cref="RaylibHost"/> and keeps the last frame.</summary>
public sealed class WindowRun
{
    public const string SceneName = "WindowTest";

    private WindowRun(EngineRuntime runtime, Picture picture, bool audioAvailable)
    {
        Runtime = runtime;
        Picture = picture;
        AudioAvailable = audioAvailable;
    }

    /// <summary>The engine the scene ran in; still current, so its cameras can project points.</summary>
    public EngineRuntime Runtime { get; }

    public Picture Picture { get; }

    public bool AudioAvailable { get; }

    public IReadOnlyList<LogLine> LogLines => Runtime.Log.Captured;

    /// <summary>The camera on the scene's object of that name, to project world points with.</summary>
    public Camera Camera(string objectName = "Camera")
    {
        Runtime.MakeCurrent();
        return Objects.FindByName(objectName)?.GetComponent<Camera>() ?? throw new InvalidOperationException($"No camera named {objectName}");
    }

    /// <param name="setUp">Runs after the host and the world are installed, before the scene is built: adds overlays, systems, stand-ins.</param>
    public static WindowRun Of(SceneBuilder scene, int frames = 30, Action<RaylibHost, EngineRuntime>? setUp = null, WindowSettings? settings = null)
    {
        var directory = Directory.CreateTempSubdirectory("sketch-arena-window-");
        var log = new Logger();
        var runtime = new EngineRuntime(new EngineOptions
        {
            DataDirectory = directory.FullName,
            Log = log,
            Seed = 1,
            Preferences = new PreferenceValues(log),
        });
        runtime.Scenes.Register(SceneName, 0, scene);
        var screenshot = Path.Combine(directory.FullName, "frames", "last.png");
        try
        {
            bool audio;
            using (var host = new RaylibHost(runtime, settings))
            {
                audio = host.AudioAvailable;
                runtime.InstallWorld(AudioFallback.Open(host.OpenSoundDevice, log));
                setUp?.Invoke(host, runtime);
                runtime.Start(SceneName);
                Assert.True(host.Run(frames, screenshot), "the screenshot was not saved");
            }
            return new WindowRun(runtime, Picture.Load(screenshot), audio);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }
}
