/*
 * Checks that FontCache.TierFor picks an atlas that is never enlarged and shrunk to half at most,
 * for sizes from 8 to 128.
 */
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Rendering;

public class FontTierTests
{
    [Fact]
    public void Text_is_drawn_from_an_atlas_at_least_its_size_and_at_most_twice_it_up_to_the_largest()
    {
        for (var size = 8f; size <= 128f; size += 0.5f)
        {
            var tier = FontCache.TierFor(size);
            Assert.InRange(tier, size, size * 2f);
        }
        // Beyond the largest atlas the tier stops growing, so 400 shares the one for 128.
        Assert.Equal(FontCache.TierFor(128f), FontCache.TierFor(400f));
    }
}
