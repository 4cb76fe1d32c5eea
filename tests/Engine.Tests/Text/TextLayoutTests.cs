/*
 * Checks text layout: measured widths, line breaks, alignment, line spacing and missing
 * characters. Most expectations use a made-up font at size 10, where a letter advances 5, a space
 * 2.5 and a Chinese character 10, so positions can be added up by hand. A few tests load the real
 * game font and check relations between measurements rather than fixed numbers. Lay runs the
 * layout with defaults, and LineTexts turns the result back into one string per line.
 */
using System.Text;
using SketchArena.Engine.Text;

namespace SketchArena.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly FontMetrics Font = TestFont.Create();

    /// <summary>
    /// The default width is large enough that the short test strings do not wrap, so a test names
    /// only the options it is about.
    /// </summary>
    private static TextLayoutResult Lay(string text, float width = 1000f, float height = 0f, float size = 10f,
        HorizontalAlignment horizontal = HorizontalAlignment.Left, VerticalAlignment vertical = VerticalAlignment.Top,
        float lineSpacing = 1f, bool wrap = true, FontMetrics? font = null) =>
        TextLayout.Compute(font ?? Font, text, new TextLayoutOptions
        {
            FontSize = size,
            Width = width,
            Height = height,
            Horizontal = horizontal,
            Vertical = vertical,
            LineSpacing = lineSpacing,
            Wrap = wrap,
        });

    /// <summary>The drawn characters of each line; spaces are not drawn, so they do not show.</summary>
    private static string[] LineTexts(TextLayoutResult layout) =>
        [.. Enumerable.Range(0, layout.LineCount).Select(line => string.Concat(
            layout.Glyphs.Where(g => g.Line == line).Select(g => new Rune(g.Codepoint).ToString())))];

    /// <summary>
    /// Leading spaces count and trailing ones do not: "  ab" is 2 * 2.5 + 10 = 15, but "ab  " is
    /// 10. An inner space counts too, so "ab c" is 17.5.
    /// </summary>
    [Theory]
    [InlineData("", 0f)]
    [InlineData("a", 5f)]
    [InlineData("中", 10f)]
    [InlineData("ab c", 17.5f)]
    [InlineData("ab  ", 10f)]
    [InlineData("  ab", 15f)]
    [InlineData("ab\n中文中", 30f)]
    [InlineData("中文中\nab", 30f)]
    [InlineData("a\n\n", 5f)]
    public void Preferred_width_is_the_widest_unwrapped_line(string text, float expected)
    {
        Assert.Equal(expected, TextLayout.PreferredWidth(Font, text, 10f), 4);
        // Laid out at width 12 the longer rows have to wrap, yet the preferred width must stay
        // that of the unwrapped text.
        Assert.Equal(expected, Lay(text, width: 12f).PreferredWidth, 4);
    }

    [Theory]
    [InlineData('A', 40f)]
    [InlineData('g', 23f)]
    [InlineData(0x4E2D, 40f)]
    [InlineData(0x9AD4, 64f)]
    public void Preferred_width_of_one_glyph_is_its_advance_in_the_game_font(int codepoint, float size)
    {
        var metrics = FontMetrics.Load(GameFontFiles.Metrics);

        Assert.Equal(metrics.Advance(codepoint, size), TextLayout.PreferredWidth(metrics, new Rune(codepoint).ToString(), size), 4);
    }

    [Theory]
    [InlineData("Sketch Arena 简体中文", 20f)]
    [InlineData("请先画出生物！\n繁體中文", 33f)]
    public void Preferred_width_doubles_when_the_font_size_doubles(string text, float size)
    {
        var metrics = FontMetrics.Load(GameFontFiles.Metrics);
        var single = TextLayout.PreferredWidth(metrics, text, size);

        Assert.True(single > 0f);
        Assert.Equal(2f * single, TextLayout.PreferredWidth(metrics, text, 2f * size), 3);
    }

    /// <summary>
    /// In "中文中！" at width 30 three characters would fit, but '！' may not start a line, so the
    /// character before it moves down as well; '（' likewise may not end one. "ab cd" takes 22.5 of
    /// 30, and adding " ef" would need 35. A word wider than the line is split, and at width 0 a
    /// line still takes one character.
    /// </summary>
    [Theory]
    [InlineData("中文中文中文", 25f, new[] { "中文", "中文", "中文" })]
    [InlineData("中文中文中文", 30f, new[] { "中文中", "文中文" })]
    [InlineData("中文", 20f, new[] { "中文" })]
    [InlineData("中文中！", 30f, new[] { "中文", "中！" })]
    [InlineData("中（文", 25f, new[] { "中", "（文" })]
    [InlineData("ab cd ef", 30f, new[] { "abcd", "ef" })]
    [InlineData("ab cd", 12f, new[] { "ab", "cd" })]
    [InlineData("abcdefgh", 20f, new[] { "abcd", "efgh" })]
    [InlineData("ab中文", 15f, new[] { "ab", "中", "文" })]
    [InlineData("中\n\n文", 1000f, new[] { "中", "", "文" })]
    [InlineData("中\r\n文", 1000f, new[] { "中", "文" })]
    [InlineData("a", 0f, new[] { "a" })]
    public void Lines_break_where_the_rules_allow(string text, float width, string[] expected)
    {
        Assert.Equal(expected, LineTexts(Lay(text, width)));
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_end_a_line()
    {
        Assert.Equal(["中文中文", "abcd"], LineTexts(Lay("中文中文\nab cd", width: 15f, wrap: false)));
    }

    [Fact]
    public void A_wrapped_chinese_string_stays_inside_its_rectangle()
    {
        var metrics = FontMetrics.Load(GameFontFiles.Metrics);
        const string text = "请先画出生物！請先畫出生物！";

        var layout = Lay(text, width: 180f, size: 40f, font: metrics);

        Assert.True(layout.LineCount > 1);
        // The text has no spaces and no surrogate pairs, so one glyph per char is expected.
        Assert.Equal(text.Length, layout.Glyphs.Count);
        // The small margin allows for float rounding when the advances are summed.
        Assert.All(layout.Glyphs, g => Assert.InRange(g.X + metrics.Advance(g.Codepoint, 40f), 0f, 180f + 1e-3f));
        Assert.All(LineTexts(layout), line => Assert.False(line.StartsWith('！')));
        Assert.Equal(layout.LineCount * metrics.LineHeight(40f), layout.Height, 3);
    }

    /// <summary>
    /// The text is 20 wide and 10 high in a 100 by 50 rectangle. That leaves 80 across and 40 down:
    /// half of it for centre and middle, all of it for right and bottom.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Top, 40f, 0f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Top, 80f, 0f)]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Middle, 0f, 20f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 40f, 20f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 80f, 40f)]
    public void Alignment_places_the_text_in_its_rectangle(HorizontalAlignment horizontal, VerticalAlignment vertical,
        float x, float y)
    {
        var layout = Lay("中文", width: 100f, height: 50f, horizontal: horizontal, vertical: vertical);

        Assert.Equal([(x, y), (x + 10f, y)], layout.Glyphs.Select(g => (g.X, g.Y)));
    }

    [Fact]
    public void Each_line_is_aligned_on_its_own_without_its_trailing_spaces()
    {
        // The 30-wide line starts at (100 - 30) / 2 = 35 and the 10-wide one at 45.
        var centred = Lay("中文中\n中", width: 100f, horizontal: HorizontalAlignment.Center);
        // The first line ends in two spaces; counting them would start it at 85 instead of 90.
        var right = Lay("中  \nab", width: 100f, horizontal: HorizontalAlignment.Right);

        Assert.Equal([35f, 45f, 55f, 45f], centred.Glyphs.Select(g => g.X));
        Assert.Equal([90f, 90f, 95f], right.Glyphs.Select(g => g.X));
    }

    /// <summary>
    /// Spacing stretches the step between lines but not the first line: three lines at 1.5 give 10
    /// + 2 * 15 = 40, and a single line at 2 stays 10. Empty text has no lines and no height.
    /// </summary>
    [Theory]
    [InlineData("", 1f, 0, 0f)]
    [InlineData("中", 2f, 1, 10f)]
    [InlineData("中\n文", 1f, 2, 20f)]
    [InlineData("中\n文\n中", 1.5f, 3, 40f)]
    [InlineData("中\n文", 0.5f, 2, 15f)]
    public void Height_is_one_line_plus_a_spaced_line_for_each_further_line(string text, float spacing, int lines, float height)
    {
        var layout = Lay(text, lineSpacing: spacing);

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(height, layout.Height, 4);
        Assert.All(layout.Glyphs, g => Assert.Equal(g.Line * 10f * spacing, g.Y, 4));
    }

    [Fact]
    public void The_line_gap_is_part_of_the_line_height()
    {
        // A gap of 200 units at size 10 adds 2, so lines step by 12. The total of 24 includes the
        // gap of the last line.
        var layout = Lay("中\n文", font: TestFont.Create(lineGap: 200));

        Assert.Equal([0f, 12f], layout.Glyphs.Select(g => g.Y));
        Assert.Equal(24f, layout.Height, 4);
    }

    [Fact]
    public void Bottom_alignment_moves_overflowing_lines_above_the_rectangle()
    {
        // Three lines need 30 in a height of 20, so the first starts at 20 - 30 = -10 and the last
        // one ends on the bottom edge.
        var layout = Lay("中\n文\n中", height: 20f, vertical: VerticalAlignment.Bottom);

        Assert.Equal([-10f, 0f, 10f], layout.Glyphs.Select(g => g.Y));
    }

    [Fact]
    public void Spaces_advance_the_pen_but_are_not_drawn()
    {
        var layout = Lay("a b");

        // 'b' starts after the letter and the space, at 5 + 2.5.
        Assert.Equal([('a', 0f), ('b', 7.5f)], layout.Glyphs.Select(g => ((char)g.Codepoint, g.X)));
    }

    [Fact]
    public void Missing_characters_are_reported_once_and_drawn_as_the_replacement()
    {
        var layout = Lay("a☃b☃€");

        // The snowman occurs twice but is listed once, in order of first appearance.
        Assert.Equal(['☃', '€'], layout.MissingCodepoints.Select(c => (char)c));
        // Both missing characters take the replacement's advance of 10, which puts 'b' at 5 + 10 =
        // 15.
        Assert.Equal(
            [('a', 0f), ((char)TestFont.Replacement, 5f), ('b', 15f), ((char)TestFont.Replacement, 20f), ((char)TestFont.Replacement, 30f)],
            layout.Glyphs.Select(g => ((char)g.Codepoint, g.X)));
    }

    [Fact]
    public void Characters_beyond_the_basic_plane_are_one_glyph()
    {
        var layout = Lay("a\U0002000Bb");

        // The character is stored as two chars but must be reported as one code point, not as two
        // surrogates. The width is 5 + 10 + 5 = 20, with the replacement in the middle.
        Assert.Equal([0x2000B], layout.MissingCodepoints);
        Assert.Equal(3, layout.Glyphs.Count);
        Assert.Equal(20f, layout.PreferredWidth, 4);
    }
}
