/*
 * Checks how the canvas scaler turns the window size into a scale factor and a canvas size,
 * against a reference of 1080 by 1920. The fixture's default window is 540 by 960, which gives a
 * scale of 0.5.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class CanvasScalerTests
{
    /// <summary>
    /// For 800 by 600 the ratios are 0.741 and 0.3125; the smaller wins, and 800 / 0.3125 = 2560.
    /// The reference area therefore fits whole, and the other axis gains room.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0.5f, 1080f, 1920f)]
    [InlineData(1080f, 1920f, 1f, 1080f, 1920f)]
    [InlineData(800f, 600f, 0.3125f, 2560f, 1920f)]
    [InlineData(720f, 1600f, 2f / 3f, 1080f, 2400f)]
    public void The_canvas_is_the_window_divided_by_the_smaller_ratio_to_the_reference(float width, float height, float scale, float canvasWidth, float canvasHeight)
    {
        var ui = new UiFixture(width, height);

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 5);
        Assert.Equal(canvasWidth, ui.Canvas.Size.X, 2);
        Assert.Equal(canvasHeight, ui.Canvas.Size.Y, 2);
    }

    [Fact]
    public void A_full_screen_rectangle_follows_the_window_when_it_is_resized()
    {
        var ui = new UiFixture();
        var view = ui.FullRect("View").RectTransform!;
        // Reading the width first makes the later read prove that an earlier result is not kept.
        Assert.Equal(1080f, view.Rect.Width);

        ui.Runtime.ScreenSize = new Vector2(800f, 600f);

        Assert.Equal(2560f, view.Rect.Width, 2);
        Assert.Equal(1920f, view.Rect.Height, 2);
        Assert.Equal(new Vector2(800f, 600f), ui.ScreenCentre(view.Owner) * 2f);
    }

    [Fact]
    public void A_canvas_without_a_scaler_maps_one_unit_to_one_pixel()
    {
        var ui = new UiFixture();
        Objects.Destroy(ui.Root.GetComponent<CanvasScaler>());

        // No frame is stepped after Destroy, so the scaler has to stop counting at once.
        Assert.Equal(1f, ui.Canvas.ScaleFactor);
        Assert.Equal(new Vector2(540f, 960f), ui.Canvas.Size);
    }
}
