using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// The simulated adverts: requests are shown one at a time in arrival order, each answered once when
/// it closes. While one is up the game is suspended (unless the settings turn that off), so game
/// clocks, timers and input beneath it stand still; it counts down on the host's frame time and takes
/// pointer presses on its button. The answer is posted when it closes and is delivered at the start
/// of the next game frame; the next request is shown at the end of that frame.
/// </summary>
public sealed class AdvertOverlay
{
    private readonly EngineRuntime _runtime;
    private readonly SdkSettings _settings;
    private readonly Queue<(AdvertKind Kind, string Placement)> _waiting = new();
    private bool _suspendedGame;

    internal AdvertOverlay(EngineRuntime runtime, SdkSettings settings)
    {
        _runtime = runtime;
        _settings = settings;
        runtime.AddSystem(FrameStage.Adverts, Update, "simulated adverts");
    }

    /// <summary>The advert on screen, or null.</summary>
    public AdvertShowing? Current { get; private set; }

    /// <summary>Requests not yet on screen.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>Adverts closed so far.</summary>
    public int ShownCount { get; private set; }

    internal void Request(AdvertKind kind, string placement) => _waiting.Enqueue((kind, placement));

    private void Update()
    {
        if (Current != null)
        {
            Current.ScreenSize = _runtime.ScreenSize;
            Current.Advance(_runtime.HostFrameTime);
            var pointer = _runtime.Pointer;
            if (pointer.Pressed && Current.ButtonShown && Current.Layout.Button.Contains(pointer.Position))
            {
                Close();
            }
            return;
        }
        if (_waiting.Count > 0)
        {
            var (kind, placement) = _waiting.Dequeue();
            var seconds = kind == AdvertKind.Interstitial ? _settings.InterstitialSeconds : _settings.VideoSeconds;
            Current = new AdvertShowing(kind, placement, seconds, _runtime.ScreenSize);
            if (_settings.PauseGame)
            {
                _runtime.Suspended = true;
                _suspendedGame = true;
            }
        }
    }

    private void Close()
    {
        var closed = Current!;
        Current = null;
        ShownCount++;
        if (_suspendedGame)
        {
            _runtime.Suspended = false;
            _suspendedGame = false;
        }
        if (closed.Kind == AdvertKind.Interstitial)
        {
            _runtime.Messages.Post(AdSdkNames.CallbackObject, AdSdkNames.AfterPlayInterstitial, closed.Placement);
        }
        else
        {
            _runtime.Messages.Post(AdSdkNames.CallbackObject, AdSdkNames.AfterPlayVideo, closed.Finished ? AdSdkNames.Success : AdSdkNames.Fail);
        }
    }
}
