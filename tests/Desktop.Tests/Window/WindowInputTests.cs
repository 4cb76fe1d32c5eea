/*
 * Clicks with the real mouse over a real window and checks what reaches the pointer and a UI
 * button. In the first test a ClickScript component both works the mouse and writes down the
 * pointer's state in each frame, and the test compares that journal with the frames at which it
 * acted. The second test leaves the mouse to the frame schedule and counts the calls of the
 * button's handler.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class WindowInputTests
{
    private const int PressFrame = 5;
    private const int WindowX = 120;
    private const int WindowY = 300;

    [Theory]
    [InlineData(0, "clicked within one frame")]
    [InlineData(4, "held for four frames")]
    public void A_click_reaches_the_pointer_as_a_press_then_a_release_at_the_point_clicked(int heldFrames, string _)
    {
        var journal = new List<(int Frame, PointerSample Sample)>();
        var run = WindowRun.Of(() =>
        {
            var obj = new SceneObject("Pointer watcher");
            obj.AddComponent<ClickScript>().Setup(journal, PressFrame, PressFrame + heldFrames);
            return [SceneKit.FacingCamera(), obj];
        }, frames: PressFrame + heldFrames + 6);

        var pressFrames = journal.Where(e => e.Sample.Pressed).Select(e => e.Frame).ToList();
        var releaseFrames = journal.Where(e => e.Sample.Released).Select(e => e.Frame).ToList();
        // The mouse is pressed during the update of frame 5, so the pointer can first show it in
        // frame 6.
        Assert.Equal([PressFrame + 1], pressFrames);
        // A press and its release never share a frame: a click with no held frames is released in
        // frame 7, one held for four frames in frame 10.
        Assert.Equal([PressFrame + 1 + Math.Max(heldFrames, 1)], releaseFrames);
        Assert.All(journal.Where(e => e.Frame > PressFrame && e.Frame < releaseFrames[0]), e => Assert.True(e.Sample.Held));
        var pressed = journal.Single(e => e.Sample.Pressed).Sample.Position;
        // The mouse was placed 300 below the window's top edge, but the pointer counts y from the
        // bottom: on a screen 960 high it reads 660.
        Assert.Equal(new Vector2(WindowX, run.Runtime.ScreenSize.Y - WindowY), pressed);
    }

    [Fact]
    public void A_click_on_a_UI_button_in_the_window_fires_its_click_handler_once()
    {
        var clicks = 0;
        // Assigned when the scene is built, so the click below looks up its bounds only when it is
        // due.
        SceneObject? button = null;
        WindowRun.Of(() =>
        {
            var canvas = UiKit.ScreenCanvas();
            button = UiKit.Image("Button", canvas, new Vector2(200f, -300f), new Vector2(300f, 160f), Color.FromHex("#4A7BE0")).Owner;
            button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
            return [SceneKit.FacingCamera(), canvas];
        }, frames: 12, (_, runtime) => HostFrames.Of(runtime).Click(PressFrame, () => UiKit.ScreenBounds(button!).Center));

        Assert.Equal(1, clicks);
    }

    /// <summary>Records the pointer each frame and, at the frames given, presses and releases the real mouse over the window.</summary>
    private sealed class ClickScript : Component
    {
        private List<(int Frame, PointerSample Sample)> _journal = [];
        private int _pressFrame;
        private int _releaseFrame;
        private FakeMouse? _mouse;

        /// <summary>
        /// The journal is the test's own list and is filled in place. Call this before the first
        /// update, as the frame numbers are 0 until then.
        /// </summary>
        public void Setup(List<(int Frame, PointerSample Sample)> journal, int pressFrame, int releaseFrame)
        {
            _journal = journal;
            _pressFrame = pressFrame;
            _releaseFrame = releaseFrame;
        }

        protected override void Update()
        {
            var frame = Time.FrameCount;
            // Recorded before the mouse is touched, so an entry shows only what was done in
            // earlier frames.
            _journal.Add((frame, new PointerSample(Pointer.Position, Pointer.Pressed, Pointer.Held, Pointer.Released)));
            if (frame == _pressFrame)
            {
                _mouse = new FakeMouse();
                var window = Rl.GetWindowPosition();
                _mouse.MoveTo((int)window.X + WindowX, (int)window.Y + WindowY);
                _mouse.Press();
            }
            // Not an else branch: when no frames are held, the press and the release both happen
            // in this one update.
            if (frame == _releaseFrame && _mouse != null)
            {
                _mouse.Release();
            }
            _mouse?.Sync();
            // Disposed only after the release has been synced, then cleared so that later frames
            // only record.
            if (frame == _releaseFrame)
            {
                _mouse?.Dispose();
                _mouse = null;
            }
        }
    }
}
