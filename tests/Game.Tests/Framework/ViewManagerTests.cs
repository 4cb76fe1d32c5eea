/*
 * Drives the view manager through openings and checks how views slide, when they are destroyed and
 * who receives taps. The constructor stores three view templates, and Open asks for one and
 * returns the manager's current view. Tests then step whole frames and read the local X of the
 * views: a newcomer goes from one width to 0, while the view it replaces goes from where it stands
 * to minus one width. A replaced view stays among the manager's children until its destroy timer
 * fires, shortly after the slide ends.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Tests.Support;
using SketchArena.Content.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class ViewManagerTests
{
    private const float Width = 1080f;

    /// <summary>Frames of 1/60 s: the slide lasts 12, the destroy timer fires at the 14th.</summary>
    private const int SlideFrames = 12;
    /// <summary>
    /// 0.23 s at 60 frames a second is 13.8 frames, hence the 14th; the slide's 0.2 s is exactly
    /// 12.
    /// </summary>
    private const int DestroyFrames = 14;

    private readonly FrameworkWorld _world = new();

    public ViewManagerTests()
    {
        _world.Store("UI/View/DrawView", () => View("DrawView"));
        _world.Store("UI/View/GameView", () => View("GameView"));
        _world.Store("UI/View/EndView", () => View("EndView"));
    }

    /// <summary>Counts its frames and the clicks of the button that fills its view.</summary>
    private sealed class ViewProbe : Component
    {
        public int Frames;
        public int Clicks;

        protected override void Awake() => Owner.FindChild("Fight")!.GetComponent<Button>()!.OnClick.AddListener(Click);

        protected override void Update() => Frames++;

        private void Click() => Clicks++;
    }

    private static SceneObject View(string name)
    {
        var root = UiRects.Stretched(name);
        root.AddComponent<Image>();
        var fight = UiRects.Stretched("Fight", root);
        fight.AddComponent<Image>();
        fight.AddComponent<Button>();
        // The probe's Awake looks up the Fight child and its button, so it is added once both
        // exist.
        root.AddComponent<ViewProbe>();
        return root;
    }

    private SceneObject Open(string url)
    {
        _world.Views.Open(url);
        return _world.Views.curView!;
    }

    private static float X(SceneObject view) => view.Transform.LocalPosition.X;

    /// <summary>
    /// Holds the leaving views too, until they are destroyed, so a one-element result proves the
    /// old ones are gone.
    /// </summary>
    private IReadOnlyList<SceneObject> Views => _world.Views.Owner.Children;

    [Fact]
    public void The_first_view_slides_in_from_one_width_to_the_right_easing_out_over_0_2_s()
    {
        var view = Open("UI/View/DrawView");

        Assert.Equal(Width, X(view));
        _world.Host.Step(SlideFrames / 2);
        // Half the time leaves a quarter of the way, (1 - 0.5)² = 0.25, which is a quadratic
        // ease-out: 270 of 1080.
        Assert.Equal(Width * 0.25f, X(view), 0.01f);
        _world.Host.Step(SlideFrames / 2);
        Assert.Equal(0f, X(view));
        Assert.Equal(Vector2.Zero, view.RectTransform!.AnchoredPosition);
        Assert.Equal([view], Views);
    }

    [Fact]
    public void Opening_again_within_0_23_s_slides_the_newcomer_out_from_where_it_is_and_destroys_both_earlier_views()
    {
        var first = Open("UI/View/DrawView");
        _world.Host.Step(SlideFrames / 2);
        var second = Open("UI/View/GameView");
        _world.Host.Step(SlideFrames / 2);
        var secondWhenLeaving = X(second);
        var third = Open("UI/View/EndView");
        _world.Host.StepFrame();

        Assert.InRange(secondWhenLeaving, 1f, Width - 1f);
        Assert.True(X(second) < secondWhenLeaving, "the second view should already be moving left");
        // Counted from the first opening, the second view opens at frame 6 and the third at frame
        // 12. The frame above makes 13 and these 6 make 19, one short of the first view's end at 6
        // + 14 = 20. The second view's end is at 12 + 14 = 26.
        _world.Host.Step(DestroyFrames - SlideFrames / 2 - 2);
        Assert.True(first.IsAlive());
        _world.Host.StepFrame();
        Assert.False(first.IsAlive());
        Assert.True(second.IsAlive());
        _world.Host.Step(SlideFrames / 2);
        Assert.False(second.IsAlive());
        Assert.Equal([third], Views);
        Assert.Equal(0f, X(third));
    }

    [Fact]
    public void The_same_path_twice_gives_a_second_instance_while_the_first_slides_out_and_goes()
    {
        var first = Open("UI/View/DrawView");
        _world.Host.Step(SlideFrames);
        var second = Open("UI/View/DrawView");

        Assert.NotSame(first, second);
        _world.Host.Step(SlideFrames);
        // The slide is over at frame 12 but the view lives until frame 14, so its final position
        // can still be read.
        Assert.Equal(-Width, X(first));
        Assert.Equal(0f, X(second));
        _world.Host.Step(DestroyFrames - SlideFrames);
        Assert.Equal([second], Views);
    }

    [Fact]
    public void The_slide_width_is_read_anew_at_each_opening()
    {
        var first = Open("UI/View/DrawView");
        _world.Host.Step(SlideFrames);
        _world.Runtime.ScreenSize = new Vector2(720f, 960f);
        var second = Open("UI/View/GameView");

        // The width changes from 1080 to 1440 with the new screen size, and the view that came in
        // under the old width also leaves by the new one.
        Assert.Equal(1440f, X(second));
        _world.Host.Step(SlideFrames);
        Assert.Equal(-1440f, X(first));
    }

    [Theory]
    [InlineData("UI/View/NoSuchView", "UI/View/NoSuchView")]
    [InlineData("UI/View/BrokenView", "BrokenView")]
    public void A_missing_or_broken_view_template_is_reported_and_the_current_view_stays_in_place(string url, string reported)
    {
        _world.Store("UI/View/BrokenView", () => throw new InvalidDataException("broken view"));
        var current = Open("UI/View/DrawView");
        _world.Host.Step(SlideFrames);

        _world.Views.Open(url);
        // One second outlasts both the slide and the destroy timer, so a current view wrongly sent
        // away would be gone by now.
        _world.Advance(1f);

        Assert.Contains(_world.Errors, e => e.Contains(reported));
        Assert.Same(current, _world.Views.curView);
        Assert.True(current.IsAlive());
        Assert.Equal(0f, X(current));
    }

    [Fact]
    public void A_view_sliding_out_takes_no_taps_but_keeps_its_frames()
    {
        var leaving = Open("UI/View/DrawView");
        _world.Host.Step(SlideFrames);
        var probe = leaving.GetComponent<ViewProbe>()!;
        // A tap on the settled view proves that the point hits the button, which gives the
        // unchanged count below its meaning.
        _world.Tap(new Vector2(20f, 480f));
        Assert.Equal(1, probe.Clicks);

        Open("UI/View/GameView");
        var framesBefore = probe.Frames;
        // The point is near the left edge, which a view moving left still covers after the two
        // frames a tap takes.
        _world.Tap(new Vector2(20f, 480f));

        Assert.True(X(leaving) > -Width / 2f, "the tap should land while the leaving view is still under it");
        Assert.Equal(1, probe.Clicks);
        Assert.Equal(framesBefore + 2, probe.Frames);
    }
}
