/*
 * Checks Font.Load against the game font's files: the name and font path come back unchanged, the
 * metrics cover a Chinese character, and a metrics path that does not exist raises a
 * FileNotFoundException whose message includes the file name.
 */
using SketchArena.Engine.Tests.Text;

namespace SketchArena.Engine.Tests.UI;

public class FontTests
{
    [Fact]
    public void The_game_font_loads_from_its_metrics_with_the_font_file_as_the_renderer_key()
    {
        var font = Font.Load("GameFont", GameFontFiles.Metrics, GameFontFiles.Font);

        Assert.Equal("GameFont", font.Name);
        Assert.Equal(GameFontFiles.Font, font.File);
        Assert.True(font.Metrics.Contains('简'));
    }

    [Fact]
    public void A_missing_metrics_file_fails_with_its_path()
    {
        var missing = Path.Combine(Path.GetTempPath(), "no-such-font.metrics.json");

        var error = Assert.Throws<FileNotFoundException>(() => Font.Load("Gone", missing, "gone.otf"));

        Assert.Contains("no-such-font.metrics.json", error.Message);
    }
}
