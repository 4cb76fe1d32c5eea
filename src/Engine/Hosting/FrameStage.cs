namespace SketchArena.Engine;

/// <summary>
/// The passes of one frame. <see cref="FramePasses.Order"/> lists them in the order they run; that list
/// is the one place the order is written. Engine passes are run by the runtime itself; every other
/// stage has at most one owner, which installs its work during start-up with
/// <see cref="EngineRuntime.AddSystem"/>.
/// </summary>
public enum FrameStage
{
    /// <summary>Engine: the clocks advance once, then hold for the frame (frozen while suspended).</summary>
    Clock,
    /// <summary>The host: pointer sample and window size.</summary>
    Devices,
    /// <summary>The world: audio sources whose clip has ended stop, and the backend is serviced.</summary>
    Audio,
    /// <summary>Engine: a press held across a suspension is ignored until released.</summary>
    PointerGate,
    /// <summary>Engine: Start of every pending component in Awake order, until none is pending.</summary>
    Start,
    /// <summary>Engine: messages posted before this frame began, in posting order.</summary>
    Messages,
    /// <summary>The UI: layout, then press, drag, release, click and wheel.</summary>
    UiEvents,
    /// <summary>Engine: Update, in Awake order.</summary>
    Update,
    /// <summary>Engine: routines, in the order started.</summary>
    Routines,
    /// <summary>Value animation: tweens, sequences and the timers built on them.</summary>
    ValueAnimation,
    /// <summary>Engine: delayed calls by method name.</summary>
    DelayedCalls,
    /// <summary>The world: animators, then effect players.</summary>
    Animation,
    /// <summary>Engine: LateUpdate, in Awake order.</summary>
    LateUpdate,
    /// <summary>Engine: OnDisable/OnDestroy of everything destroyed this frame, then detach.</summary>
    DestroyFlush,
    /// <summary>Engine: preferences saved when changed.</summary>
    SavePreferences,
    /// <summary>The SDK stand-in: the simulated advert, on host frame time.</summary>
    Adverts,
    /// <summary>The SDK stand-in: its notices, on host frame time.</summary>
    Notices,
    /// <summary>The host's own last word in a frame, such as a test's scripted actions.</summary>
    HostScript,
}
