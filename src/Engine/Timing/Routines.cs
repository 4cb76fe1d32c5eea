using System.Collections;

namespace SketchArena.Engine;

/// <summary>
/// Routines resumed once per frame in the order they were started. The first step runs inside
/// StartRoutine; "wait N seconds" resumes at the first pass with game time ≥ yield time + N. A routine
/// ends when its object becomes inactive in hierarchy or is destroyed, or when a step throws.
/// </summary>
internal sealed class Routines(EngineRuntime runtime)
{
    private readonly List<Routine> _running = [];

    public int RunningCount => _running.Count;

    public Routine? Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        if (!Step(routine))
        {
            _running.Remove(routine);
            return null;
        }
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume()
    {
        var count = _running.Count;
        if (count == 0)
        {
            return;
        }
        var now = runtime.Clock.GameTimeExact;
        var frame = runtime.Clock.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsRunning || routine.LastStepFrame == frame || routine.ResumeAt > now + 1e-9)
            {
                continue;
            }
            if (!routine.Owner.IsAlive() || !routine.Owner.Owner.ActiveInHierarchy)
            {
                routine.Stop();
                continue;
            }
            Step(routine);
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    /// <summary>Runs one step; false when the routine has ended.</summary>
    private bool Step(Routine routine)
    {
        routine.LastStepFrame = runtime.Clock.FrameCount;
        bool more;
        try
        {
            more = routine.Steps.MoveNext();
        }
        catch (Exception exception)
        {
            runtime.Boundary.Report(exception, "routine step", routine.Owner);
            more = false;
        }
        if (!more || !routine.IsRunning)
        {
            routine.Stop();
            return false;
        }
        routine.ResumeAt = routine.Steps.Current is WaitSeconds wait ? runtime.Clock.GameTimeExact + wait.Seconds : 0;
        return true;
    }
}
