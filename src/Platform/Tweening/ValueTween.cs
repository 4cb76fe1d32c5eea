using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Platform.Tweening;

/// <summary>
/// Drives one property of a transform from its value when the tween was made to an end value, with
/// the out-quadratic easing. The last write is the end value exactly. When the target is destroyed
/// the tween ends at its next visit without writing.
/// </summary>
public sealed class ValueTween : Tween
{
    private readonly Vector3 _start;

    internal ValueTween(TweenRunner runner, Transform target, TweenProperty property, Vector3 end, float duration, bool snapping) : base(runner)
    {
        Target = target;
        Property = property;
        End = end;
        Duration = Math.Max(0f, duration);
        Snapping = snapping;
        _start = Read();
    }

    public Transform Target { get; }

    public TweenProperty Property { get; }

    public Vector3 End { get; }

    /// <summary>Seconds; 0 writes the end value at the next pass.</summary>
    public float Duration { get; }

    /// <summary>Rounds written values to whole units.</summary>
    public bool Snapping { get; }

    private protected override void Advance(double elapsed)
    {
        if (!Target.IsAlive())
        {
            EndQuietly();
            return;
        }
        if (elapsed + Tolerance >= Duration)
        {
            Write(End);
            Finish();
            return;
        }
        var eased = Easing.OutQuad((float)(elapsed / Duration));
        Write(_start + (End - _start) * eased);
    }

    private protected override void Complete()
    {
        if (Target.IsAlive())
        {
            Write(End);
        }
    }

    private Vector3 Read() => Property == TweenProperty.LocalX
        ? new Vector3(Target.LocalPosition.X, 0f, 0f)
        : Target.LocalScale;

    private void Write(Vector3 value)
    {
        if (Snapping)
        {
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        }
        if (Property == TweenProperty.LocalX)
        {
            var position = Target.LocalPosition;
            Target.LocalPosition = position with { X = value.X };
        }
        else
        {
            Target.LocalScale = value;
        }
    }
}
