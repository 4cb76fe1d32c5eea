/*
 * Checks how a slider turns assignments and pointer positions into a clamped value, moves its
 * handle and fill, and reports changes. MakeSlider builds one with the range 0.5 to 2.5. It also
 * returns the list its change event fills, so the tests compare the values heard as well as the
 * final one.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class SliderTests
{
    private static (UiFixture Ui, Slider Slider, List<float> Heard) MakeSlider()
    {
        var ui = new UiFixture();
        var obj = ui.Rect("Speed", Vector2.Zero, new Vector2(800f, 80f));
        obj.AddComponent<Image>();
        var slider = obj.AddComponent<Slider>();
        slider.MinValue = 0.5f;
        slider.MaxValue = 2.5f;
        slider.HandleRect = ui.Image("Handle", Vector2.Zero, new Vector2(60f, 0f), obj).RectTransform;
        slider.FillRect = ui.FullRect("Fill", obj).RectTransform;
        var heard = new List<float>();
        // Listening starts after the range is set, so the list holds only changes made by the test
        // itself.
        slider.OnValueChanged.AddListener(heard.Add);
        return (ui, slider, heard);
    }

    /// <summary>
    /// The slider already stands at its minimum, so setting 0.5, or -1 which clamps to it, fires
    /// nothing. The second, equal assignment must stay silent too.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, new[] { 1.5f })]
    [InlineData(0.5f, 0.5f, new float[0])]
    [InlineData(9f, 2.5f, new[] { 2.5f })]
    [InlineData(-1f, 0.5f, new float[0])]
    public void Setting_the_value_from_code_clamps_it_and_fires_only_when_it_changes(float set, float read, float[] heard)
    {
        var (_, slider, events) = MakeSlider();

        slider.Value = set;
        slider.Value = set;

        Assert.Equal(read, slider.Value);
        Assert.Equal(heard, events);
    }

    [Fact]
    public void Pressing_the_track_and_dragging_set_the_value_under_the_pointer()
    {
        var (ui, slider, heard) = MakeSlider();
        // On the 800-unit track, x = -200 is a quarter of the way along: 0.5 + 0.25 × 2 = 1. The
        // other point, x = 500, lies 100 past the right end and clamps to 2.5.
        var quarter = ui.Screen(new Vector2(-200f, 0f));
        var end = ui.Screen(new Vector2(500f, 0f));

        ui.Pointer.Press(quarter);
        ui.Host.StepFrame();
        Assert.Equal(1f, slider.Value, 4);
        Assert.Equal(new Vector2(0.25f, 0f), slider.HandleRect!.AnchorMin);
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect!.AnchorMax);

        ui.Pointer.MoveTo(end);
        ui.Pointer.Release();
        ui.Host.Step(3);

        Assert.Equal(2.5f, slider.Value);
        // One event comes from the press and one from the move; the release adds none.
        Assert.Equal(2, heard.Count);
        Assert.Equal(1f, heard[0], 4);
        Assert.Equal(2.5f, heard[1]);
    }
}
