using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws the particles of effect players as soft discs facing the camera: full colour at the centre,
/// fading to nothing at the rim. Particles are drawn farthest first, for the transparent pass.
/// </summary>
internal sealed class ParticleDrawer
{
    public const int Segments = 16;

    // Where the disc's solid core gives way to the fade, as a share of its radius and of its opacity.
    private const float CoreRadius = 0.45f;
    private const float CoreOpacity = 0.85f;

    private readonly List<(float Depth, Particle Particle)> _visible = [];

    public void Draw(List<EffectPlayer> effects, ViewPoint view)
    {
        _visible.Clear();
        foreach (var effect in effects)
        {
            // Indexed: a foreach over the read-only list would box its enumerator every frame.
            var particles = effect.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var particle = particles[i];
                if (particle.Size > 0f && particle.Alpha > 0f)
                {
                    _visible.Add((Vector3.Dot(particle.Position - view.Position, view.Forward), particle));
                }
            }
        }
        if (_visible.Count == 0)
        {
            return;
        }
        _visible.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        RlBatch.BeginTriangles();
        foreach (var (_, particle) in _visible)
        {
            AddDisc(particle, view);
        }
        Rlgl.End();
    }

    private static void AddDisc(Particle particle, ViewPoint view)
    {
        var (u, v) = FacingBasis.Of(view.DirectionTo(particle.Position));
        var radius = particle.Size / 2f;
        var centre = RlColors.From(particle.Color);
        var core = RlColors.From(particle.Color.WithAlpha(particle.Alpha * CoreOpacity));
        var rim = new RlColor(centre.R, centre.G, centre.B, (byte)0);
        for (var s = 0; s < Segments; s++)
        {
            var a = Rim(u, v, s);
            var b = Rim(u, v, s + 1);
            var innerA = particle.Position + a * (radius * CoreRadius);
            var innerB = particle.Position + b * (radius * CoreRadius);
            var outerA = particle.Position + a * radius;
            var outerB = particle.Position + b * radius;
            RlBatch.Corner(particle.Position, centre);
            RlBatch.Corner(innerA, core);
            RlBatch.Corner(innerB, core);
            RlBatch.Corner(innerA, core);
            RlBatch.Corner(outerA, rim);
            RlBatch.Corner(outerB, rim);
            RlBatch.Corner(innerA, core);
            RlBatch.Corner(outerB, rim);
            RlBatch.Corner(innerB, core);
        }
    }

    private static Vector3 Rim(Vector3 u, Vector3 v, int segment)
    {
        var angle = MathF.Tau * segment / Segments;
        return u * MathF.Cos(angle) + v * MathF.Sin(angle);
    }
}
