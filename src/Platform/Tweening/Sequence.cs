namespace SketchArena.Platform.Tweening;

/// <summary>
/// Intervals and callbacks run in order. A callback runs in the first pass at which the intervals
/// before it have elapsed; steps due together run in order in that pass. A callback that throws is
/// reported as one error line and ends its sequence.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private readonly Action<Exception> _report;
    private int _next;
    private double _reached;

    internal Sequence(TweenRunner runner) : base(runner) =>
        _report = exception => runner.Runtime.Boundary.Report(exception, "sequence callback", null);

    /// <summary>Appends a wait of <paramref name="seconds"/> (negative counts as 0).</summary>
    public Sequence AppendInterval(float seconds) => Append(new Step(Math.Max(0f, seconds), null));

    public Sequence AppendCallback(Action callback) => Append(new Step(0f, callback));

    private Sequence Append(Step step)
    {
        if (IsComplete || !IsActive)
        {
            throw new InvalidOperationException("Steps cannot be appended to a sequence that has finished or been killed");
        }
        _steps.Add(step);
        return this;
    }

    private protected override void Advance(double elapsed)
    {
        while (_next < _steps.Count)
        {
            var step = _steps[_next];
            if (step.Callback == null)
            {
                if (elapsed + Tolerance < _reached + step.Interval)
                {
                    return;
                }
                _reached += step.Interval;
                _next++;
                continue;
            }
            _next++;
            if (!Run(step.Callback))
            {
                EndQuietly();
                return;
            }
            if (!IsActive)
            {
                return;
            }
        }
        Finish();
    }

    private protected override void Complete()
    {
        while (_next < _steps.Count)
        {
            var callback = _steps[_next++].Callback;
            if (callback != null && !Run(callback))
            {
                return;
            }
        }
    }

    private bool Run(Action callback)
    {
        try
        {
            callback();
            return true;
        }
        catch (Exception exception)
        {
            _report(exception);
            return false;
        }
    }

    private readonly record struct Step(float Interval, Action? Callback);
}
