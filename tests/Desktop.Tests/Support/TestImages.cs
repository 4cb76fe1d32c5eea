using SketchArena.Engine;
using SketchArena.Engine.Raylib.Rendering;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>Image files made for a test.</summary>
public static unsafe class TestImages
{
    /// <summary>Writes a square PNG of four coloured quarters, named as in the reading order: top left, top right, bottom left, bottom right.</summary>
    public static void WriteQuarters(string path, int size, Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
    {
        var half = size / 2;
        var image = Rl.GenImageColor(size, size, ToRl(topLeft));
        Rl.ImageDrawRectangle(ref image, half, 0, size - half, half, ToRl(topRight));
        Rl.ImageDrawRectangle(ref image, 0, half, half, size - half, ToRl(bottomLeft));
        Rl.ImageDrawRectangle(ref image, half, half, size - half, size - half, ToRl(bottomRight));
        try
        {
            var length = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8)
            {
                png = Rl.ExportImageToMemory(image, (sbyte*)type, &length);
            }
            Assert.True(png != null && length > 0, "the test image could not be encoded");
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length).ToArray());
            Rl.MemFree(png);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static Raylib_cs.Color ToRl(Color color) => RlColors.From(color);
}
