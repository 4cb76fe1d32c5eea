using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// The engine without a window, sound device or GPU: fixed 1/60-s frames stepped by the caller,
/// a scripted pointer, a seeded random sequence, in-memory preferences and silent audio.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>The step the clocks advance by, kept in double precision so 600 frames read exactly 10 s.</summary>
    private const double ExactFrameSeconds = 1d / 60d;

    public HeadlessHost(int seed = 1, IPreferences? preferences = null, IRandomSource? random = null, IUrlLauncher? urlLauncher = null, Vector2? screenSize = null, IAudioBackend? audio = null)
    {
        var log = new Logger();
        Runtime = new EngineRuntime(new EngineOptions
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "SketchArena-headless"),
            Log = log,
            Seed = seed,
            RandomSource = random,
            Preferences = preferences ?? new PreferenceValues(log),
            UrlLauncher = urlLauncher ?? new RecordingUrlLauncher(),
            ScreenSize = screenSize ?? new Vector2(540, 960),
        });
        Runtime.AddSystem(FrameStage.Devices, () => Runtime.Pointer.Apply(Pointer.NextSample()), "scripted pointer");
        Runtime.InstallWorld(audio ?? new SilentAudioBackend());
        Runtime.MakeCurrent();
    }

    public EngineRuntime Runtime { get; }

    public ScriptedPointer Pointer { get; } = new();

    public Logger Log => Runtime.Log;

    /// <summary>Builds the named scene as the first scene, at game time 0.</summary>
    public void Start(string firstScene) => Runtime.Start(firstScene);

    public void StepFrame() => Runtime.RunFrame(ExactFrameSeconds);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(ExactFrameSeconds);
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            StepFrame();
        }
        return condition();
    }
}
