namespace SketchArena.Engine;

/// <summary>
/// The frame clock. Advanced once at the start of each frame and constant within it; accumulated in
/// double precision. Frame times are capped at <see cref="MaxFrameTime"/> on both clocks.
/// </summary>
public sealed class FrameClock
{
    public const float MaxFrameTime = 0.1f;

    private double _gameTime;
    private double _unscaledTime;

    /// <summary>Length of the current frame, seconds (scaled).</summary>
    public float FrameTime { get; private set; }

    public float UnscaledFrameTime { get; private set; }

    /// <summary>Scaled seconds since start; 0 while the first scene is built.</summary>
    public float GameTime => (float)_gameTime;

    public double GameTimeExact => _gameTime;

    public float UnscaledTime => (float)_unscaledTime;

    public double UnscaledTimeExact => _unscaledTime;

    /// <summary>Always 1 in this game; kept apart so the two clocks stay distinct.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Fixed step setting, seconds.</summary>
    public float FixedStep { get; set; } = 0.02f;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    internal void Advance(double seconds)
    {
        var step = Math.Clamp(seconds, 0d, MaxFrameTime);
        UnscaledFrameTime = (float)step;
        FrameTime = (float)(step * TimeScale);
        _unscaledTime += step;
        _gameTime += step * TimeScale;
        FrameCount++;
    }

    /// <summary>While the game is suspended the clocks stand still and no frame time passes.</summary>
    internal void Freeze()
    {
        FrameTime = 0f;
        UnscaledFrameTime = 0f;
    }
}
