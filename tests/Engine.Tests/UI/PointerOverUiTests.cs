/*
 * Checks when EventSystem.IsPointerOverUi counts a graphic as being under the pointer. The theory
 * adds one piece of UI per case, puts the pointer at the centre of the canvas, steps a frame and
 * asks. A further test hides a button between two questions to show that the answer follows the
 * current scene.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class PointerOverUiTests
{
    /// <summary>
    /// "nothing" has no branch in the switch, so it asks about the bare canvas with just the event
    /// system added.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a full-screen image that takes no pointer", false)]
    [InlineData("a full-screen image that takes the pointer, fully transparent", true)]
    [InlineData("a button", true)]
    [InlineData("a hidden button", false)]
    [InlineData("a button whose image is disabled", false)]
    [InlineData("a button of zero size", false)]
    [InlineData("a button opening from zero scale", false)]
    [InlineData("a label", false)]
    [InlineData("a button outside the mask above it", false)]
    [InlineData("a full-screen image on a world-space canvas", false)]
    public void Only_graphics_that_take_the_pointer_count(string setup, bool over)
    {
        var ui = new UiFixture();
        var events = ui.Root.AddComponent<EventSystem>();
        switch (setup)
        {
            case "a full-screen image that takes no pointer":
                ui.FullRect("DrawViewRoot").AddComponent<Image>().RaycastTarget = false;
                break;
            case "a full-screen image that takes the pointer, fully transparent":
                // Transparency affects drawing, not hit testing, so an invisible background still
                // covers what is behind it.
                ui.FullRect("DialogBackground").AddComponent<Image>().Color = Color.Clear;
                break;
            case "a button":
                ui.Button("Fight", Vector2.Zero, new Vector2(300f, 300f));
                break;
            case "a hidden button":
                ui.Button("Fight", Vector2.Zero, new Vector2(300f, 300f)).Owner.SetActive(false);
                break;
            case "a button whose image is disabled":
                // The button stays enabled here; it is its image that takes the pointer, so
                // turning that off leaves nothing to hit.
                ui.Button("Fight", Vector2.Zero, new Vector2(300f, 300f)).GetComponent<Image>()!.Enabled = false;
                break;
            case "a button of zero size":
                ui.Button("Fight", Vector2.Zero, Vector2.Zero);
                break;
            case "a button opening from zero scale":
                // A zero x scale flattens the button to no width even though its size is still 300
                // × 300, as at the start of an opening animation.
                ui.Button("Dialog", Vector2.Zero, new Vector2(300f, 300f)).Transform.LocalScale = new Vector3(0f, 1.2f, 0f);
                break;
            case "a label":
                // Labels do not take the pointer unless RaycastTarget is switched on, which this
                // case leaves alone.
                ui.Rect("Caption", Vector2.Zero, new Vector2(600f, 100f)).AddComponent<Label>().Text = "Fight";
                break;
            case "a button outside the mask above it":
                var window = ui.Rect("Window", new Vector2(0f, 500f), new Vector2(300f, 300f));
                window.AddComponent<Mask>();
                // The offset is relative to the window at y = 500, so the button sits at canvas
                // centre, right under the pointer, while the mask covers y from 350 to 650 and
                // cuts it off.
                ui.Button("Below", new Vector2(0f, -500f), new Vector2(300f, 300f), window);
                break;
            case "a full-screen image on a world-space canvas":
                var icon = SceneObject.Create("IconCanvas", isRect: true);
                // The image is far larger than the screen canvas, yet graphics on a world-space
                // canvas are left out of the answer.
                icon.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
                icon.RectTransform!.SizeDelta = new Vector2(5000f, 5000f);
                icon.AddComponent<Image>();
                break;
        }
        ui.Pointer.MoveTo(ui.Screen(Vector2.Zero));
        ui.Host.StepFrame();

        Assert.Equal(over, events.IsPointerOverUi());
    }

    [Fact]
    public void The_test_is_made_where_the_pointer_is_when_asked()
    {
        var ui = new UiFixture();
        var events = ui.Root.AddComponent<EventSystem>();
        var button = ui.Button("Fight", Vector2.Zero, new Vector2(300f, 300f));
        ui.Pointer.MoveTo(ui.Screen(Vector2.Zero));
        ui.Host.StepFrame();
        Assert.True(events.IsPointerOverUi());

        // No frame is stepped before the next question, so an answer remembered from the last
        // frame would still be true and fail.
        button.Owner.SetActive(false);
        Assert.False(events.IsPointerOverUi());
    }
}
