namespace SketchArena.Platform.Tweening;

/// <summary>
/// Anything the value-animation pass advances: a value tween or a sequence. Time is measured on
/// <see cref="Clock"/> from the moment it was made; it is first advanced in the next value-animation
/// pass, never inside the call that made it.
/// </summary>
public abstract class Tween
{
    /// <summary>Seconds by which a clock reading may fall short of a due time and still count as reaching it.</summary>
    private protected const double Tolerance = 1e-6;

    private readonly TweenRunner _runner;
    private readonly double _madeAtGameTime;
    private readonly double _madeAtUnscaledTime;

    private protected Tween(TweenRunner runner)
    {
        _runner = runner;
        _madeAtGameTime = runner.Runtime.Clock.GameTimeExact;
        _madeAtUnscaledTime = runner.Runtime.Clock.UnscaledTimeExact;
    }

    public TweenClock Clock { get; set; } = TweenClock.GameTime;

    /// <summary>When true (the default) a completed tween is killed; when false it stays active, finished, until killed.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>False once killed, or once completed with <see cref="AutoKill"/> on.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal bool NeedsVisits => IsActive && !IsComplete;

    /// <summary>Stops it; with <paramref name="complete"/> it first jumps to its end (end value written, remaining callbacks run).</summary>
    public void Kill(bool complete = false)
    {
        if (!NeedsVisits)
        {
            IsActive = false;
            return;
        }
        if (complete)
        {
            Complete();
        }
        IsActive = false;
    }

    internal void Visit()
    {
        var clock = _runner.Runtime.Clock;
        var elapsed = Clock == TweenClock.GameTime
            ? clock.GameTimeExact - _madeAtGameTime
            : clock.UnscaledTimeExact - _madeAtUnscaledTime;
        Advance(elapsed);
    }

    /// <summary>Advances to <paramref name="elapsed"/> seconds; calls <see cref="Finish"/> when at its end.</summary>
    private protected abstract void Advance(double elapsed);

    private protected abstract void Complete();

    private protected void Finish()
    {
        IsComplete = true;
        if (AutoKill)
        {
            IsActive = false;
        }
    }

    /// <summary>Ends without a further write or callback.</summary>
    private protected void EndQuietly() => IsActive = false;
}
