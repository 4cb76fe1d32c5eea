/*
 * Holds one routine's state between frames; Routines steps it and drops it once stopped.
 */
using System.Collections;

namespace SketchArena.Engine;

/// <summary>A running routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    internal Component Owner { get; }

    internal IEnumerator Steps { get; }

    internal double ResumeAt { get; set; }

    /// <summary>
    /// Keeps Resume from stepping a routine again in the frame it started.
    /// </summary>
    internal int LastStepFrame { get; set; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Only clears the flag; a step under way runs to its next yield.
    /// </summary>
    public void Stop() => IsRunning = false;
}
