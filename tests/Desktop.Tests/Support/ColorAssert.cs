/*
 * Compares engine colours, with float channels from 0 to 1, with the byte channels of pixels read
 * from a picture. Expected values are scaled to 0–255 first, and a small tolerance absorbs
 * rounding and blending differences.
 */
using System.Numerics;
using SketchArena.Engine;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Desktop.Tests.Support;

public static class ColorAssert
{
    /// <summary>Each channel within <paramref name="tolerance"/> of the expected 0–255 value.</summary>
    public static void Near(Color expected, RlColor actual, string where, int tolerance = 6) =>
        Assert.True(IsNear(expected, actual, tolerance),
            $"{where}: expected ({Channel(expected.R)}, {Channel(expected.G)}, {Channel(expected.B)}), found ({actual.R}, {actual.G}, {actual.B})");

    /// <summary>
    /// Alpha is not compared. All three channels must be within the tolerance, bounds included:
    /// with 6, 100 matches 106 but not 107.
    /// </summary>
    public static bool IsNear(Color expected, RlColor actual, int tolerance) =>
        Math.Abs(Channel(expected.R) - actual.R) <= tolerance
        && Math.Abs(Channel(expected.G) - actual.G) <= tolerance
        && Math.Abs(Channel(expected.B) - actual.B) <= tolerance;

    /// <summary>What <paramref name="top"/> looks like drawn with its alpha over an opaque <paramref name="under"/>.</summary>
    public static Color Over(Color top, Color under) => new(
        top.R * top.A + under.R * (1f - top.A),
        top.G * top.A + under.G * (1f - top.A),
        top.B * top.A + under.B * (1f - top.A));

    /// <summary>
    /// Uses x and y as the pixel position and ignores z.
    /// </summary>
    public static void PixelNear(Picture picture, Vector3 screenPoint, Color expected, string where) =>
        Near(expected, picture.At(new Vector2(screenPoint.X, screenPoint.Y)), where);

    /// <summary>
    /// Clamping first keeps values beyond 0 to 1 in byte range: 1.2 gives 255, and 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
