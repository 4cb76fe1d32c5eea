using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A procedural burst: <see cref="ParticleCount"/> particles leave the object's origin together and
/// each lives a share of <see cref="Duration"/>, growing or shrinking and changing colour on the way.
/// It starts from its beginning every time it is enabled (object or component) and plays for
/// <see cref="Duration"/> seconds of game time, advancing at the animation step from the frame after
/// it started. The particles move in the object's local space, so the burst follows the object; the
/// same <see cref="Seed"/> gives the same burst every time.
/// </summary>
public sealed class EffectPlayer : Component
{
    private readonly List<Particle> _particles = [];
    private int _startFrame;

    /// <summary>Seconds.</summary>
    public float Duration { get; set; } = 1f;

    public int ParticleCount { get; set; } = 16;

    /// <summary>Speed at launch, local units per second, drawn per particle between the two.</summary>
    public float MinSpeed { get; set; } = 1f;

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Axis of the cone particles leave along, in local space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half-angle of the cone in degrees; 180 sends particles every way.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>Constant acceleration in local units per second squared (negative y falls, positive rises).</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Diameters at birth and at the end of each particle's life, local units.</summary>
    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; } = 0.6f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>0: every particle lives the whole duration; 1: lifetimes spread down to nothing.</summary>
    public float LifetimeVariance { get; set; } = 0.3f;

    public int Seed { get; set; }

    /// <summary>Seconds since the burst started.</summary>
    public float Time { get; private set; }

    /// <summary>True from the start of a burst until its duration has passed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The living particles in world space, as of the last step.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    protected internal override void OnEnable()
    {
        Owner.Runtime?.EffectPlayers.Add(this);
        Time = 0f;
        IsPlaying = Duration > 0f;
        _startFrame = Owner.Runtime?.Clock.FrameCount ?? 0;
        Simulate();
    }

    protected internal override void OnDisable()
    {
        Owner.Runtime?.EffectPlayers.Remove(this);
        IsPlaying = false;
        _particles.Clear();
    }

    /// <summary>The animation step.</summary>
    internal void Advance(int frame, float frameTime)
    {
        if (!IsPlaying || frame == _startFrame)
        {
            return;
        }
        Time += frameTime;
        IsPlaying = Time < Duration;
        Simulate();
    }

    private void Simulate()
    {
        _particles.Clear();
        if (!IsPlaying)
        {
            return;
        }
        var world = Transform.WorldMatrix;
        var scale = Transform.LossyScale;
        var sizeScale = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var (axis, side, up) = Basis(Direction);
        var cosSpread = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * MathF.PI / 180f);
        for (var i = 0; i < ParticleCount; i++)
        {
            var life = Duration * (1f - Math.Clamp(LifetimeVariance, 0f, 1f) * Unit(i, 0));
            if (Time >= life)
            {
                continue;
            }
            var cosTheta = 1f - Unit(i, 1) * (1f - cosSpread);
            var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
            var phi = MathF.Tau * Unit(i, 2);
            var heading = axis * cosTheta + (side * MathF.Cos(phi) + up * MathF.Sin(phi)) * sinTheta;
            var speed = MinSpeed + (MaxSpeed - MinSpeed) * Unit(i, 3);
            var local = heading * speed * Time + Gravity * (0.5f * Time * Time);
            var progress = Time / life;
            _particles.Add(new Particle(
                Vector3.Transform(local, world),
                (StartSize + (EndSize - StartSize) * progress) * sizeScale,
                Color.Lerp(StartColor, EndColor, progress)));
        }
    }

    private static (Vector3 Axis, Vector3 Side, Vector3 Up) Basis(Vector3 direction)
    {
        var axis = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var helper = MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        var side = Vector3.Normalize(Vector3.Cross(axis, helper));
        return (axis, side, Vector3.Cross(axis, side));
    }

    /// <summary>A value in [0, 1) fixed by the seed, the particle and which of its draws it is.</summary>
    private float Unit(int particle, int draw)
    {
        var x = (ulong)(uint)Seed * 0x9E3779B97F4A7C15UL ^ (ulong)particle * 0xBF58476D1CE4E5B9UL ^ (ulong)draw * 0x94D049BB133111EBUL;
        x ^= x >> 30;
        x *= 0xBF58476D1CE4E5B9UL;
        x ^= x >> 27;
        x *= 0x94D049BB133111EBUL;
        x ^= x >> 31;
        return (x >> 40) / (float)(1UL << 24);
    }
}
