/*
 * Loads the game font's atlas at each size in FontCache.Tiers and collects the glyphs that did not
 * get a place in it.
 */
using System.Text;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class FontAtlasTests
{
    [Fact]
    public void Every_glyph_of_the_game_font_is_packed_into_the_atlas_of_every_size()
    {
        var unpacked = new List<string>();
        WindowRun.Of(() => [SceneKit.FacingCamera()], frames: 1, (_, _) =>
        {
            var font = UiKit.GameFont();
            var file = File.ReadAllBytes(font.File);
            // Whitespace has no ink and so needs no place in the atlas; it is left out of the
            // check.
            var inked = font.Metrics.Codepoints.Where(c => !Rune.IsWhiteSpace(new Rune(c))).ToList();
            foreach (var size in FontCache.Tiers)
            {
                using var atlas = FontAtlas.Load(file, Path.GetExtension(font.File), size, font.Metrics.Codepoints);
                Assert.NotNull(atlas);
                unpacked.AddRange(inked.Where(c => !atlas.TryGetGlyph(c, out _, out _)).Select(c => $"U+{c:X4} at {size} px"));
            }
        });

        // Asserting on the collected list makes a failure name each missing glyph with its size,
        // the letter A as U+0041 for example, instead of stopping at the first.
        Assert.Empty(unpacked);
    }
}
