/*
 * Covers toggles alone and in groups: when the value-changed event fires, in what order, and which
 * member stays on. MakeToggle wires each toggle to a Journal that records its name and new value,
 * so comparing the journal as a whole shows a missing, extra or reordered event. Tests that need a
 * member on from the start turn it on during setup and clear the journal before the action under
 * test. Clicks go through the fixture's pointer; the other changes are made from code.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests.UI;

public class ToggleTests
{
    private static Toggle MakeToggle(UiFixture ui, string name, Journal journal, Vector2 at, SceneObject? parent = null)
    {
        var obj = ui.Rect(name, at, new Vector2(200f, 100f), parent);
        obj.AddComponent<Image>();
        var toggle = obj.AddComponent<Toggle>();
        toggle.OnValueChanged.AddListener(on => journal.Add($"{name}:{on}"));
        return toggle;
    }

    /// <summary>
    /// "set without notifying" is the one row where the value changes and no event is expected.
    /// Hiding the object does not silence the event.
    /// </summary>
    [Theory]
    [InlineData("set the value it has", false, "")]
    [InlineData("set the other value", true, "A:True")]
    [InlineData("click", true, "A:True")]
    [InlineData("click twice", false, "A:True A:False")]
    [InlineData("set while its object is hidden", true, "A:True")]
    [InlineData("set without notifying", true, "")]
    [InlineData("click while not interactable", false, "")]
    public void The_value_changed_event_fires_exactly_when_the_value_changes(string action, bool finalValue, string expected)
    {
        var ui = new UiFixture();
        var journal = new Journal();
        var toggle = MakeToggle(ui, "A", journal, Vector2.Zero);
        var at = ui.ScreenCentre(toggle.Owner);

        // The case labels must match the InlineData strings exactly, since a string without a case
        // does nothing and the toggle is then checked as it was made.
        switch (action)
        {
            case "set the value it has": toggle.IsOn = false; break;
            case "set the other value": toggle.IsOn = true; break;
            case "click": ui.Tap(at); break;
            case "click twice": ui.Tap(at); ui.Tap(at); break;
            case "set while its object is hidden": toggle.Owner.SetActive(false); toggle.IsOn = true; break;
            case "set without notifying": toggle.SetIsOnWithoutNotify(true); break;
            case "click while not interactable": toggle.Interactable = false; ui.Tap(at); break;
        }

        Assert.Equal(finalValue, toggle.IsOn);
        Assert.Equal(expected, string.Join(" ", journal.Entries));
    }

    /// <summary>
    /// When B takes over, A's off event comes before B's on event. Turning every member off reports
    /// only A, because B is off already.
    /// </summary>
    [Theory]
    [InlineData("turn B on from code while A is on", "A:False B:True", "B")]
    [InlineData("click B while A is on", "A:False B:True", "B")]
    [InlineData("turn A off from code", "A:False", "")]
    [InlineData("click A, the one that is on", "A:False", "")]
    [InlineData("turn every member off", "A:False", "")]
    public void A_group_that_allows_all_off_keeps_at_most_one_member_on(string action, string expected, string onAfter)
    {
        var ui = new UiFixture();
        var journal = new Journal();
        var group = ui.Rect("Group", Vector2.Zero, new Vector2(800f, 400f)).AddComponent<ToggleGroup>();
        // The toggles are 200 wide and span -300 to -100 and 100 to 300, so a tap on one cannot
        // hit the other.
        var a = MakeToggle(ui, "A", journal, new Vector2(-200f, 0f), group.Owner);
        var b = MakeToggle(ui, "B", journal, new Vector2(200f, 0f), group.Owner);
        a.Group = group;
        b.Group = group;
        a.IsOn = true;
        // Turning A on has already written A:True; dropping it leaves only the events of the
        // action.
        journal.Clear();

        switch (action)
        {
            case "turn B on from code while A is on": b.IsOn = true; break;
            case "click B while A is on": ui.Tap(ui.ScreenCentre(b.Owner)); break;
            case "turn A off from code": a.IsOn = false; break;
            case "click A, the one that is on": ui.Tap(ui.ScreenCentre(a.Owner)); break;
            case "turn every member off": group.SetAllTogglesOff(); break;
        }

        Assert.Equal(expected, string.Join(" ", journal.Entries));
        Assert.Equal(onAfter, string.Join(" ", group.ActiveToggles().Select(t => t.Owner.Name)));
    }

    [Fact]
    public void A_group_that_forbids_all_off_keeps_its_last_member_on()
    {
        var ui = new UiFixture();
        var journal = new Journal();
        var group = ui.Rect("Group", Vector2.Zero, new Vector2(800f, 400f)).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = false;
        var a = MakeToggle(ui, "A", journal, Vector2.Zero, group.Owner);
        a.Group = group;
        a.IsOn = true;
        journal.Clear();

        // Both ways of turning off the last member must be refused silently. Going off and
        // straight back on would also leave IsOn true, but it would show in the journal.
        a.IsOn = false;
        ui.Tap(ui.ScreenCentre(a.Owner));

        Assert.True(a.IsOn);
        Assert.Empty(journal.Entries);
    }

    [Fact]
    public void Entries_parented_under_an_adopting_group_at_run_time_join_it()
    {
        var ui = new UiFixture();
        var journal = new Journal();
        var list = ui.Rect("List", Vector2.Zero, new Vector2(800f, 800f));
        var group = list.AddComponent<ToggleGroup>();
        group.AdoptChildren = true;
        var entries = new List<Toggle>();
        foreach (var name in new[] { "English", "简体中文", "繁體中文" })
        {
            // Each toggle is made under the canvas and moved into the list afterwards, with no
            // Group assigned, so it has to join through the change of parent.
            var entry = MakeToggle(ui, name, journal, Vector2.Zero);
            entry.Owner.SetParent(list, keepWorld: true);
            entries.Add(entry);
        }

        // Two assignments give three events, because the group turns the third entry off before
        // the first reports that it is on.
        entries[2].IsOn = true;
        entries[0].IsOn = true;

        // Members are expected in the order in which they were parented.
        Assert.Equal(entries, group.Members);
        Assert.Equal(["繁體中文:True", "繁體中文:False", "English:True"], journal.Entries);
    }

    [Fact]
    public void Listeners_run_bound_without_value_then_bound_with_an_argument_then_added_from_code()
    {
        var ui = new UiFixture();
        var journal = new Journal();
        var toggle = MakeToggle(ui, "Button", journal, Vector2.Zero);
        // MakeToggle has already added its own listener, yet that one must run last, after the
        // bound ones registered here. This lambda reads IsOn while the event runs, so the new
        // value has to be stored before the listeners are called.
        toggle.OnValueChanged.AddBound(() => journal.Add($"OnChangeButton() sees {toggle.IsOn}"));
        // The listener receives the bound 3, not the toggle's value.
        toggle.OnValueChanged.AddBound((int index) => journal.Add($"OnChangeButton({index})"), 3);

        toggle.IsOn = true;

        Assert.Equal(["OnChangeButton() sees True", "OnChangeButton(3)", "Button:True"], journal.Entries);
    }

    [Fact]
    public void The_checkmark_is_shown_exactly_while_the_toggle_is_on()
    {
        var ui = new UiFixture();
        var toggle = MakeToggle(ui, "Music", new Journal(), Vector2.Zero);
        var checkmark = ui.Image("Check", Vector2.Zero, new Vector2(50f, 50f), toggle.Owner);
        toggle.Checkmark = checkmark;
        // Giving a checkmark to a toggle that is off must leave it hidden at once, without waiting
        // for a change of value.
        Assert.False(checkmark.Enabled);

        toggle.IsOn = true;
        Assert.True(checkmark.Enabled);
        Assert.Contains(ui.Draw(), c => c.Source == checkmark);

        // The tap lands where the checkmark covers the toggle, and must still switch the toggle.
        ui.Tap(ui.ScreenCentre(toggle.Owner));
        Assert.False(checkmark.Enabled);
        Assert.DoesNotContain(ui.Draw(), c => c.Source == checkmark);
    }
}
