/*
 * Checks how a label measures, wraps and draws text, and what it reports when a glyph or the font
 * itself is missing. Each test builds its own UiFixture, whose Runtime.Ui.DefaultFont supplies the
 * font, then reads PreferredWidth, Layout or the runs returned by Draw. Expected widths follow
 * from glyph advances scaled by font size, and messages are looked up in the fixture's Errors.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Text;
using SketchArena.Engine.Text;

namespace SketchArena.Engine.Tests.UI;

public class LabelTests
{
    /// <summary>The test font at size 40: a letter advances 20 units, a space 10, a CJK character 40.</summary>
    private static Label MakeLabel(UiFixture ui, string text, float width = 600f)
    {
        var label = ui.Rect("Text", Vector2.Zero, new Vector2(width, 100f)).AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>
    /// The label is 50 units wide, narrower than several of the texts, so a width affected by
    /// wrapping would fail. "中文 ab" gives 2 × 40 + 10 + 2 × 20 = 130; with line breaks the longest
    /// line counts, here "abcdef" at 6 × 20 = 120.
    /// </summary>
    [Theory]
    [InlineData("", 40, 0f)]
    [InlineData("a", 40, 20f)]
    [InlineData("a", 80, 40f)]
    [InlineData("中文 ab", 40, 130f)]
    [InlineData("abc\nabcdef\nab", 40, 120f)]
    public void The_preferred_width_is_the_widest_line_laid_out_unwrapped(string text, int fontSize, float width)
    {
        var label = MakeLabel(new UiFixture(), text, width: 50f);
        label.FontSize = fontSize;

        Assert.Equal(width, label.PreferredWidth);
    }

    [Fact]
    public void The_preferred_width_of_the_game_font_is_its_advance_at_the_font_size()
    {
        var ui = new UiFixture();
        var metrics = FontMetrics.Load(GameFontFiles.Metrics);
        ui.Runtime.Ui.DefaultFont = new Font("GameFont", metrics, GameFontFiles.Font);
        var label = MakeLabel(ui, "画");

        Assert.Equal(metrics.Advance('画', 40), label.PreferredWidth);
        // Advances scale linearly with font size, so going from 40 to 80 must double the width
        // without the text being set again.
        label.FontSize = 80;
        Assert.Equal(2f * metrics.Advance('画', 40), label.PreferredWidth, 4);
    }

    /// <summary>
    /// Toasts are sized from a label's preferred width P, font size F and line spacing L: width min(P, 650) + 10;
    /// height (F + L) + 10, or ceil(P / 650) × (F + L) + 10 beyond 650. P must come out exact for the thresholds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10f, 51f)]
    [InlineData(65, 0, 660f, 51f)]
    [InlineData(65, 1, 660f, 92f)]
    [InlineData(140, 0, 660f, 133f)]
    public void A_toast_sized_from_the_label_gets_the_sizes_of_the_table(int tens, int ones, float width, float height)
    {
        var ui = new UiFixture();
        // At font size 40 on a 1000-unit em, 't' advances 250 × 40 / 1000 = 10 units and 'o'
        // advances 1, so tens and ones spell out the preferred width directly: 65 and 1 give 651,
        // just past the threshold.
        var advances = new Dictionary<int, int> { ['t'] = 250, ['o'] = 25, ['□'] = 1000 };
        ui.Runtime.Ui.DefaultFont = new Font("Sizes", new FontMetrics(1000, 800, -200, 0, '□', advances), "sizes.otf");
        var toast = ui.Rect("Toast", new Vector2(0f, 300f), new Vector2(100f, 100f));
        var label = ui.FullRect("Text", toast).AddComponent<Label>();
        label.Text = new string('t', tens) + new string('o', ones);

        var p = label.PreferredWidth;
        var f = label.FontSize;
        var l = label.LineSpacing;
        var rect = toast.RectTransform!;
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, MathF.Min(p, 650f) + 10f);
        // The branch gives empty text one line, since Ceiling(0 / 650) would give none. With F + L
        // = 41, a width of 651 needs 2 lines, so 2 × 41 + 10 = 92, and 1400 needs 3, so 133.
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, (p <= 650f ? 1f : MathF.Ceiling(p / 650f)) * (f + l) + 10f);

        Assert.Equal(10f * tens + ones, p);
        Assert.Equal(new Vector2(width, height), rect.Size);
        // The label is stretched over the toast, so resizing the parent must resize it too.
        Assert.Equal(rect.Size, label.RectTransform.Size);
    }

    [Fact]
    public void A_chinese_text_wraps_inside_its_rectangle()
    {
        var ui = new UiFixture();
        var label = MakeLabel(ui, "请先画出生物", width: 130f);
        // ToDictionary throws on a repeated key, so each character may appear once in this string.
        ui.Runtime.Ui.DefaultFont = new Font("Cjk", new FontMetrics(1000, 800, -200, 0, '□', "请先画出生物□".ToDictionary(c => (int)c, _ => 1000)), "cjk.otf");

        var layout = label.Layout()!;
        var run = Assert.IsType<UiTextRun>(Assert.Single(ui.Draw()));

        // Three 40-unit characters take 120 of the 130 units and a fourth would need 160, so six
        // characters break into two lines.
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(240f, label.PreferredWidth);
        Assert.All(layout.Glyphs, g => Assert.InRange(g.X + 40f, 0f, 130f));
        Assert.Equal(6, run.Glyphs.Count);
    }

    [Fact]
    public void A_character_the_font_lacks_is_drawn_as_the_replacement_and_logged_once()
    {
        var ui = new UiFixture();
        MakeLabel(ui, "a龍a");
        MakeLabel(ui, "龍");

        var runs = ui.Draw().Cast<UiTextRun>().ToList();
        // Drawing a second time shows that the message is not repeated per frame, just as the
        // second label shows that it is not repeated per label.
        ui.Draw();

        Assert.Equal(['a', TestFont.Replacement, 'a'], runs[0].Glyphs.Select(g => g.Codepoint));
        Assert.Single(ui.Errors, e => e.Contains("U+9F8D"));
    }

    [Fact]
    public void Without_any_font_a_label_measures_zero_draws_nothing_and_says_so_once()
    {
        var ui = new UiFixture();
        ui.Runtime.Ui.DefaultFont = null;
        var label = MakeLabel(ui, "Fight");
        MakeLabel(ui, "Again");

        Assert.Equal(0f, label.PreferredWidth);
        Assert.Empty(ui.Draw());
        Assert.Single(ui.Errors, e => e.Contains("no font"));
    }
}
