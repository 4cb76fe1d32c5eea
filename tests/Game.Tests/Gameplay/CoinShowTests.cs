/*
 * Drives CoinShow in a headless run and checks the text its label shows frame by frame. A test
 * sets the balance on the game state, builds a counter through Counter and reads the label through
 * Frames, which steps the host. The step of a roll is the distance to the balance divided by 60
 * and rounded away from zero, so a roll takes at most 60 frames and its last step is clamped to
 * the balance.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

/// <summary>The coin counter rolling to the balance, frame by frame.</summary>
public sealed class CoinShowTests
{
    private readonly GameStateScene _run = new();

    /// <summary>A counter with its number label one level down, attached to the scene; it starts in the next frame.</summary>
    private (CoinShow Counter, Label Text) Counter()
    {
        var obj = new SceneObject("Coins", isRect: true);
        var text = new SceneObject("Text", isRect: true);
        var label = text.AddComponent<Label>();
        text.SetParent(obj);
        var counter = obj.AddComponent<CoinShow>();
        obj.SetParent(null);
        return (counter, label);
    }

    /// <summary>The number shown after each of the next <paramref name="frames"/> frames.</summary>
    private List<string> Frames(Label text, int frames)
    {
        var shown = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            // The frame runs before the text is read, so index 0 holds the first number of the
            // roll and a roll of n frames ends at index n - 1.
            _run.Host.StepFrame();
            shown.Add(text.Text);
        }
        return shown;
    }

    /// <summary>
    /// For 130 the step is 130 / 60 = 2.17, raised to 3: 43 frames reach 129 and the 44th is
    /// clamped to 130. For 30 the step of 0.5 is raised to 1, which takes 30 frames.
    /// </summary>
    [Theory]
    // balance, frames until the roll ends, the first numbers shown
    [InlineData(100f, 50, new[] { "2", "4", "6" })]
    [InlineData(130f, 44, new[] { "3", "6", "9" })]
    [InlineData(30f, 30, new[] { "1", "2", "3" })]
    [InlineData(1f, 1, new[] { "1" })]
    public void A_new_counter_rolls_up_from_0_by_a_whole_step_and_ends_exactly_on_the_balance(float balance, int frames, string[] first)
    {
        _run.State.coin = balance;
        var (_, text) = Counter();

        var shown = Frames(text, 70);

        Assert.Equal(first, shown.Take(first.Length));
        var final = balance.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(frames - 1, shown.IndexOf(final));
        Assert.All(shown.Skip(frames - 1), s => Assert.Equal(final, s));
        Assert.All(shown.Take(frames - 1), s => Assert.True(float.Parse(s, CultureInfo.InvariantCulture) < balance));
    }

    [Fact]
    public void A_fall_in_coins_rolls_down_with_the_step_rounded_away_from_zero()
    {
        _run.State.coin = 100f;
        var (_, text) = Counter();
        // Sixty frames outlast the 50-frame roll to 100, so the fall starts from a settled number.
        Frames(text, 60);

        _run.State.coin = 30f;
        var shown = Frames(text, 40);

        // (30 - 100) / 60 = -1.17, floored to -2: 35 frames, the last clamped from 30.
        Assert.Equal(["98", "96", "94"], shown.Take(3));
        Assert.Equal(34, shown.IndexOf("30"));
    }

    [Fact]
    public void A_new_balance_during_a_roll_continues_from_the_number_shown_with_a_new_step()
    {
        _run.State.coin = 100f;
        var (_, text) = Counter();
        Frames(text, 10);
        Assert.Equal("20", text.Text);

        _run.State.coin = 400f;
        var shown = Frames(text, 70);

        // (400 - 20) / 60 = 6.33, so 7 a frame from 20: 55 frames to reach 400.
        Assert.Equal(["27", "34"], shown.Take(2));
        // 54 steps of 7 give 398, so the 55th, at index 54, is cut from 405 to 400.
        Assert.Equal(54, shown.IndexOf("400"));
    }

    [Fact]
    public void The_number_is_plain_digits_without_grouping_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German groups digits with a dot and writes a decimal comma, so either habit would show
        // up in the text below. The finally block restores the culture for whatever runs next on
        // this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            _run.State.coin = 1234567f;
            var (_, text) = Counter();
            var shown = Frames(text, 61);
            // 1234567 / 60 = 20576.1, raised to 20577.
            Assert.Equal("20577", shown[0]);
            Assert.Equal("1234567", shown[^1]);

            // A float holds 1234567.5 exactly, and the remaining half is covered by one clamped
            // step.
            _run.State.coin = 1234567.5f;
            Assert.Equal("1234567.5", Frames(text, 2)[^1]);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_counter_disabled_once_stops_following_the_balance_even_when_enabled_again()
    {
        _run.State.coin = 100f;
        var (counter, text) = Counter();
        Frames(text, 60);

        counter.Owner.SetActive(false);
        counter.Owner.SetActive(true);
        _run.State.coin = 500f;
        Frames(text, 60);

        Assert.Equal("100", text.Text);
    }

    public enum Disable { Twice, BeforeItsStart }

    [Theory]
    [InlineData(Disable.Twice)]
    [InlineData(Disable.BeforeItsStart)]
    public void Disabling_a_counter_that_holds_no_handler_leaves_the_bus_alone(Disable when)
    {
        var (counter, text) = Counter();
        if (when == Disable.Twice)
        {
            // One frame lets the counter start, and the first disable then removes its handler, so
            // the second disable below finds none.
            Frames(text, 1);
            counter.Owner.SetActive(false);
            counter.Owner.SetActive(true);
        }

        counter.Owner.SetActive(false);

        Assert.Empty(_run.ErrorLines);
        // One coin change must reach this recorder exactly once, which shows that the earlier
        // disables left event delivery working.
        using var other = new EventRecorder(EventConf.RefreshCoin);
        _run.State.coin = 7f;
        Assert.Single(other.Heard);
    }

    [Fact]
    public void The_counter_takes_the_first_active_label_on_its_object_or_below()
    {
        // The inactive label is the first child, so a search that ignored the active state would
        // return it instead.
        var obj = new SceneObject("Coins", isRect: true);
        var hidden = new SceneObject("Hidden", isRect: true);
        hidden.AddComponent<Label>();
        hidden.SetParent(obj);
        hidden.SetActive(false);
        var shown = new SceneObject("Shown", isRect: true);
        var label = shown.AddComponent<Label>();
        shown.SetParent(obj);
        obj.SetParent(null);

        Assert.Same(label, obj.AddComponent<CoinShow>().Txt);
    }
}
