using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Platform.Tweening;

/// <summary>
/// Value animation on the running engine: tweens start from the target's current value, ease out
/// quadratically, run on game time unless told otherwise, and the newest tween on a target's property
/// replaces the older one. Everything advances in the engine's value-animation stage.
/// </summary>
public static class Tweens
{
    private static readonly PerRuntime<RunnerSlot> Runners = new(_ => new RunnerSlot());

    /// <summary>Gives the engine its value animation, which owns the <see cref="FrameStage.ValueAnimation"/> pass; part of start-up.</summary>
    /// <exception cref="InvalidOperationException">Already installed on this engine, or the first frame has run.</exception>
    public static void Install(EngineRuntime runtime)
    {
        var slot = Runners.For(runtime);
        if (slot.Runner != null)
        {
            throw new InvalidOperationException("Value animation is already installed on this engine");
        }
        slot.Runner = new TweenRunner(runtime);
    }

    private static TweenRunner Runner => Runners.Current.Runner
        ?? throw new InvalidOperationException("Value animation is not installed on this engine: install it at start-up, before the first frame");

    /// <summary>Moves the target's local x to <paramref name="endX"/> over <paramref name="duration"/> seconds.</summary>
    public static ValueTween MoveLocalX(Transform target, float endX, float duration, bool snapping = false)
    {
        var runner = Runner;
        return runner.Add(new ValueTween(runner, target, TweenProperty.LocalX, new Vector3(endX, 0f, 0f), duration, snapping));
    }

    /// <summary>Scales the target's local scale to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static ValueTween ScaleTo(Transform target, Vector3 end, float duration)
    {
        var runner = Runner;
        return runner.Add(new ValueTween(runner, target, TweenProperty.LocalScale, end, duration, snapping: false));
    }

    /// <summary>An empty sequence; append intervals and callbacks before the next pass.</summary>
    public static Sequence Sequence()
    {
        var runner = Runner;
        return runner.Add(new Sequence(runner));
    }

    /// <summary>Kills every tween on the target, optionally writing their end values; the number killed.</summary>
    public static int Kill(Transform target, bool complete = false) => Runner.KillTweensOf(target, complete);

    /// <summary>Tweens and sequences still to be advanced.</summary>
    public static int RunningCount => Runner.RunningCount;

    private sealed class RunnerSlot
    {
        public TweenRunner? Runner;
    }
}
