using System.Numerics;
using Raylib_cs;
using SketchArena.Engine.Raylib.Audio;
using SketchArena.Engine.Raylib.Input;
using SketchArena.Engine.Raylib.Rendering;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib;

/// <summary>
/// Runs an engine in a real window: opens the window and the audio device, reads the mouse at the
/// device step of each frame, runs the engine's frame and draws what it holds, then the host
/// overlays. Every call, from the constructor to <see cref="Dispose"/>, must come from the thread
/// that made the host.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly EngineRuntime _runtime;
    private readonly X11Connection? _x11;
    private readonly AudioDevice _audio;
    private readonly MouseReader _mouse;
    private readonly SceneRenderer _renderer;
    private readonly List<IHostOverlay> _overlays = [];
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private RaylibAudioBackend? _sound;
    private int _appliedFrameRate = -1;
    private string? _stopReason;
    private bool _disposed;

    public RaylibHost(EngineRuntime runtime, WindowSettings? settings = null)
    {
        settings ??= new WindowSettings();
        _runtime = runtime;
        _x11 = X11Connection.OpenForWindow();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(settings);
        Rl.SetWindowMinSize(180, 320);
        // Escape belongs to the game, as a phone's back key would; closing is the window's own business.
        Rl.SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        _audio = AudioDevice.Open();
        _renderer = new SceneRenderer(runtime.Log);
        _mouse = new MouseReader(runtime.Pointer, X11RawButtons.TryCreate(_x11));
        _runtime.ScreenSize = WindowSize();
        _runtime.AddSystem(FrameStage.Devices, ReadDevices, "window");
    }

    /// <summary>Whether the window was opened with 4× multisampling.</summary>
    public bool Multisampled { get; private set; }

    /// <summary>The OpenGL renderer string, or "unknown" where it cannot be read.</summary>
    public string Renderer { get; private set; } = "unknown";

    /// <summary>Whether sound can be played; false on machines without an audio device.</summary>
    public bool AudioAvailable => _audio.Ready;

    /// <summary>
    /// The backend that plays the engine's audio on the sound device, or null without one; for
    /// <see cref="AudioFallback.Open"/>. The host frees what it loaded before the device closes.
    /// </summary>
    public IAudioBackend? OpenSoundDevice()
    {
        CheckThread();
        return _audio.Ready ? _sound ??= new RaylibAudioBackend(_runtime.Log) : null;
    }

    /// <summary>Draws <paramref name="overlay"/> over every frame, above the UI and the overlays added before it.</summary>
    public void AddOverlay(IHostOverlay overlay) => _overlays.Add(overlay);

    /// <summary>
    /// Asks <see cref="Run"/> to return after the frame in progress, as closing the window does; the
    /// reason is logged then. The one member that may be called from any thread (a signal handler).
    /// </summary>
    public void RequestStop(string reason) => Interlocked.CompareExchange(ref _stopReason, reason, null);

    /// <summary>
    /// Runs frames until the window is closed, a stop is requested or <paramref name="frameLimit"/> frames have run. With a
    /// screenshot path, the last frame drawn is also saved there as PNG. False when that save failed.
    /// </summary>
    public bool Run(int? frameLimit = null, string? screenshotPath = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        CheckThread();
        for (var frame = 0; frameLimit == null || frame < frameLimit; frame++)
        {
            if (Volatile.Read(ref _stopReason) is { } reason)
            {
                _runtime.Log.Info($"Quitting: {reason}");
                break;
            }
            if (Rl.WindowShouldClose())
            {
                break;
            }
            ApplyFrameRate();
            _runtime.RunFrame(Rl.GetFrameTime());
            var last = frame + 1 == frameLimit;
            var saved = DrawFrame(last ? screenshotPath : null);
            if (last)
            {
                return saved;
            }
        }
        // Closed by the user or stopped: the last frame has already been shown, so draw it once more to save it.
        return screenshotPath == null || DrawFrame(screenshotPath);
    }

    /// <summary>Orderly exit: the engine's shutdown, then the sounds, the audio device, the textures and fonts, and the window.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        CheckThread();
        _disposed = true;
        _runtime.Shutdown();
        _sound?.Dispose();
        _audio.Dispose();
        _renderer.Dispose();
        Rl.CloseWindow();
        _x11?.Dispose();
    }

    /// <summary>
    /// With <see cref="Multisampling.Auto"/> the window is opened as the guess before it suggests,
    /// and opened again the other way in the rare case the renderer it got says otherwise.
    /// </summary>
    private void OpenWindow(WindowSettings settings)
    {
        var software = SoftwareRenderer.Likely(_x11);
        Open(settings, settings.Multisampling switch
        {
            Multisampling.On => true,
            Multisampling.Off => false,
            _ => !software,
        });
        var renderer = SoftwareRenderer.CurrentRenderer();
        if (settings.Multisampling == Multisampling.Auto && renderer != null && SoftwareRenderer.Names(renderer) != software)
        {
            Rl.CloseWindow();
            Open(settings, multisampled: !SoftwareRenderer.Names(renderer));
        }
        Renderer = renderer ?? "unknown";
        _runtime.Log.Info($"Renderer: {Renderer}, multisampling {(Multisampled ? "4×" : "off")}");
    }

    private void Open(WindowSettings settings, bool multisampled)
    {
        // No vertical sync: the frame rate is the engine's target alone.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0));
        Rl.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Rl.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened");
        }
        Multisampled = multisampled;
    }

    private bool DrawFrame(string? screenshotPath)
    {
        Rl.BeginDrawing();
        _renderer.Render(_runtime, _overlays);
        var saved = screenshotPath == null || Screenshot.Save(screenshotPath, _runtime.Log);
        Rl.EndDrawing();
        return saved;
    }

    private void ReadDevices()
    {
        var size = WindowSize();
        _runtime.ScreenSize = size;
        _mouse.Read(size.Y);
    }

    private void ApplyFrameRate()
    {
        var target = _runtime.App.TargetFrameRate;
        if (target != _appliedFrameRate)
        {
            Rl.SetTargetFPS(target);
            _appliedFrameRate = target;
        }
    }

    private void CheckThread()
    {
        if (Environment.CurrentManagedThreadId != _thread)
        {
            throw new InvalidOperationException("The window host is used from a thread other than the one that opened the window");
        }
    }

    private static Vector2 WindowSize() => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());
}
