/*
 * Checks how buttons answer the pointer: the press scaling of GButton and BtnScaleEffect, the
 * click listeners and the sound of BtnClickAudio. xUnit builds a new instance for each test, so
 * _world and _clicks start fresh. A test puts a control under the Views object, sends input
 * through the world's pointer or calls the handlers directly, then reads scale, log or audio
 * state, mostly after stepping frames.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;
using SketchArena.Content.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class ButtonBehaviourTests
{
    private readonly FrameworkWorld _world = new(assets =>
        assets.Register("Audio/Click", AudioClip.FromFloats("Click", new float[50], 1000)));

    private readonly List<string> _clicks = [];

    /// <summary>
    /// The recorder added here counts as one listener, so the listener counts in the sound tests
    /// include it, and _clicks shows a click even when no sound plays.
    /// </summary>
    private T AddButton<T>() where T : Button, new()
    {
        var button = UiRects.Button<T>("Button", Vector2.Zero, new Vector2(300f, 150f));
        button.Owner.SetParent(_world.Views.Owner, keepWorld: false);
        button.OnClick.AddListener(() => _clicks.Add("click"));
        return button;
    }

    private Vector2 Centre(Component button) => FrameworkWorld.ScreenCentre(button.Owner);

    private static float Scale(Component component) => component.Transform.LocalScale.X;

    [Fact]
    public void A_GButton_grows_to_its_pressed_scale_in_0_1_s_and_shrinks_back_after_the_release()
    {
        var button = AddButton<GButton>();
        _world.Host.Pointer.Press(Centre(button));
        _world.Host.StepFrame();
        // The frame that takes the press leaves the scale at 1. Three of the six frames in 0.1 s
        // then give 1.15 rather than 1.1, because the growth eases out: 1 + 0.2 × (1 − 0.5²).
        Assert.Equal(1f, Scale(button));

        _world.Host.Step(3);
        Assert.Equal(1.15f, Scale(button), 0.001f);
        _world.Host.Step(3);
        Assert.Equal(new Vector3(1.2f), button.Transform.LocalScale);

        _world.Host.Pointer.Release();
        // One frame takes the release and six more make up the 0.1 s return.
        _world.Host.Step(7);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(["click"], _clicks);
    }

    [Fact]
    public void A_GButton_without_its_scale_animation_keeps_its_scale_and_still_clicks()
    {
        var button = AddButton<GButton>();
        button.scaleAnim = false;

        _world.Tap(Centre(button));
        _world.Host.Step(10);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(["click"], _clicks);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_GButton_that_wants_a_sound_writes_an_error_line_after_its_click_instead_of_playing_one(bool sound, bool hasClip, bool logged)
    {
        var button = AddButton<GButton>();
        button.sound = sound;
        button.clickEffect = hasClip ? AudioClip.FromFloats("Pop", new float[10], 1000) : null;
        button.OnClick.AddListener(() => Log.Info("clicked"));

        _world.Tap(Centre(button));

        var lines = _world.Host.Log.Captured.Select(l => (l.Kind, l.Text)).ToList();
        var clicked = lines.IndexOf((LogKind.Normal, "clicked"));
        Assert.True(clicked >= 0);
        // Skip keeps the "clicked" line and what follows it, Take what precedes it, so the two
        // checks together pin the order. Only a button with both sound and clip logs the error.
        Assert.Equal(logged, lines.Skip(clicked).Contains((LogKind.Error, "PlayAudioEffect")));
        Assert.DoesNotContain(lines.Take(clicked), l => l.Text == "PlayAudioEffect");
    }

    /// <summary>
    /// Multiples of 1/64 s are exact in binary floats, so the frame counts cannot drift. Growing by
    /// 0.2 takes 4 frames of 0.05, returning takes 8 frames of 0.025.
    /// </summary>
    private BtnScaleEffect AddScaleEffect()
    {
        _world.Runtime.Clock.FixedStep = 1f / 64f;
        var obj = UiRects.At("Icon", Vector2.Zero, new Vector2(300f, 150f), _world.Views.Owner);
        obj.AddComponent<Image>();
        var effect = obj.AddComponent<BtnScaleEffect>();
        effect.DownDuration = 4f / 64f;
        effect.UpDuration = 8f / 64f;
        return effect;
    }

    /// <summary>
    /// Returns one value more than the frames stepped, because the scale is also read before the
    /// first step.
    /// </summary>
    private List<float> ScalesOver(Component component, int frames)
    {
        var scales = new List<float> { Scale(component) };
        for (var i = 0; i < frames; i++)
        {
            _world.Host.StepFrame();
            scales.Add(Scale(component));
        }
        return scales;
    }

    [Fact]
    public void A_press_grows_linearly_by_one_fixed_step_a_frame_from_1_and_a_release_returns_from_where_it_is()
    {
        var effect = AddScaleEffect();
        _world.Host.Pointer.Press(Centre(effect));
        _world.Host.StepFrame();

        Assert.Equal([1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.2f], ScalesOver(effect, 5), new FloatComparer());

        _world.Host.Pointer.Release();
        _world.Host.StepFrame();
        // The frame that takes the release does not move the scale yet, so the list still begins
        // at 1.2.
        Assert.Equal([1.2f, 1.175f, 1.15f], ScalesOver(effect, 2), new FloatComparer());
    }

    [Fact]
    public void A_press_and_release_in_one_frame_stays_at_1()
    {
        var effect = AddScaleEffect();
        _world.Host.StepFrame();

        // Calling the handlers directly puts both events between the same two frames.
        effect.OnPointerDown(new PointerEventData());
        effect.OnPointerUp(new PointerEventData());

        Assert.All(ScalesOver(effect, 10), s => Assert.Equal(1f, s));
    }

    [Fact]
    public void A_press_during_the_return_jumps_back_to_1_before_growing()
    {
        var effect = AddScaleEffect();
        effect.OnPointerDown(new PointerEventData());
        _world.Host.Step(5);
        effect.OnPointerUp(new PointerEventData());
        _world.Host.Step(2);
        // Five frames complete the growth and two frames of return take off at most 0.05, so the
        // effect is clearly away from 1 when the second press comes.
        Assert.True(Scale(effect) > 1.1f);

        effect.OnPointerDown(new PointerEventData());

        Assert.Equal(1f, Scale(effect));
    }

    [Fact]
    public void Hiding_a_pressed_element_resets_it_to_1_and_ends_the_growth()
    {
        var effect = AddScaleEffect();
        effect.OnPointerDown(new PointerEventData());
        _world.Host.Step(2);
        Assert.True(Scale(effect) > 1f);

        _world.Views.Owner.SetActive(false);
        Assert.Equal(Vector3.One, effect.Transform.LocalScale);
        _world.Views.Owner.SetActive(true);

        // Six frames outlast the four-frame growth, so a growth that survived the hiding would
        // show up here.
        Assert.All(ScalesOver(effect, 6), s => Assert.Equal(1f, s));
    }

    /// <summary>
    /// Null means that no source on the audio service's object is playing the click at this moment;
    /// other clips are ignored.
    /// </summary>
    private AudioSource? ClickSource() =>
        Fw.Audio!.Owner.GetComponents<AudioSource>().FirstOrDefault(s => s.IsPlaying && s.Clip?.Name == "Click");

    [Fact]
    public void The_click_sound_plays_on_every_click_from_the_first_frame_and_not_while_effects_are_muted()
    {
        var button = AddButton<GButton>();
        var audio = button.Owner.AddComponent<BtnClickAudio>();
        _world.Host.StepFrame();
        Assert.Same(button, audio.GetComponent<Button>());

        _world.Tap(Centre(button));
        Assert.NotNull(ClickSource());
        // Gives the first click's sound time to end, since a source still playing would be found
        // by the check for silence below.
        _world.Advance(0.1f);

        Fw.Audio!.effectMuted = true;
        _world.Tap(Centre(button));

        Assert.Null(ClickSource());
        Assert.Equal(["click", "click"], _clicks);
    }

    [Fact]
    public void The_click_sound_stops_listening_when_it_is_destroyed()
    {
        var button = AddButton<Button>();
        var audio = button.Owner.AddComponent<BtnClickAudio>();
        _world.Host.StepFrame();
        Assert.Equal(2, button.OnClick.ListenerCount);

        Objects.Destroy(audio);
        _world.Host.StepFrame();
        _world.Tap(Centre(button));

        Assert.Equal(1, button.OnClick.ListenerCount);
        Assert.Null(ClickSource());
    }

    [Fact]
    public void The_click_sound_brings_a_button_when_its_object_has_none()
    {
        var obj = UiRects.At("Bare", Vector2.Zero, new Vector2(100f, 100f), _world.Views.Owner);

        obj.AddComponent<BtnClickAudio>();
        _world.Host.StepFrame();

        Assert.Equal(1, obj.GetComponent<Button>()!.OnClick.ListenerCount);
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values within the tolerance compare as equal and so must share a hash code, which a
        /// constant ensures.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
