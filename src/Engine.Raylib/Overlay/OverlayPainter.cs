using System.Numerics;
using SketchArena.Engine.Raylib.Rendering;
using SketchArena.Engine.Text;

namespace SketchArena.Engine.Raylib;

/// <summary>
/// What a host overlay draws with: filled rectangles and text in a font's glyphs, in screen points
/// (logical window units, origin bottom left, y up), each drawn above what came before.
/// </summary>
public sealed class OverlayPainter
{
    private const int CornerSegments = 8;

    private readonly TextDrawer _text;

    internal OverlayPainter(TextDrawer text, Vector2 screenSize)
    {
        _text = text;
        ScreenSize = screenSize;
    }

    /// <summary>The window in logical units.</summary>
    public Vector2 ScreenSize { get; internal set; }

    /// <summary>Fills the rectangle, its corners rounded by <paramref name="cornerRadius"/> (clamped to half its shorter side).</summary>
    public void Fill(Rect rect, Color color, float cornerRadius = 0f)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }
        var tint = RlColors.From(color);
        var radius = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (radius <= 0f)
        {
            RlBatch.Fill(Point(rect.X, rect.Y), Point(rect.X + rect.Width, rect.Y), Point(rect.X + rect.Width, rect.Y + rect.Height), Point(rect.X, rect.Y + rect.Height), tint);
            return;
        }
        var centre = new Vector3(rect.Center, 0f);
        var outline = RoundedOutline(rect, radius);
        RlBatch.BeginTriangles();
        for (var i = 0; i < outline.Count; i++)
        {
            RlBatch.Corner(centre, tint);
            RlBatch.Corner(outline[i], tint);
            RlBatch.Corner(outline[(i + 1) % outline.Count], tint);
        }
        Raylib_cs.Rlgl.End();
    }

    /// <summary>The font size, at most <paramref name="largest"/>, at which <paramref name="text"/> fits on one line of <paramref name="width"/>.</summary>
    public static float FitSize(Font font, string text, float largest, float width)
    {
        var widthPerSize = TextLayout.PreferredWidth(font.Metrics, text, 1f);
        return widthPerSize <= 0f ? largest : MathF.Min(largest, width / widthPerSize);
    }

    /// <summary>Draws <paramref name="text"/> at <paramref name="size"/> pixels, wrapped to the box's width and centred in it.</summary>
    public void Text(string text, Font font, float size, Rect box, Color color)
    {
        var layout = TextLayout.Compute(font.Metrics, text, new TextLayoutOptions
        {
            FontSize = size,
            Width = box.Width,
            Height = box.Height,
            Horizontal = HorizontalAlignment.Center,
            Vertical = VerticalAlignment.Middle,
        });
        var top = box.Y + box.Height;
        var glyphs = layout.Glyphs.Select(g => new UiGlyph(g.Codepoint, Point(box.X + g.X, top - g.Y))).ToList();
        _text.Draw(font, color, glyphs, new Vector3(size, 0f, 0f), new Vector3(0f, -size, 0f), size);
    }

    private static List<Vector3> RoundedOutline(Rect rect, float radius)
    {
        var outline = new List<Vector3>();
        (float X, float Y, float StartDegrees)[] corners =
        [
            (rect.X + rect.Width - radius, rect.Y + radius, 270f),
            (rect.X + rect.Width - radius, rect.Y + rect.Height - radius, 0f),
            (rect.X + radius, rect.Y + rect.Height - radius, 90f),
            (rect.X + radius, rect.Y + radius, 180f),
        ];
        foreach (var (x, y, start) in corners)
        {
            for (var s = 0; s <= CornerSegments; s++)
            {
                var angle = (start + 90f * s / CornerSegments) * MathF.PI / 180f;
                outline.Add(Point(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle)));
            }
        }
        return outline;
    }

    private static Vector3 Point(float x, float y) => new(x, y, 0f);
}
