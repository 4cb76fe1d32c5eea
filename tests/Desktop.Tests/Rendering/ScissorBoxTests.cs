/*
 * Checks the conversion from the engine's clip rectangles, measured from the bottom left, to
 * Raylib's scissor boxes, measured from the top left.
 */
using SketchArena.Engine;
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Rendering;

public class ScissorBoxTests
{
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 10, 890, 100, 50, "a clip near the bottom is near Raylib's bottom, far from its top-left origin")]
    [InlineData(0f, 910f, 540f, 50f, 0, 0, 540, 50, "a clip along the top edge starts at Raylib's row 0")]
    [InlineData(10.4f, 20.6f, 99.2f, 49.1f, 10, 890, 100, 50, "fractional edges widen to whole pixels")]
    [InlineData(30f, 40f, 0f, 0f, 30, 920, 0, 0, "an empty clip stays empty")]
    public void An_engine_clip_becomes_a_top_left_scissor_over_the_same_pixels(
        float x, float y, float width, float height, int boxX, int boxY, int boxWidth, int boxHeight, string _)
    {
        // The first row ends at 20 + 50 = 70 from the bottom, so its top row is 960 - 70 = 890. In
        // the third, 10.4 to 109.6 widens to 10 to 110, a width of 100.
        Assert.Equal(new ScissorBox(boxX, boxY, boxWidth, boxHeight), ScissorBox.FromEngine(new Rect(x, y, width, height), screenHeight: 960));
    }
}
