/*
 * Checks how anchors, pivot, anchored position and size delta combine into a rectangle's local
 * position and size, and how that reaches the window through the canvas scale. Most tests place a
 * child in the 400 × 200 rectangle from Parent; the rest use the canvas itself, at one or two
 * window sizes. Setters are applied in a deliberate order, because offsets, position and pivot are
 * different views of the same stored values.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>A 400 × 200 parent centred on its pivot, so its rectangle runs from (−200, −100) to (200, 100).</summary>
    private static (UiFixture Ui, SceneObject Parent) Parent()
    {
        var ui = new UiFixture();
        return (ui, ui.Rect("Parent", Vector2.Zero, new Vector2(400f, 200f)));
    }

    /// <summary>
    /// The local position is the anchored position added to the point of the anchor area that the
    /// pivot selects. Stretched with a bottom-left pivot, that point is (−200, −100), giving (−190,
    /// −80). When both anchors coincide the pivot has no influence, so the top-left rows both give
    /// (−200 + 10, 100 + 20).
    /// </summary>
    [Theory]
    [InlineData("centre", "centre", 10f, 20f, 100f, 50f)]
    [InlineData("centre", "bottom-left", 10f, 20f, 100f, 50f)]
    [InlineData("stretch", "centre", 10f, 20f, 380f, 190f)]
    [InlineData("stretch", "bottom-left", -190f, -80f, 380f, 190f)]
    [InlineData("top-left", "centre", -190f, 120f, 100f, 50f)]
    [InlineData("top-left", "bottom-left", -190f, 120f, 100f, 50f)]
    public void Anchors_and_pivot_give_the_local_position_and_size(string anchors, string pivot, float x, float y, float width, float height)
    {
        var (ui, parent) = Parent();
        var rect = ui.Rect("Child", Vector2.Zero, Vector2.Zero, parent).RectTransform!;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = anchors switch
        {
            "centre" => (new Vector2(0.5f), new Vector2(0.5f), new Vector2(100f, 50f)),
            "stretch" => (Vector2.Zero, Vector2.One, new Vector2(-20f, -10f)),
            _ => (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(100f, 50f)),
        };
        rect.Pivot = pivot == "centre" ? new Vector2(0.5f) : Vector2.Zero;
        rect.AnchoredPosition = new Vector2(10f, 20f);

        Assert.Equal(new Vector3(x, y, 0f), rect.LocalPosition);
        Assert.Equal(new Vector2(width, height), rect.Size);
        // Offsets are the distances of the lower left and upper right corners from their anchors.
        // For the stretched, centred row they are (20, 25) and (0, 15).
        Assert.Equal(rect.AnchoredPosition - rect.SizeDelta * rect.Pivot, rect.OffsetMin);
        Assert.Equal(rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot), rect.OffsetMax);
    }

    [Fact]
    public void Copying_the_eight_properties_in_the_guide_order_reproduces_the_source_once_placed()
    {
        var (ui, parent) = Parent();
        var source = ui.Rect("Source", new Vector2(35f, -12f), new Vector2(120f, 40f), parent).RectTransform!;
        source.AnchorMin = new Vector2(0.2f, 0.1f);
        source.AnchorMax = new Vector2(0.6f, 0.3f);
        source.Pivot = new Vector2(0.25f, 0.75f);
        var copy = ui.Rect("Copy", new Vector2(-80f, 60f), new Vector2(10f, 300f), parent).RectTransform!;
        // A pivot unlike the source's makes the order of the copies below matter.
        copy.Pivot = new Vector2(0.9f, 0.1f);

        copy.AnchorMax = source.AnchorMax;
        copy.AnchorMin = source.AnchorMin;
        copy.AnchoredPosition = source.AnchoredPosition;
        copy.AnchoredPosition3D = source.AnchoredPosition3D;
        // The offsets are applied while the copy still has its old pivot, which shifts its
        // anchored position: x becomes 5 + 120 × 0.9 = 113 instead of 35.
        copy.OffsetMax = source.OffsetMax;
        copy.OffsetMin = source.OffsetMin;
        copy.Pivot = source.Pivot;
        copy.SizeDelta = source.SizeDelta;
        // Placing the copy last, once anchors, pivot and size agree with the source, brings the
        // anchored position back to (35, −12). Done before the pivot is set, it would not hold.
        copy.LocalPosition = source.LocalPosition;

        Assert.Equal(source.Rect, copy.Rect);
        Assert.Equal(source.AnchoredPosition, copy.AnchoredPosition);
        Assert.Equal(RectUtility.RelativeBounds(parent.Transform, source), RectUtility.RelativeBounds(parent.Transform, copy));
    }

    [Theory]
    [InlineData(Axis.Horizontal, 250f)]
    [InlineData(Axis.Vertical, 75f)]
    public void Setting_the_size_keeping_stretch_anchors_gives_the_asked_size(Axis axis, float size)
    {
        var (ui, parent) = Parent();
        var rect = ui.FullRect("Stretched", parent).RectTransform!;
        rect.AnchorMin = new Vector2(0.25f, 0.25f);

        // The anchors span three quarters of the parent, 300 × 150, so a width of 250 needs a size
        // delta of −50 and a height of 75 needs −75. The anchors themselves must not move.
        rect.SetSizeWithCurrentAnchors(axis, size);

        Assert.Equal(size, axis == Axis.Horizontal ? rect.Size.X : rect.Size.Y, 3);
        Assert.Equal(new Vector2(0.25f, 0.25f), rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);
    }

    [Fact]
    public void A_full_screen_view_rests_where_local_x_is_zero_and_its_anchored_position_is_zero()
    {
        var ui = new UiFixture();
        var view = ui.FullRect("View").RectTransform!;
        var width = view.Rect.Width;

        // The view is stretched about a centred pivot, so its anchor point is the canvas centre
        // and anchored and local x are equal; writing either one must update the other.
        view.AnchoredPosition = new Vector2(width, 0f);
        Assert.Equal(width, view.LocalPosition.X);

        view.LocalPosition = new Vector3(0f, view.LocalPosition.Y, 0f);
        Assert.Equal(Vector2.Zero, view.AnchoredPosition);
    }

    /// <summary>
    /// The canvas scale is 0.5 at 540 × 960 and 0.3125 at 800 × 600. In the first, the right edge
    /// is 540 − 20 × 0.5 = 530 and the left edge 530 − 200 × 0.5 = 430.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 530f, 945f, 430f, 895f)]
    [InlineData(800f, 600f, 793.75f, 590.625f, 731.25f, 559.375f)]
    public void A_corner_anchored_rectangle_keeps_its_distance_from_the_window_corner_in_canvas_units(
        float width, float height, float right, float top, float left, float bottom)
    {
        var ui = new UiFixture(width, height);
        var counter = ui.Rect("Coins", new Vector2(-20f, -30f), new Vector2(200f, 100f)).RectTransform!;
        counter.AnchorMin = Vector2.One;
        counter.AnchorMax = Vector2.One;
        // With the pivot in the upper right corner, the anchored position is the distance of that
        // very corner from the canvas corner.
        counter.Pivot = Vector2.One;

        var (min, max) = RectUtility.RelativeBounds(ui.Root.Transform, counter);

        Assert.Equal(new Vector2(right, top), ui.Screen(new Vector2(max.X, max.Y)));
        Assert.Equal(new Vector2(left, bottom), ui.Screen(new Vector2(min.X, min.Y)));
    }

    [Fact]
    public void A_bottom_bar_stretched_across_the_canvas_spans_the_window_at_both_sizes()
    {
        foreach (var (width, height) in new[] { (540f, 960f), (800f, 600f) })
        {
            var ui = new UiFixture(width, height);
            // A zero width delta means exactly the canvas width once the anchors stretch. The
            // centred pivot at y = 50 with height 100 puts the lower edge on the canvas edge.
            var bar = ui.Rect("Bar", new Vector2(0f, 50f), new Vector2(0f, 100f)).RectTransform!;
            bar.AnchorMin = Vector2.Zero;
            bar.AnchorMax = new Vector2(1f, 0f);
            var s = ui.Canvas.ScaleFactor;

            var (min, max) = RectUtility.RelativeBounds(ui.Root.Transform, bar);

            Assert.Equal(new Vector2(0f, 0f), ui.Screen(new Vector2(min.X, min.Y)));
            Assert.Equal(width, ui.Screen(new Vector2(max.X, max.Y)).X, 3);
            Assert.Equal(100f * s, ui.Screen(new Vector2(max.X, max.Y)).Y, 3);
        }
    }
}
