/*
 * Exercises a scroll view over a vertical list of toggles: layout, dragging, the wheel, and which
 * presses reach an entry. Each test builds its own Picker, acts on it, lets frames pass, then
 * reads entry edges in the viewport's units. The 800-unit viewport has its top at 400 and its
 * bottom at -400. Pointer positions are in screen pixels, and one pixel is two units at the
 * fixture's default window, so drag distances double when compared with edges.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class ScrollRectTests
{
    private const float EntryHeight = 100f;
    private const float Spacing = 10f;

    /// <summary>A 600 × 800 viewport centred on the canvas holding a column of 100 toggle entries, 110 units apart.</summary>
    private sealed class Picker
    {
        public Picker(int entries = 100)
        {
            Ui = new UiFixture();
            var view = Ui.Rect("View", Vector2.Zero, new Vector2(600f, 800f));
            view.AddComponent<Image>();
            view.AddComponent<Mask>();
            Scroll = view.AddComponent<ScrollRect>();
            var content = Ui.Rect("Content", Vector2.Zero, Vector2.Zero, view);
            var rect = content.RectTransform!;
            // Anchored across the viewport's top edge with its pivot at the top, the content keeps
            // its top in place when the fitter changes its height, so it grows downward.
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.AnchorMax = Vector2.One;
            rect.Pivot = new Vector2(0.5f, 1f);
            var list = content.AddComponent<VerticalLayoutGroup>();
            list.Spacing = Spacing;
            list.ControlChildWidth = true;
            content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            Group = content.AddComponent<ToggleGroup>();
            // The entries below are never given a Group, so they belong to this one only by being
            // its children.
            Group.AdoptChildren = true;
            Scroll.Content = rect;
            Content = content;
            for (var i = 0; i < entries; i++)
            {
                var entry = Ui.Rect($"Entry{i}", Vector2.Zero, new Vector2(100f, EntryHeight), content);
                entry.AddComponent<Image>();
                entry.AddComponent<Toggle>();
                Entries.Add(entry);
            }
            // A frame has to pass before edges are read, so that the layout has placed the entries
            // and sized the content.
            Ui.Host.StepFrame();
        }

        public UiFixture Ui { get; }
        public ScrollRect Scroll { get; }
        public SceneObject Content { get; }
        public ToggleGroup Group { get; }
        public List<SceneObject> Entries { get; } = [];

        /// <summary>An entry's top and bottom edges in the viewport's units.</summary>
        public (float Top, float Bottom) Edges(SceneObject entry)
        {
            var (min, max) = RectUtility.RelativeBounds(Scroll.Transform, entry.RectTransform!);
            return (max.Y, min.Y);
        }

        /// <summary>
        /// Plays a press, four equal moves and a release, then steps six frames, one for each of
        /// these events. A change in the number of moves needs the same change in the frame count.
        /// </summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            Ui.Pointer.Press(from);
            for (var step = 1; step <= 4; step++)
            {
                Ui.Pointer.MoveTo(Vector2.Lerp(from, to, step / 4f));
            }
            Ui.Pointer.Release();
            Ui.Host.Step(6);
        }
    }

    [Fact]
    public void Appended_entries_stack_down_from_the_top_in_sibling_order()
    {
        var picker = new Picker();

        for (var i = 0; i < picker.Entries.Count; i++)
        {
            var (top, bottom) = picker.Edges(picker.Entries[i]);
            Assert.Equal(400f - i * (EntryHeight + Spacing), top, 2);
            Assert.Equal(top - EntryHeight, bottom, 2);
            // Entries are made 100 wide; ControlChildWidth stretches them to the viewport's 600.
            Assert.Equal(600f, picker.Entries[i].RectTransform!.Size.X);
        }
        Assert.Equal(100 * EntryHeight + 99 * Spacing, picker.Content.RectTransform!.Size.Y, 2);
    }

    [Fact]
    public void Hiding_an_entry_closes_the_gap_and_shrinks_the_content()
    {
        var picker = new Picker(5);
        var third = picker.Edges(picker.Entries[2]);

        picker.Entries[2].SetActive(false);
        picker.Ui.Host.StepFrame();

        // The fourth entry must take over exactly the place the hidden third had, while the
        // content's height falls from 540 to 430.
        Assert.Equal(third, picker.Edges(picker.Entries[3]));
        Assert.Equal(4 * EntryHeight + 3 * Spacing, picker.Content.RectTransform!.Size.Y, 2);
    }

    [Fact]
    public void Dragging_far_up_stops_with_the_last_entry_at_the_bottom_of_the_view()
    {
        var picker = new Picker();
        var centre = picker.Ui.ScreenCentre(picker.Scroll.Owner);

        // Each drag covers 400 pixels, or 800 units, so 16 could move the list by 12,800. The
        // content is 10,990 high and overflows the view by 10,190, so the end is reached on the
        // 13th drag and the rest push against the stop.
        for (var i = 0; i < 16; i++)
        {
            picker.Drag(centre - new Vector2(0f, 150f), centre + new Vector2(0f, 250f));
        }

        var (_, bottom) = picker.Edges(picker.Entries[^1]);
        Assert.Equal(-400f, bottom, 2);
        picker.Drag(centre - new Vector2(0f, 150f), centre + new Vector2(0f, 250f));
        Assert.Equal(-400f, picker.Edges(picker.Entries[^1]).Bottom, 2);
    }

    [Fact]
    public void The_content_cannot_be_pulled_down_past_its_first_entry()
    {
        var picker = new Picker();
        var centre = picker.Ui.ScreenCentre(picker.Scroll.Owner);

        picker.Drag(centre, centre - new Vector2(0f, 200f));

        Assert.Equal(400f, picker.Edges(picker.Entries[0]).Top, 2);
    }

    [Fact]
    public void A_tap_on_an_entry_selects_it_and_a_drag_that_starts_on_one_does_not()
    {
        var picker = new Picker();
        var second = picker.Ui.ScreenCentre(picker.Entries[1]);

        picker.Drag(second, second + new Vector2(0f, 40f));
        Assert.Empty(picker.Group.ActiveToggles());
        // The full 40 pixels count as 80 units, with nothing lost to the distance that tells a
        // drag from a tap.
        Assert.Equal(400f + 40f * 2f, picker.Edges(picker.Entries[0]).Top, 2);

        // The centre is worked out again because the entry has moved up by 80 units.
        picker.Ui.Tap(picker.Ui.ScreenCentre(picker.Entries[1]));
        Assert.Equal([picker.Entries[1].GetComponent<Toggle>()], picker.Group.ActiveToggles());
    }

    [Fact]
    public void A_small_wobble_during_a_tap_still_selects_the_entry()
    {
        var picker = new Picker();
        var entry = picker.Ui.ScreenCentre(picker.Entries[3]);

        // About 7 pixels of travel must still count as a tap, where the 40 pixels of the previous
        // test count as a drag.
        picker.Drag(entry, entry + new Vector2(4f, 6f));

        Assert.True(picker.Entries[3].GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer_and_stops_at_the_top()
    {
        var picker = new Picker();
        picker.Ui.Pointer.MoveTo(picker.Ui.ScreenCentre(picker.Scroll.Owner));

        picker.Ui.Pointer.Scroll(-2f);
        picker.Ui.Host.Step(2);
        Assert.Equal(400f + 2f * picker.Scroll.ScrollSensitivity, picker.Edges(picker.Entries[0]).Top, 2);

        // Five notches back after two forward would leave the top 3 × ScrollSensitivity too low;
        // the stop holds it at 400.
        picker.Ui.Pointer.Scroll(5f);
        picker.Ui.Host.Step(2);
        Assert.Equal(400f, picker.Edges(picker.Entries[0]).Top, 2);
    }

    [Fact]
    public void An_entry_scrolled_out_of_the_view_takes_no_press_where_the_view_hides_it()
    {
        var picker = new Picker();
        var below = picker.Ui.ScreenCentre(picker.Entries[8]);
        // The ninth entry's top is at 400 - 8 × 110 = -480, outside the viewport but still on the
        // canvas, whose lower edge is at -960. The tap therefore lands on the screen inside the
        // entry's own rectangle, and the view has to keep it out.
        Assert.True(picker.Edges(picker.Entries[8]).Top < -400f);

        picker.Ui.Tap(below);

        Assert.Empty(picker.Group.ActiveToggles());
    }
}
