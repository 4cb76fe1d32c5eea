using System.Numerics;
using SketchArena.Engine;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Desktop.Tests.Support;

public static class ColorAssert
{
    /// <summary>Each channel within <paramref name="tolerance"/> of the expected 0–255 value.</summary>
    public static void Near(Color expected, RlColor actual, string where, int tolerance = 6)
    {
        int[] want = [Channel(expected.R), Channel(expected.G), Channel(expected.B)];
        int[] got = [actual.R, actual.G, actual.B];
        var close = want.Zip(got).All(p => Math.Abs(p.First - p.Second) <= tolerance);
        Assert.True(close, $"{where}: expected ({want[0]}, {want[1]}, {want[2]}), found ({got[0]}, {got[1]}, {got[2]})");
    }

    public static void PixelNear(Picture picture, Vector3 screenPoint, Color expected, string where) =>
        Near(expected, picture.At(new Vector2(screenPoint.X, screenPoint.Y)), where);

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
