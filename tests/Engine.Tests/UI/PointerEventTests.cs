/*
 * Checks which elements receive pointer down, up and click, and how buttons turn those events into
 * pressed state and click listeners. Tests drive a scripted pointer in screen pixels, step the
 * host so that input is processed, and then read a journal, a counter or the fixture's errors.
 * Scene supplies two separate elements whose PointerRecorder components write to one shared
 * journal, so the order of events across elements can be compared as one string.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// A covers x from −400 to −100 and B from 100 to 400 in canvas units, so they never overlap.
    /// The caption lies inside A and has no recorder of its own.
    /// </summary>
    private sealed class Scene
    {
        public Scene()
        {
            // Ui has to be assigned before Element is called, since Element builds its objects
            // through it; Journal already exists because property initialisers run before the
            // constructor body.
            Ui = new UiFixture();
            A = Element("A", new Vector2(-250f, 0f));
            B = Element("B", new Vector2(250f, 0f));
            var label = Ui.Rect("Caption", Vector2.Zero, new Vector2(150f, 60f), A).AddComponent<Label>();
            label.Text = "go";
            // Makes the caption take pointer hits, so that an event landing on it has to be passed
            // up to A.
            label.RaycastTarget = true;
            Caption = label.Owner;
        }

        public UiFixture Ui { get; }
        public Journal Journal { get; } = new();
        public SceneObject A { get; }
        public SceneObject B { get; }
        public SceneObject Caption { get; }

        public SceneObject Element(string tag, Vector2 at, SceneObject? parent = null)
        {
            var obj = Ui.Image(tag, at, new Vector2(300f, 300f), parent).Owner;
            var recorder = obj.AddComponent<PointerRecorder>();
            recorder.Journal = Journal;
            recorder.Tag = tag;
            return obj;
        }
    }

    /// <summary>
    /// The element that took the press also gets the up event, even when the release lands
    /// elsewhere; the click follows if the release lands on that same element or a child of it. A
    /// press that reaches no recorder produces no entries, whatever lies under the release.
    /// </summary>
    [Theory]
    [InlineData("press and release on A", "A.down A.up A.click")]
    [InlineData("press on A, release on B", "A.down A.up")]
    [InlineData("press on A, drag off and back, release on A", "A.down A.up A.click")]
    [InlineData("press on A, hide A, release", "A.down")]
    [InlineData("press on A, destroy A, release", "A.down")]
    [InlineData("press on A's caption, release on it", "A.down A.up A.click")]
    [InlineData("press on A, release on its caption", "A.down A.up A.click")]
    [InlineData("press on nothing, release on A", "")]
    [InlineData("press on A under a dialog background", "")]
    [InlineData("press where two siblings overlap", "Later.down Later.up Later.click")]
    public void Pointer_paths_reach_the_elements_they_should(string path, string expected)
    {
        var s = new Scene();
        var ui = s.Ui;
        var a = ui.ScreenCentre(s.A);
        var b = ui.ScreenCentre(s.B);
        switch (path)
        {
            case "press and release on A":
                ui.Tap(a);
                break;
            case "press on A, release on B":
                ui.Tap(a, b);
                break;
            case "press on A, drag off and back, release on A":
                ui.Pointer.Press(a);
                ui.Pointer.MoveTo(b);
                // What counts for the click is where the pointer is released, so crossing B on the
                // way must neither cancel it nor leave an entry for B.
                ui.Pointer.MoveTo(a + new Vector2(3f, 0f));
                ui.Pointer.Release();
                ui.Host.Step(4);
                break;
            case "press on A, hide A, release":
            case "press on A, destroy A, release":
                ui.Pointer.Press(a);
                // The frame between press and release lets the down event arrive while A is still
                // active, so the journal holds "A.down" before A goes away.
                ui.Host.StepFrame();
                if (path.Contains("hide"))
                {
                    s.A.SetActive(false);
                }
                else
                {
                    Objects.Destroy(s.A);
                }
                ui.Pointer.Release();
                ui.Host.Step(2);
                break;
            case "press on A's caption, release on it":
                ui.Tap(ui.ScreenCentre(s.Caption));
                break;
            case "press on A, release on its caption":
                // At half a pixel per canvas unit, A reaches 75 pixels above its centre and the
                // caption 15, so a press 60 pixels up lands on A itself and the release on its
                // child.
                ui.Tap(a + new Vector2(0f, 60f), ui.ScreenCentre(s.Caption));
                break;
            case "press on nothing, release on A":
                // This pixel maps to canvas point (0, 840), far above both elements, which reach
                // up to y = 150.
                ui.Tap(new Vector2(270f, 900f), a);
                break;
            case "press on A under a dialog background":
                // The background is created last and so lies in front. Being fully transparent
                // does not let the press through, and having no recorder it leaves the journal
                // empty.
                ui.FullRect("DialogBackground").AddComponent<Image>().Color = Color.Clear;
                ui.Tap(a);
                break;
            case "press where two siblings overlap":
                // Created after A at the same place, this sibling is in front and takes the whole
                // sequence, so A records nothing.
                s.Element("Later", new Vector2(-250f, 0f));
                ui.Tap(a);
                break;
        }

        Assert.Equal(expected, string.Join(" ", s.Journal.Entries));
    }

    [Fact]
    public void A_held_button_stays_pressed_until_the_release_wherever_it_is_lifted()
    {
        var ui = new UiFixture();
        var left = ui.Button("Left", new Vector2(-300f, -700f), new Vector2(200f, 200f));
        ui.Button("Right", new Vector2(300f, -700f), new Vector2(200f, 200f));
        var clicks = 0;
        left.OnClick.AddListener(() => clicks++);

        ui.Pointer.Press(ui.ScreenCentre(left.Owner));
        ui.Host.Step(10);
        Assert.True(left.IsPressed);
        // This pixel maps to canvas point (460, −860), outside both buttons, so the release must
        // clear the pressed state without counting as a click.
        ui.Pointer.MoveTo(new Vector2(500f, 50f));
        ui.Host.Step(5);
        Assert.True(left.IsPressed);
        ui.Pointer.Release();
        ui.Host.StepFrame();

        Assert.False(left.IsPressed);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Click_listeners_run_template_bound_first_then_code_added_and_are_removed_by_equality()
    {
        var ui = new UiFixture();
        var button = ui.Button("Fight", Vector2.Zero, new Vector2(300f, 120f));
        var journal = new Journal();
        var listener = new ClickListener(journal);
        // Added first but expected after both bound entries, which shows that the two kinds are
        // kept in order separately rather than in one list by time of addition.
        button.OnClick.AddListener(listener.Heard);
        button.OnClick.AddBound(() => journal.Add("bound"));
        button.OnClick.AddBound(journal.Add, "bound with argument");
        button.OnClick.AddListener(() => journal.Add("added"));

        ui.Tap(ui.ScreenCentre(button.Owner));
        Assert.Equal(["bound", "bound with argument", "heard", "added"], journal.Entries);

        journal.Clear();
        // Each conversion of an instance method to a delegate creates a new object, so removal has
        // to compare by target and method, not by reference.
        Assert.True(button.OnClick.RemoveListener(listener.Heard));
        ui.Tap(ui.ScreenCentre(button.Owner));
        Assert.Equal(["bound", "bound with argument", "added"], journal.Entries);
    }

    [Fact]
    public void A_listener_that_throws_writes_one_error_and_the_others_still_run()
    {
        var ui = new UiFixture();
        var button = ui.Button("Fight", Vector2.Zero, new Vector2(300f, 120f));
        var after = 0;
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken handler"));
        button.OnClick.AddListener(() => after++);

        ui.Tap(ui.ScreenCentre(button.Owner));

        Assert.Equal(1, after);
        // The message must carry both the exception text and the object's path, so a broken
        // handler can be traced to its button.
        Assert.Single(ui.Errors, e => e.Contains("broken handler") && e.Contains("Canvas/Fight"));
    }

    [Fact]
    public void A_derived_button_runs_the_base_handling_first_and_a_disabled_one_fires_nothing()
    {
        var ui = new UiFixture();
        var obj = ui.Rect("Grow", Vector2.Zero, new Vector2(300f, 120f));
        // The image is the graphic that the pointer hits; the button component alone has nothing
        // to catch a press.
        obj.AddComponent<Image>();
        var button = obj.AddComponent<GrowingButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Pointer.Press(ui.ScreenCentre(obj));
        ui.Host.StepFrame();
        Assert.Equal(new Vector3(1.2f), obj.Transform.LocalScale);
        Assert.True(button.PressedWhenGrown);
        ui.Pointer.Release();
        ui.Host.StepFrame();
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.Equal(1, clicks);

        // With the button disabled, the count must stay at the 1 left by the earlier click.
        button.Interactable = false;
        ui.Tap(ui.ScreenCentre(obj));
        Assert.Equal(1, clicks);
    }

    private sealed class ClickListener(Journal journal)
    {
        public void Heard() => journal.Add("heard");
    }

    private sealed class GrowingButton : Button
    {
        public bool PressedWhenGrown { get; private set; }

        public override void OnPointerDown(PointerEventData eventData)
        {
            // The base call comes first because it sets IsPressed, which the next line records;
            // reading it before the call would store false.
            base.OnPointerDown(eventData);
            PressedWhenGrown = IsPressed;
            Transform.LocalScale = new Vector3(1.2f);
        }

        public override void OnPointerUp(PointerEventData eventData)
        {
            base.OnPointerUp(eventData);
            Transform.LocalScale = Vector3.One;
        }
    }
}
