/*
 * Tests the toast messages shown through Fw.Msg: how a popup is sized to its text, how it grows
 * and vanishes, and how hidden popups are reused. Time moves as the tests step frames, so moments
 * are given as frame counts from the call. Popups are read as the children of the message
 * manager's object, in the order they were created.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;
using SketchArena.Content.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class MessageManagerTests
{
    /// <summary>Frames of 1/60 s: the growth lasts 12, the toast hides at the 90th.</summary>
    private const int GrowFrames = 12;
    private const int ShowFrames = 90;

    private readonly FrameworkWorld _world = new();

    private IReadOnlyList<SceneObject> Popups => _world.Messages.Owner.Children;

    /// <summary>
    /// Starts off centre and at 100 by 100, so a test can see that showing a toast overwrites both
    /// position and size.
    /// </summary>
    private static Template PopupWith(int fontSize, float lineSpacing) => new("Popup", () =>
    {
        var root = UiRects.At("Popup", new Vector2(40f, 40f), new Vector2(100f, 100f));
        root.AddComponent<Image>();
        var label = UiRects.Stretched("Text", root).AddComponent<Label>();
        label.FontSize = fontSize;
        label.LineSpacing = lineSpacing;
        return root;
    });

    /// <summary>
    /// Width is the text width, capped at 650, plus 10. Height is lines times (font size +
    /// spacing), plus 10. A width of 651 wraps to two lines: 2 * 41 + 10 = 92. 1300 still fits two,
    /// and 1400 needs three: 3 * 41 + 10 = 133, or 3 * 42 + 10 = 136 with spacing 2.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1f, 10f, 51f)]
    [InlineData(650, 40, 1f, 660f, 51f)]
    [InlineData(651, 40, 1f, 660f, 92f)]
    [InlineData(1300, 40, 1f, 660f, 92f)]
    [InlineData(1400, 40, 1f, 660f, 133f)]
    [InlineData(1400, 40, 2f, 660f, 136f)]
    [InlineData(300, 40, 1.5f, 310f, 51.5f)]
    public void A_popup_is_as_wide_as_its_text_on_one_line_up_to_650_and_as_high_as_its_lines_of_font_size_plus_spacing(
        int textWidth, int fontSize, float lineSpacing, float width, float height)
    {
        // Must be set before the first toast, since the popup is built from the template at that
        // point.
        _world.Messages.msgPrefab = PopupWith(fontSize, lineSpacing);

        Fw.Msg(MeasuringFont.TextOfWidth(textWidth));

        var rect = Popups.Single().RectTransform!;
        Assert.Equal(new Vector2(width, height), rect.Size);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    [Fact]
    public void A_toast_grows_in_over_0_2_s_and_vanishes_at_once_1_5_s_after_it_was_asked_for()
    {
        Fw.Msg("mmm");
        var popup = Popups.Single();

        Assert.Equal(Vector3.Zero, popup.Transform.LocalScale);
        Assert.Equal("mmm", popup.GetComponentInChildren<Label>()!.Text);
        _world.Host.Step(GrowFrames);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        // Steps 77 frames, to the 89th: the popup is still at full size one frame before it hides,
        // so it has no shrinking phase.
        _world.Host.Step(ShowFrames - GrowFrames - 1);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        _world.Host.StepFrame();
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void Two_toasts_half_a_second_apart_show_together_leave_in_turn_and_are_reused_oldest_first()
    {
        Fw.Msg("first");
        _world.Host.Step(30);
        Fw.Msg("second");
        var (first, second) = (Popups[0], Popups[1]);

        Assert.True(first.ActiveSelf && second.ActiveSelf);
        Assert.Equal(first.RectTransform!.AnchoredPosition, second.RectTransform!.AnchoredPosition);
        // Brings the first toast to frame 90 and the second to frame 60, so one hides while the
        // other stays.
        _world.Host.Step(ShowFrames - 30);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
        _world.Host.Step(30);
        Assert.False(second.ActiveSelf);

        Fw.Msg("third");
        Fw.Msg("fourth");

        // No third child appears: the new texts went into the two hidden popups, starting with the
        // older.
        Assert.Equal([first, second], Popups);
        Assert.Equal("third", first.GetComponentInChildren<Label>()!.Text);
        Assert.Equal("fourth", second.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_popup_template_without_a_text_element_is_reported_and_still_comes_and_goes()
    {
        _world.Messages.msgPrefab = new Template("Bare", () => UiRects.At("Bare", Vector2.Zero, new Vector2(80f, 80f)));

        Fw.Msg("lost");

        var popup = Popups.Single();
        Assert.Contains(_world.Errors, e => e.Contains("no text element"));
        // With no text to measure, the popup keeps the size of its template, yet its timer runs as
        // usual.
        Assert.Equal(new Vector2(80f, 80f), popup.RectTransform!.Size);
        _world.Host.Step(ShowFrames);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void A_pending_toast_timer_leaves_a_destroyed_popup_alone()
    {
        Fw.Msg("short-lived");
        var popup = Popups.Single();
        Objects.Destroy(popup);

        // Runs past frame 90, when the timer of the destroyed popup comes due; it must neither log
        // an error nor disturb the toast that follows.
        _world.Host.Step(ShowFrames + 1);
        Fw.Msg("next");

        Assert.Empty(_world.Errors);
        Assert.True(Popups.Single().ActiveSelf);
    }
}
