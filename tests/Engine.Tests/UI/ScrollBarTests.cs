/*
 * Checks how a scroll bar clamps and sums its Size, and how Size and Value together place the
 * handle. Each test gets a fresh bar from MakeBar. The bar is 900 × 60 units with a centred pivot,
 * so its own x runs from -450 to 450.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class ScrollBarTests
{
    private static ScrollBar MakeBar(UiFixture ui)
    {
        var obj = ui.Rect("Loading", Vector2.Zero, new Vector2(900f, 60f));
        obj.AddComponent<Image>();
        var bar = obj.AddComponent<ScrollBar>();
        bar.HandleRect = ui.Image("Handle", Vector2.Zero, Vector2.Zero, obj).RectTransform;
        return bar;
    }

    [Fact]
    public void Adding_a_hundredth_a_frame_from_zero_fills_the_bar_at_the_hundred_and_first_addition()
    {
        var bar = MakeBar(new UiFixture());
        bar.Size = 0f;

        for (var i = 0; i < 100; i++)
        {
            bar.Size += 0.01f;
        }
        // Single-precision rounding errors pile up: a hundred steps of 0.01 end just short of 1,
        // and the next one overshoots and is clamped to exactly 1.
        Assert.Equal("0.9999993", bar.Size.ToString("G7", System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(bar.Size < 1f);

        bar.Size += 0.01f;
        Assert.Equal(1f, bar.Size);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void The_size_is_clamped_into_zero_to_one(float set, float read)
    {
        var bar = MakeBar(new UiFixture());

        bar.Size = set;

        Assert.Equal(read, bar.Size);
    }

    [Theory]
    [InlineData(0f, 0.3f, 0f, 0.3f)]
    [InlineData(1f, 0.3f, 0.7f, 1f)]
    [InlineData(0.5f, 0.5f, 0.25f, 0.75f)]
    public void The_handle_spans_its_size_at_its_value(float value, float size, float from, float to)
    {
        var ui = new UiFixture();
        var bar = MakeBar(ui);

        bar.Size = size;
        bar.Value = value;
        var (min, max) = RectUtility.RelativeBounds(bar.Transform, bar.HandleRect!);

        // The handle starts at value × (1 - size): 0.5 and 0.5 give 0.25, so it runs from -225 to
        // 225.
        Assert.Equal(-450f + 900f * from, min.X, 3);
        Assert.Equal(-450f + 900f * to, max.X, 3);
        Assert.Equal(60f, max.Y - min.Y, 3);
    }
}
