/*
 * Checks the committed game font against the files shipped with it: the metrics JSON, the licence
 * and the characters the game needs. The font itself is parsed by OpenTypeFile, so the metrics are
 * compared with values read straight from its tables.
 */
using System.Text;
using SketchArena.Engine.Text;

namespace SketchArena.Engine.Tests.Text;

public class GameFontTests
{
    private static readonly FontMetrics Metrics = FontMetrics.Load(GameFontFiles.Metrics);

    [Theory]
    [InlineData("简体中文")]
    [InlineData("繁體中文")]
    [InlineData("请先画出生物！")]
    [InlineData("請先畫出生物！")]
    [InlineData("无")]
    [InlineData("金币")]
    [InlineData(" !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~")]
    public void The_font_covers_every_character_of(string text)
    {
        // Goes by runes, so a surrogate pair would count as one character; a failure lists the
        // missing ones.
        var missing = text.EnumerateRunes().Where(rune => !Metrics.Contains(rune.Value)).Select(rune => rune.ToString());

        Assert.Empty(missing);
    }

    [Fact]
    public void The_metrics_file_matches_the_committed_font()
    {
        var font = new OpenTypeFile(File.ReadAllBytes(GameFontFiles.Font));

        Assert.Equal((font.UnitsPerEm, font.Ascender, font.Descender, font.LineGap),
            (Metrics.UnitsPerEm, Metrics.Ascender, Metrics.Descender, Metrics.LineGap));
        var advances = font.Advances();
        Assert.Equal(advances.Keys.Order(), Metrics.Codepoints);
        // At this size the scale factor is 1, so Advance returns plain font units that can be
        // compared with the font's own.
        var size = Metrics.Ascender - Metrics.Descender;
        Assert.All(advances, pair => Assert.Equal(pair.Value, Metrics.Advance(pair.Key, size), 3));
    }

    [Fact]
    public void The_font_is_a_small_subset_shipped_with_its_licence()
    {
        // The upper bound is one byte under 1 MiB.
        Assert.InRange(new FileInfo(GameFontFiles.Font).Length, 1, 1024 * 1024 - 1);
        var licence = File.ReadAllText(GameFontFiles.Licence, Encoding.UTF8);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licence);
        Assert.Contains("© ", licence);
    }
}
