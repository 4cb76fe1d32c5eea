/*
 * Copies an image file's pixels into managed memory so that tests can check colours after raylib's
 * own buffers are freed. Instances come from Load; At turns a screen point into an index in the
 * row-by-row array, and Find scans an area by asking At for each pixel centre. The array holds the
 * top row first while callers count y upwards, so the flip is made in At alone.
 */
using System.Numerics;
using SketchArena.Engine;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>The pixels of a PNG file, addressed in engine screen coordinates (origin bottom left, y up).</summary>
public sealed class Picture
{
    private readonly RlColor[] _pixels;

    private Picture(int width, int height, RlColor[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static unsafe Picture Load(string path)
    {
        var image = Rl.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable image");
            var colors = Rl.LoadImageColors(image);
            try
            {
                // ToArray copies the pixels before the finally blocks free the native memory the
                // span points into.
                return new Picture(image.Width, image.Height, new ReadOnlySpan<RlColor>(colors, image.Width * image.Height).ToArray());
            }
            finally
            {
                Rl.UnloadImageColors(colors);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public RlColor At(Vector2 screenPoint)
    {
        var x = (int)MathF.Floor(screenPoint.X);
        // Flips y: in a picture 960 high, y = 0.5 gives row 959, the last one stored. A point at x
        // = Width or y = Height fails the test instead of reading a neighbouring row.
        var row = Height - 1 - (int)MathF.Floor(screenPoint.Y);
        Assert.InRange(x, 0, Width - 1);
        Assert.InRange(row, 0, Height - 1);
        return _pixels[row * Width + x];
    }

    public int DistinctColors() => _pixels.Distinct().Count();

    /// <summary>The pixels of <paramref name="area"/> (screen points) whose channels are each within <paramref name="tolerance"/> of the colour.</summary>
    public List<Vector2> Find(Rect area, Color color, int tolerance = 40)
    {
        var found = new List<Vector2>();
        // The area is clipped to the picture and partly covered pixels count: X = 10.2 with width
        // 5 scans x from 10 to 15.
        for (var y = Math.Max(0, (int)area.Y); y < Math.Min(Height, (int)MathF.Ceiling(area.Y + area.Height)); y++)
        {
            for (var x = Math.Max(0, (int)area.X); x < Math.Min(Width, (int)MathF.Ceiling(area.X + area.Width)); x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                if (ColorAssert.IsNear(color, At(point), tolerance))
                {
                    found.Add(point);
                }
            }
        }
        return found;
    }
}
