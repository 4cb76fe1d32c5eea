namespace SketchArena.Engine;

/// <summary>Points of the frame where subsystems outside the core register their per-frame work.</summary>
public enum FrameStage
{
    /// <summary>Step 2: pointer, window size and audio state are read.</summary>
    Devices,
    /// <summary>Step 5: pointer events on UI elements.</summary>
    UiEvents,
    /// <summary>Step 8: value animations and the timers built on them.</summary>
    ValueAnimation,
    /// <summary>Step 10: animators and effect players advance.</summary>
    Animation,
    /// <summary>While suspended: the overlay's own per-frame work, on real frame time.</summary>
    Overlay,
}
