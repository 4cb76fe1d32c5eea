namespace SketchArena.Platform.Tweening;

/// <summary>The clock a tween or sequence measures its time on.</summary>
public enum TweenClock
{
    /// <summary>The engine's game time (scaled).</summary>
    GameTime,
    /// <summary>The engine's unscaled time, independent of the time scale.</summary>
    UnscaledTime,
}
