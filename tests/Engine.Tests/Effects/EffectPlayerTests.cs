/*
 * Checks the particle burst of EffectPlayer by stepping a headless world and reading Particles,
 * IsPlaying and Time. Each test makes its TestWorld first and then gets its effect from Spawn,
 * which sets a duration of 0.5 seconds. A frame lasts 1/60 second, so a burst spans 30 frames, and
 * the frame counts in the tests are chosen around that number. Becoming enabled, through the
 * object or the component, is what starts a burst from its beginning.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class EffectPlayerTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    /// <summary>An effect template like the game's pooled ones: inactive until played.</summary>
    private static EffectPlayer Spawn(Action<EffectPlayer>? tune = null, bool active = true)
    {
        var obj = new SceneObject("FX");
        obj.SetActive(active);
        var effect = obj.AddComponent<EffectPlayer>();
        effect.Duration = 0.5f;
        // Runs after the default duration is set, so a test can override it.
        tune?.Invoke(effect);
        // Comes last, so that the settings are in place before an active object enters the scene
        // and its burst begins.
        obj.SetParent(null, keepWorld: false);
        return effect;
    }

    /// <summary>
    /// Builds a new array, so positions kept from an earlier frame do not change as the effect
    /// moves on.
    /// </summary>
    private static Vector3[] Positions(EffectPlayer effect) => [.. effect.Particles.Select(p => p.Position)];

    [Fact]
    public void Enabling_starts_a_burst_of_every_particle_at_the_origin_in_the_start_colour()
    {
        _ = new TestWorld();
        var effect = Spawn(e =>
        {
            e.ParticleCount = 12;
            e.StartSize = 0.2f;
            e.StartColor = Color.FromHex("#FFCC00");
        }, active: false);
        // Moved while inactive, so the burst has to take its origin from where the object is when
        // enabled, not where it was made.
        effect.Transform.Position = new Vector3(-4, 3, 0);

        effect.Owner.SetActive(true);

        Assert.True(effect.IsPlaying);
        Assert.Equal(12, effect.Particles.Count);
        // Particle compares by value, so position, size and colour are checked at once.
        Assert.All(effect.Particles, p => Assert.Equal(new Particle(new Vector3(-4, 3, 0), 0.2f, Color.FromHex("#FFCC00")), p));
    }

    [Fact]
    public void It_plays_for_its_duration_of_game_time_and_then_shows_nothing()
    {
        var world = new TestWorld();
        var effect = Spawn();

        // After 29 frames the effect is at about 0.483 of its 0.5 seconds and still shows
        // particles; the 30th frame ends it.
        world.Host.Step(29);
        Assert.True(effect.IsPlaying);
        Assert.NotEmpty(effect.Particles);
        world.Host.StepFrame();

        Assert.False(effect.IsPlaying);
        Assert.Empty(effect.Particles);
    }

    [Theory]
    [InlineData("object reactivated")]
    [InlineData("component re-enabled")]
    public void Enabling_again_restarts_the_same_burst_from_its_beginning(string how)
    {
        var world = new TestWorld();
        var effect = Spawn();
        world.Host.Step(12);
        var first = Positions(effect);
        // Moves the burst on to frame 18, so that a restart differs from simply going on.
        world.Host.Step(6);

        if (how == "object reactivated")
        {
            effect.Owner.SetActive(false);
            effect.Owner.SetActive(true);
        }
        else
        {
            effect.Enabled = false;
            effect.Enabled = true;
        }

        Assert.Equal(0f, effect.Time);
        Assert.All(effect.Particles, p => Assert.Equal(Vector3.Zero, p.Position));
        world.Host.Step(12);
        // The match is exact: a restart must draw the same random values again, and a generator
        // that merely ran on would give other positions.
        Assert.Equal(first, Positions(effect));
    }

    [Fact]
    public void A_finished_effect_plays_again_when_enabled_again()
    {
        var world = new TestWorld();
        var effect = Spawn();
        // One second is twice the duration, so the burst has ended by itself. The object is still
        // active, which is why it has to be switched off before switching it on counts as
        // enabling.
        world.Host.Advance(1f);

        effect.Owner.SetActive(false);
        effect.Owner.SetActive(true);

        Assert.True(effect.IsPlaying);
        Assert.Equal(effect.ParticleCount, effect.Particles.Count);
    }

    [Fact]
    public void An_effect_started_during_update_stays_at_its_start_until_the_next_frame()
    {
        var world = new TestWorld();
        var effect = Spawn(active: false);
        var seen = new List<float>();
        var probe = SceneObject.Create("Player").AddComponent<Probe>();
        probe.OnUpdate = _ =>
        {
            if (Time.FrameCount == 2)
            {
                effect.Owner.SetActive(true);
            }
        };
        // LateUpdate follows Update in the same frame, so it sees whether the effect already moved
        // in the frame that started it.
        probe.OnLateUpdate = _ => seen.Add(effect.Time);

        world.Host.Step(3);

        // Frame 1 records the idle effect, frame 2 the one just started, still at 0, and frame 3
        // the first step of one frame.
        Assert.Equal([0f, 0f, Frame], seen);
    }

    [Fact]
    public void The_burst_moves_and_scales_with_its_object()
    {
        var world = new TestWorld();
        // The same seed makes the two bursts twins, so any difference comes from the transform
        // alone.
        var still = Spawn(e => e.Seed = 7);
        var moved = Spawn(e => e.Seed = 7);
        // The transform changes after the burst was started, so particles have to follow their
        // object and not stay where they were launched. A point at (1, 2, 0) is expected at (12,
        // 4, 0).
        moved.Transform.LocalPosition = new Vector3(10, 0, 0);
        moved.Transform.LocalScale = new Vector3(2, 2, 2);

        world.Host.Step(10);

        for (var i = 0; i < still.Particles.Count; i++)
        {
            var expected = still.Particles[i].Position * 2 + new Vector3(10, 0, 0);
            Assert.True(Vector3.Distance(expected, moved.Particles[i].Position) < 1e-4f);
            Assert.Equal(still.Particles[i].Size * 2, moved.Particles[i].Size, 1e-5f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(90f)]
    public void Particles_leave_within_the_spread_cone_around_the_direction(float spread)
    {
        var world = new TestWorld();
        var direction = Vector3.Normalize(new Vector3(1, 1, 0));
        var effect = Spawn(e =>
        {
            e.ParticleCount = 64;
            e.Direction = direction;
            e.Spread = spread;
        });

        // Particles must have left the origin first, since normalizing a zero vector gives no
        // direction and the comparison would fail.
        world.Host.Step(6);

        // An angle within the spread means a dot product of at least its cosine, about 1 for 0
        // degrees and about 0 for 90. The extra 0.01 degree and the 1e-5 absorb rounding. Gravity
        // is left at its default, so the test also relies on that default not bending paths out of
        // the cone.
        var limit = MathF.Cos((spread + 0.01f) * MathF.PI / 180f);
        Assert.All(effect.Particles, p => Assert.True(Vector3.Dot(Vector3.Normalize(p.Position), direction) >= limit - 1e-5f, $"{p.Position}"));
    }

    [Fact]
    public void Without_launch_speed_particles_fall_under_gravity()
    {
        var world = new TestWorld();
        var effect = Spawn(e =>
        {
            e.MinSpeed = 0;
            e.MaxSpeed = 0;
            e.Gravity = new Vector3(0, -10, 0);
        });

        world.Host.Step(24);

        // 24 frames are 0.4 seconds, so half of 10 times t squared gives a fall of 0.8. Adding up
        // velocity frame by frame would be off by about 0.033, far beyond the tolerance.
        var t = 24 * Frame;
        Assert.All(effect.Particles, p => Assert.Equal(-5f * t * t, p.Position.Y, 1e-4f));
    }

    [Fact]
    public void Each_particle_fades_from_the_start_colour_toward_the_end_colour_and_grows()
    {
        var world = new TestWorld();
        // Without variance each particle lives for the full duration, so index 0 stays the same
        // particle throughout.
        var effect = Spawn(e => e.LifetimeVariance = 0);
        var alphas = new List<float>();
        var sizes = new List<float>();
        for (var frame = 0; frame < 29; frame++)
        {
            // Values are taken before each step, so the lists cover ages of 0 to 28 frames and the
            // particle is at frame 29 after the loop.
            alphas.Add(effect.Particles[0].Alpha);
            sizes.Add(effect.Particles[0].Size);
            world.Host.StepFrame();
        }

        Assert.Equal(1f, alphas[0]);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(pair => pair.Second < pair.First));
        Assert.True(sizes.Zip(sizes.Skip(1)).All(pair => pair.Second > pair.First));
        // At frame 29 of 30 the alpha still lacks 1/30 of its way from 1 to the end alpha; an end
        // alpha of 0 would give about 0.033.
        Assert.Equal(effect.EndColor.A + (1f - 29f / 30f) * (1f - effect.EndColor.A), effect.Particles[0].Alpha, 1e-4f);
    }

    [Fact]
    public void With_varied_lifetimes_particles_die_one_by_one_but_none_before_the_shortest_life()
    {
        var world = new TestWorld();
        var effect = Spawn(e =>
        {
            e.ParticleCount = 40;
            // A variance of 0.5 shortens a life by up to half, so lives run from 15 to 30 frames.
            e.LifetimeVariance = 0.5f;
        });
        var counts = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            counts.Add(effect.Particles.Count);
            world.Host.StepFrame();
        }

        // The first 15 counts are for frames 0 to 14, before the shortest life can end, so all 40
        // particles must be there.
        Assert.All(counts.Take(15), c => Assert.Equal(40, c));
        Assert.True(counts.Zip(counts.Skip(1)).All(pair => pair.Second <= pair.First));
        // The last count is for frame 29: most particles are gone, but at least one is left just
        // before the end.
        Assert.InRange(counts[^1], 1, 10);
    }

    [Fact]
    public void Another_seed_makes_another_burst()
    {
        var world = new TestWorld();
        var a = Spawn(e => e.Seed = 1);
        var b = Spawn(e => e.Seed = 2);

        world.Host.Step(10);

        Assert.NotEqual(Positions(a), Positions(b));
    }

    [Fact]
    public void A_hidden_effect_shows_no_particles()
    {
        var world = new TestWorld();
        var effect = Spawn();
        world.Host.Step(5);

        // Frame 5 of 30 is well inside the burst, so the empty list comes from hiding and not from
        // the end.
        effect.Owner.SetActive(false);

        Assert.False(effect.IsPlaying);
        Assert.Empty(effect.Particles);
    }
}
