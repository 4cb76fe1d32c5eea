/*
 * Checks that FontMetrics reads its JSON form, turns font units into sizes and rejects bad files.
 * The measuring tests parse one small valid document and compare results with values worked out by
 * hand. The refusal tests each expect an exception whose message leads the reader to the file, and
 * for bad contents also to the fault.
 */
using SketchArena.Engine.Text;

namespace SketchArena.Engine.Tests.Text;

public class FontMetricsTests
{
    /// <summary>
    /// The em size of 2048 deliberately differs from ascender minus descender, which is 800 + 200 =
    /// 1000, so scaling by the wrong one gives visibly wrong results. The keys of "advances" are
    /// decimal code points: 97 is 'a', 63 is '?' and 20013 is U+4E2D.
    /// </summary>
    private const string ValidJson = """
        {
          "unitsPerEm": 2048, "ascender": 800, "descender": -200, "lineGap": 100,
          "replacementCodepoint": 63,
          "advances": { "97": 500, "63": 400, "20013": 1000 }
        }
        """;

    [Fact]
    public void Parse_reads_every_field()
    {
        var metrics = FontMetrics.Parse(ValidJson, "test.json");

        Assert.Equal((2048, 800, -200, 100, (int)'?'), (metrics.UnitsPerEm, metrics.Ascender, metrics.Descender,
            metrics.LineGap, metrics.ReplacementCodepoint));
        // The code points come back in ascending order although the JSON lists 97 before 63.
        Assert.Equal(new[] { 63, 97, 0x4E2D }, metrics.Codepoints);
    }

    /// <summary>
    /// For 'a' at size 10 the result is 500 * 10 / 1000 = 5; dividing by the em size of 2048 would
    /// give about 2.44.
    /// </summary>
    [Theory]
    [InlineData('a', 1000f, 500f)]
    [InlineData('a', 10f, 5f)]
    [InlineData(0x4E2D, 25f, 25f)]
    public void Advance_scales_font_units_by_size_over_ascender_minus_descender(int codepoint, float size, float expected)
    {
        var metrics = FontMetrics.Parse(ValidJson, "test.json");

        Assert.Equal(expected, metrics.Advance(codepoint, size), 4);
    }

    [Fact]
    public void Line_height_adds_the_line_gap_and_ascent_reaches_the_baseline()
    {
        var metrics = FontMetrics.Parse(ValidJson, "test.json");

        // Line height is (800 + 200 + 100) * 10 / 1000 = 11, while ascent leaves out the descender
        // and the gap: 800 * 10 / 1000 = 8.
        Assert.Equal(11f, metrics.LineHeight(10f), 4);
        Assert.Equal(8f, metrics.Ascent(10f), 4);
    }

    [Fact]
    public void A_missing_code_point_is_not_contained_and_measures_as_the_replacement()
    {
        var metrics = FontMetrics.Parse(ValidJson, "test.json");

        Assert.False(metrics.Contains('b'));
        Assert.True(metrics.Contains('a'));
        // Both sides are 400 * 10 / 1000 = 4, the advance of '?', so a missing character still
        // takes up room.
        Assert.Equal(metrics.Advance('?', 10f), metrics.Advance('b', 10f));
    }

    /// <summary>
    /// The rows move from text that is not the right JSON to single faulty fields. Equal ascender
    /// and descender are refused because their difference is the divisor when scaling. Replacement
    /// 64 fails because only 63 has an advance, and 55296 is U+D800, a surrogate, which is no
    /// character by itself.
    /// </summary>
    [Theory]
    [InlineData("not json", "not a font metrics file")]
    [InlineData("null", "not a font metrics file")]
    [InlineData("[1, 2]", "not a font metrics file: it holds an array")]
    [InlineData("""{"unitsPerEm":1000.5,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1}}""", "\"unitsPerEm\" is not a whole number")]
    [InlineData("""{"unitsPerEm":1000,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1}}""", "\"ascender\"")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63}""", "\"advances\"")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{}}""", "no advances")]
    [InlineData("""{"unitsPerEm":0,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1}}""", "units per em")]
    [InlineData("""{"unitsPerEm":1000,"ascender":-200,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1}}""", "above descender")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":-1,"replacementCodepoint":63,"advances":{"63":1}}""", "line gap")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":64,"advances":{"63":1}}""", "replacement U+0040")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1,"x9":1}}""", "\"x9\"")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":1,"55296":1}}""", "not a Unicode scalar value")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":-5}}""", "negative advance")]
    [InlineData("""{"unitsPerEm":1000,"ascender":800,"descender":-200,"lineGap":0,"replacementCodepoint":63,"advances":{"63":"wide"}}""", "not a font metrics file")]
    public void Bad_metrics_are_refused_with_a_message_naming_the_file_and_the_fault(string json, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => FontMetrics.Parse(json, "Fonts/Broken.metrics.json"));

        Assert.StartsWith("Fonts/Broken.metrics.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Loading_a_missing_file_names_it()
    {
        var path = Path.Combine(Path.GetTempPath(), "no-such-dir-" + Guid.NewGuid(), "GameFont.metrics.json");

        // ThrowsAny also accepts derived types, so a missing folder and a missing file both
        // satisfy it.
        var error = Assert.ThrowsAny<IOException>(() => FontMetrics.Load(path));

        Assert.Contains("GameFont.metrics.json", error.Message);
    }
}
