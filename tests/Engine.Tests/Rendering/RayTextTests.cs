/*
 * Checks that Ray.ToString prints two decimals with a point whatever the current culture, where
 * German or French formatting would put a comma.
 */
using System.Globalization;
using System.Numerics;

namespace SketchArena.Engine.Tests.Rendering;

public class RayTextTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void A_ray_reads_the_same_in_every_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var ray = new Ray(new Vector3(1.5f, -2f, 1000.25f), new Vector3(0f, 0.6f, -0.8f));

            Assert.Equal("Origin: (1.50, -2.00, 1000.25), Dir: (0.00, 0.60, -0.80)", ray.ToString());
        }
        finally
        {
            // Restored even when the assertion fails, so later code on this thread keeps its own
            // culture.
            CultureInfo.CurrentCulture = saved;
        }
    }
}
