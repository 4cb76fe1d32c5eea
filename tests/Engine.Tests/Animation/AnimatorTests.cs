/*
 * Tests the Animator without a window: which state plays, how its time advances and what its
 * curves write to the objects. Each test first creates a TestWorld, then spawns a small creature
 * with a body and an arm, steps the world's host by whole frames and reads the pose or the state's
 * time. A frame lasts 1/60 s, so the expected values follow from the frame count and the keys of
 * the clips below. The clips are shared by all tests and are only read.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class AnimatorTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    /// <summary>Idle bobs the body up by 1 and back over 1 s, looping; Atk swings the arm 90° in 0.5 s, once.</summary>
    private static readonly AnimationClip Idle = new("Idle", isLooping: true,
        [new TransformCurve("Body", AnimatedProperty.Position, new(0f, Vector3.Zero), new(0.5f, Vector3.UnitY), new(1f, Vector3.Zero))]);

    /// <summary>
    /// The path leads from the animator's object down to the arm. No length is given, so the clip
    /// ends with its last key, at 0.5 s.
    /// </summary>
    private static readonly AnimationClip Atk = new("Atk", isLooping: false,
        [new TransformCurve("Body/Arm", AnimatedProperty.Rotation, new(0f, Vector3.Zero), new(0.5f, new Vector3(0, 0, 90)))]);

    /// <summary>
    /// The length of 1.2 s goes beyond the last keys at 0.8 s, which separates a clip's length from
    /// the time of its last key.
    /// </summary>
    private static readonly AnimationClip Death = new("Death", isLooping: false,
    [
        new TransformCurve("Body", AnimatedProperty.Rotation, new(0f, Vector3.Zero), new(0.8f, new Vector3(90, 0, 0))),
        new TransformCurve("Body", AnimatedProperty.Scale, new(0f, Vector3.One), new(0.8f, new Vector3(1, 0.5f, 1))),
    ], length: 1.2f);

    private static readonly AnimationClip Walk = new("Walk", isLooping: true,
        [new TransformCurve("Body", AnimatedProperty.Position, new(0f, Vector3.Zero), new(0.3f, new Vector3(0, 0.2f, 0)), new(0.6f, Vector3.Zero))]);

    /// <summary>
    /// Idle comes first and no default is named, which makes it the default state. Forward and Back
    /// share one clip, so five states have only four different clips.
    /// </summary>
    private static AnimatorController Controller() => new(
    [
        new AnimatorState("Idle", Idle),
        new AnimatorState("Death", Death),
        new AnimatorState("Atk", Atk),
        new AnimatorState("Forward", Walk),
        new AnimatorState("Back", Walk),
    ]);

    /// <summary>
    /// Looks up the spawned copy's parts once, so that tests can read the pose by name. The lookups
    /// rely on the object names that Spawn gives.
    /// </summary>
    private sealed class Model
    {
        public Model(SceneObject root)
        {
            Root = root;
            Animator = root.GetComponent<Animator>()!;
            Body = root.FindChild("Body")!.Transform;
            Arm = root.FindPath("Body/Arm")!.Transform;
        }

        public SceneObject Root { get; }
        public Animator Animator { get; }
        public Transform Body { get; }
        public Transform Arm { get; }

        public float BodyHeight => Body.LocalPosition.Y;
        public float ArmAngle => Arm.LocalEulerAngles.Z;
    }

    /// <summary>
    /// Builds the creature as a template and instantiates it, with the standard controller unless a
    /// test brings its own. A TestWorld must already exist.
    /// </summary>
    private static Model Spawn(AnimatorController? controller = null)
    {
        var template = new Template("Creature", () =>
        {
            var root = new SceneObject("Creature");
            root.AddComponent<Animator>().Controller = controller ?? Controller();
            var body = new SceneObject("Body");
            body.SetParent(root, keepWorld: false);
            // Idle starts at height 0, so a body still at 5 would reveal that the first pose was
            // never written.
            body.Transform.LocalPosition = new Vector3(0, 5, 0);
            new SceneObject("Arm").SetParent(body, keepWorld: false);
            return root;
        });
        return new Model(SceneObject.Instantiate(template)!);
    }

    [Fact]
    public void Enabling_plays_the_default_state_at_once_and_advances_it_by_the_frame_time()
    {
        var world = new TestWorld();
        var model = Spawn();

        Assert.Equal("Idle", model.Animator.CurrentStateName);
        Assert.Equal(0f, model.BodyHeight);
        world.Host.Step(15);

        // 15 frames are 0.25 s, halfway to the key at 0.5 s with height 1, hence the height of 0.5
        // below.
        Assert.Equal(0.25f, model.Animator.StateTime, 1e-5f);
        Assert.Equal(0.5f, model.BodyHeight, 1e-4f);
    }

    [Fact]
    public void Play_restarts_the_state_from_time_0_even_when_it_is_already_playing()
    {
        var world = new TestWorld();
        var model = Spawn();
        world.Host.Step(18);
        // After 18 frames, 0.3 s, the body should be at 0.6. This makes sure there is progress for
        // the restart to undo.
        Assert.True(model.BodyHeight > 0.5f);

        model.Animator.Play("Idle");

        // Checked before any further frame: Play itself must reset the time and write the first
        // pose.
        Assert.Equal(0f, model.Animator.StateTime);
        Assert.Equal(0f, model.BodyHeight);
        world.Host.StepFrame();
        Assert.Equal(Frame, model.Animator.StateTime, 1e-6f);
    }

    [Fact]
    public void A_state_played_during_a_frame_stays_at_time_0_until_the_next_frame()
    {
        var world = new TestWorld();
        var model = Spawn();
        var seen = new List<float>();
        var probe = model.Root.AddComponent<Probe>();
        probe.OnUpdate = _ =>
        {
            // Frames count from 1, so the third frame's late update is seen[2]. Play is called in
            // that frame's update, before animators advance, and yet the new state must not gain
            // that frame's time; seen[3] is its first step.
            if (Time.FrameCount == 3)
            {
                model.Animator.Play("Atk");
            }
        };
        probe.OnLateUpdate = _ => seen.Add(model.Animator.StateTime);

        world.Host.Step(4);

        Assert.Equal(0f, seen[2]);
        Assert.Equal(Frame, seen[3], 1e-6f);
    }

    [Fact]
    public void Animators_advance_after_update_and_before_late_update()
    {
        var world = new TestWorld();
        var model = Spawn();
        float inUpdate = -1, inLateUpdate = -1;
        var probe = model.Root.AddComponent<Probe>();
        probe.OnUpdate = _ => inUpdate = model.BodyHeight;
        probe.OnLateUpdate = _ => inLateUpdate = model.BodyHeight;

        world.Host.Step(3);

        // In the third frame, update still sees the pose of two frames, a height of about 0.067,
        // and late update that of three, 0.1.
        Assert.Equal(Idle.Curves[0].Evaluate(2 * Frame).Y, inUpdate, 1e-5f);
        Assert.Equal(Idle.Curves[0].Evaluate(3 * Frame).Y, inLateUpdate, 1e-5f);
    }

    [Fact]
    public void Exactly_one_clip_is_current_straight_after_play_and_it_is_the_state_clip()
    {
        // Needed although nothing reads it: the objects spawned next live in this world.
        _ = new TestWorld();
        var model = Spawn();

        model.Animator.Play("Atk");

        Assert.Same(Atk, Assert.Single(model.Animator.CurrentClips));
    }

    [Fact]
    public void Without_a_controller_no_clip_is_current_and_play_writes_an_error()
    {
        var world = new TestWorld();
        var animator = SceneObject.Create("Bare").AddComponent<Animator>();

        animator.Play("Idle");

        Assert.Empty(animator.CurrentClips);
        Assert.Null(animator.CurrentStateName);
        Assert.Single(world.ErrorLines);
    }

    [Fact]
    public void The_controller_lists_its_clips_in_state_order_once_each_with_names_and_lengths()
    {
        var clips = Controller().AnimationClips;

        // Walk is used by two states but listed once, at the place of the first.
        Assert.Equal(["Idle", "Death", "Atk", "Walk"], clips.Select(c => c.Name));
        Assert.Equal([1f, 1.2f, 0.5f, 0.6f], clips.Select(c => c.Length));
    }

    /// <summary>
    /// "idle" differs from an existing state only in case, so names must match exactly.
    /// </summary>
    [Theory]
    [InlineData("Jump")]
    [InlineData("idle")]
    [InlineData("")]
    public void An_unknown_state_writes_one_error_and_the_current_state_plays_on(string name)
    {
        var world = new TestWorld();
        var model = Spawn();
        model.Animator.Play("Atk");
        world.Host.Step(6);

        model.Animator.Play(name);

        Assert.Contains(name, Assert.Single(world.ErrorLines));
        Assert.Equal("Atk", model.Animator.CurrentStateName);
        Assert.Same(Atk, Assert.Single(model.Animator.CurrentClips));
        // The clock still shows the six frames played before the call, so the failed Play did not
        // restart the state.
        Assert.Equal(6 * Frame, model.Animator.StateTime, 1e-5f);
    }

    /// <summary>
    /// Two ways to stop an animator that must behave alike. An unknown word throws, so a mistyped
    /// case cannot pass without switching anything.
    /// </summary>
    private static void SetLive(Model model, string how, bool live)
    {
        switch (how)
        {
            case "animator disabled": model.Animator.Enabled = live; break;
            case "object hidden": model.Root.SetActive(live); break;
            default: throw new ArgumentException(how);
        }
    }

    [Theory]
    [InlineData("animator disabled")]
    [InlineData("object hidden")]
    public void A_disabled_animator_holds_its_pose_and_time(string how)
    {
        var world = new TestWorld();
        var model = Spawn();
        model.Animator.Play("Atk");
        world.Host.Step(10);
        var angle = model.ArmAngle;

        SetLive(model, how, false);
        world.Host.Step(30);

        // Ten frames into a swing of 90° over 0.5 s the arm should be near 30°. The range shows
        // that it stopped in mid-swing, where both a reset and a run to the end would change the
        // angle.
        Assert.InRange(angle, 1f, 89f);
        Assert.Equal(angle, model.ArmAngle);
        Assert.Equal(10 * Frame, model.Animator.StateTime, 1e-5f);
    }

    [Theory]
    [InlineData("animator disabled")]
    [InlineData("object hidden")]
    public void Enabling_again_restarts_the_default_state(string how)
    {
        var world = new TestWorld();
        var model = Spawn();
        model.Animator.Play("Atk");
        world.Host.Step(10);
        SetLive(model, how, false);
        // The frames spent switched off must not count towards the state that starts on enabling.
        world.Host.Step(3);

        SetLive(model, how, true);

        Assert.Equal("Idle", model.Animator.CurrentStateName);
        Assert.Equal(0f, model.Animator.StateTime);
        world.Host.Step(15);
        Assert.Equal(0.5f, model.BodyHeight, 1e-4f);
    }

    [Fact]
    public void A_once_clip_holds_its_last_key_after_its_end()
    {
        var world = new TestWorld();
        var model = Spawn();

        model.Animator.Play("Death");
        // Two seconds go well past the clip's 1.2 s, so the values below are held and not just
        // reached. The state also stays current, since nothing moves on to another one by itself.
        world.Host.Advance(2f);

        Assert.Equal(90f, model.Body.LocalEulerAngles.X, 1e-3f);
        Assert.Equal(new Vector3(1, 0.5f, 1), model.Body.LocalScale);
        Assert.Equal("Death", model.Animator.CurrentStateName);
        Assert.Single(model.Animator.CurrentClips);
    }

    [Fact]
    public void A_looping_clip_starts_over_after_its_length()
    {
        var world = new TestWorld();
        var model = Spawn();

        world.Host.Step(75);

        // 75 frames are 1.25 s. With a length of 1 s the clip is 0.25 s into its second round, at
        // a height of 0.5.
        Assert.Equal(Idle.Curves[0].Evaluate(0.25f).Y, model.BodyHeight, 1e-3f);
    }

    [Fact]
    public void Curves_write_only_the_value_they_drive()
    {
        var world = new TestWorld();
        var model = Spawn();
        // Idle drives only the body's position, so a rotation and a scale set by hand must survive
        // ten frames of it.
        model.Body.LocalEulerAngles = new Vector3(0, 45, 0);
        model.Body.LocalScale = new Vector3(3, 3, 3);

        world.Host.Step(10);

        Assert.Equal(45f, model.Body.LocalEulerAngles.Y, 1e-3f);
        Assert.Equal(new Vector3(3, 3, 3), model.Body.LocalScale);
    }

    [Fact]
    public void A_controller_set_on_a_live_animator_plays_its_default_state()
    {
        _ = new TestWorld();
        var animator = SceneObject.Create("Late").AddComponent<Animator>();

        // Set after the component is already live, so the default state has to start from this
        // assignment and not from enabling.
        animator.Controller = Controller();

        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_curve_whose_path_names_no_object_is_reported_once_and_the_others_still_play()
    {
        var world = new TestWorld();
        // The model has no object called Tail. The curve that can be resolved comes second, which
        // shows that the broken one does not stop those after it.
        var broken = new AnimationClip("Broken", isLooping: true,
        [
            new TransformCurve("Tail", AnimatedProperty.Position, new(0f, Vector3.Zero), new(1f, Vector3.One)),
            Idle.Curves[0],
        ]);
        var model = Spawn(new AnimatorController([new AnimatorState("Broken", broken)]));

        world.Host.Step(15);
        // Playing the state again must not repeat the report. It also restarts the time, so the
        // next 15 frames end at 0.25 s and a height of 0.5.
        model.Animator.Play("Broken");
        world.Host.Step(15);

        Assert.Contains("Tail", Assert.Single(world.ErrorLines));
        Assert.Equal(0.5f, model.BodyHeight, 1e-4f);
    }

    [Fact]
    public void A_controller_refuses_two_states_of_one_name_and_an_unknown_default()
    {
        // Both mistakes are refused when the controller is constructed, before any animator can
        // use it.
        Assert.Throws<ArgumentException>(() => new AnimatorController([new("Idle", Idle), new("Idle", Atk)]));
        Assert.Throws<ArgumentException>(() => new AnimatorController([new("Idle", Idle)], defaultState: "Run"));
    }
}
