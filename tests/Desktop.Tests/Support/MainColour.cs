using SketchArena.Engine;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>The colour a picture file mostly shows, to look for where the game draws it.</summary>
public static class MainColour
{
    /// <summary>
    /// The commonest colour among the file's opaque pixels that are neither near black (outlines) nor near
    /// white (highlights), counted in steps of 16 per channel; the mean of that step's pixels.
    /// </summary>
    public static unsafe Color Of(string path)
    {
        var image = Rl.LoadImage(path);
        Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable image");
        var colors = Rl.LoadImageColors(image);
        try
        {
            var pixels = new ReadOnlySpan<RlColor>(colors, image.Width * image.Height);
            var bins = new Dictionary<int, (int Count, long R, long G, long B)>();
            foreach (var p in pixels)
            {
                var sum = p.R + p.G + p.B;
                if (p.A < 250 || sum < 150 || sum > 690)
                {
                    continue;
                }
                var key = (p.R >> 4) << 8 | (p.G >> 4) << 4 | (p.B >> 4);
                var bin = bins.GetValueOrDefault(key);
                bins[key] = (bin.Count + 1, bin.R + p.R, bin.G + p.G, bin.B + p.B);
            }
            Assert.NotEmpty(bins);
            var top = bins.Values.MaxBy(b => b.Count);
            return new Color(top.R / (float)top.Count / 255f, top.G / (float)top.Count / 255f, top.B / (float)top.Count / 255f, 1f);
        }
        finally
        {
            Rl.UnloadImageColors(colors);
            Rl.UnloadImage(image);
        }
    }
}
