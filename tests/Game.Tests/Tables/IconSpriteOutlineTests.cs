/*
 * Compares every icon's picture with its outline in both directions. The first test walks the
 * sprite's edge pixels and measures their distance to the outline; the second walks the outline
 * points and looks for an edge nearby. Both are needed: the first alone would miss outline points
 * straying from the picture, the second alone an edge that no outline follows. Pixels with an
 * alpha of 128 or more count as opaque.
 */
using System.Numerics;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Tables;

/// <summary>The icon the player traces and the outline the tracing is scored against must coincide.</summary>
public class IconSpriteOutlineTests
{
    private const int Size = 512;
    private const float EdgeTolerance = 2f;
    private const int VertexWindow = 3;

    public static TheoryData<string> Keys() => IconKeyTable.Keys();

    [Theory]
    [MemberData(nameof(Keys))]
    public void Sprite_edge_lies_on_the_outline(string key)
    {
        var sprite = ReadSprite(key);
        // Outline points are centred with y upwards, while pixels start at the top left with y
        // downwards. The point (-155, 255) becomes (101, 1).
        var outline = IconOutlineConf.GetPath(key).Select(p => new Vector2(Size / 2f + p.X, Size / 2f - p.Y)).ToArray();

        Assert.Equal(Size, sprite.Width);
        Assert.Equal(Size, sprite.Height);
        var edgePixels = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                if (!IsEdge(sprite, x, y))
                {
                    continue;
                }
                edgePixels++;
                // Half a pixel is added so that the distance is taken from the pixel's centre and
                // not from its corner.
                var distance = DistanceToClosedPolyline(new Vector2(x + 0.5f, y + 0.5f), outline);
                Assert.True(distance <= EdgeTolerance, $"{key}: edge pixel ({x}, {y}) is {distance:F1} px off the outline");
            }
        }
        // A fully clear sprite has no edge pixels and would pass the loop unchecked, so the count
        // has to exceed the number of outline points.
        Assert.True(edgePixels > outline.Length, $"{key}: the sprite has almost no silhouette");
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_outline_point_sits_on_the_sprite_edge(string key)
    {
        var sprite = ReadSprite(key);

        foreach (var p in IconOutlineConf.GetPath(key))
        {
            // Points may lie on the border at 256, which maps to 512 or 0, so the centre itself
            // can fall outside the sprite.
            int cx = (int)(Size / 2f + p.X), cy = (int)(Size / 2f - p.Y);
            bool opaque = false, clear = false;
            for (var y = cy - VertexWindow; y <= cy + VertexWindow; y++)
            {
                for (var x = cx - VertexWindow; x <= cx + VertexWindow; x++)
                {
                    // Positions outside the sprite count as clear, which lets a silhouette
                    // touching the border still have an edge there. The 7 by 7 window has to
                    // contain both kinds of pixel.
                    var a = x is >= 0 and < Size && y is >= 0 and < Size ? sprite[x, y] : 0;
                    opaque |= a >= 128;
                    clear |= a < 128;
                }
            }
            Assert.True(opaque && clear, $"{key}: outline point ({p.X}, {p.Y}) is not on the sprite's edge");
        }
    }

    private static PngAlpha ReadSprite(string key)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Creature", "Icon", key + ".png");
        Assert.True(File.Exists(path), $"missing icon sprite {path}");
        return PngAlpha.Read(path);
    }

    private static bool IsEdge(PngAlpha sprite, int x, int y)
    {
        if (sprite[x, y] < 128)
        {
            return false;
        }
        // The border tests come first and short-circuit, so the neighbour reads stay inside the
        // sprite.
        return x == 0 || y == 0 || x == Size - 1 || y == Size - 1
            || sprite[x - 1, y] < 128 || sprite[x + 1, y] < 128 || sprite[x, y - 1] < 128 || sprite[x, y + 1] < 128;
    }

    private static float DistanceToClosedPolyline(Vector2 q, Vector2[] points)
    {
        var best = float.MaxValue;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            // The modulo joins the last point back to the first, closing the path that the table
            // stores open.
            var b = points[(i + 1) % points.Length];
            var d = b - a;
            // The projection of q onto the segment is clamped to its ends. From (0,0) to (10,0), q
            // = (15,0) gives 1.5, clamped to 1, so the distance is 5. A segment of zero length
            // uses its start point and avoids dividing by zero.
            var t = d.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(q - a, d) / d.LengthSquared(), 0f, 1f) : 0f;
            best = Math.Min(best, Vector2.Distance(q, a + t * d));
        }
        return best;
    }
}
