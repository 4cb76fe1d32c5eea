using System.Text;

namespace SketchArena.Engine.Text;

/// <summary>
/// Lays text out from font metrics alone, so measuring and drawing agree with and without a window.
/// '\n' ends a line; other control characters are ignored. With wrapping on, a line breaks at the
/// last place <see cref="LineBreaking"/> allows before it grows wider than the rectangle, or inside a
/// word that is wider than the rectangle on its own. Spaces at the end of a line count for no width.
/// Kerning is not applied.
/// </summary>
public static class TextLayout
{
    // Lets a line that fits exactly survive float rounding.
    private const float FitTolerance = 1e-3f;

    private readonly record struct Cell(int Codepoint, int Drawn, float Advance)
    {
        public bool IsSpace => LineBreaking.IsSpace(Codepoint);
    }

    public static TextLayoutResult Compute(FontMetrics metrics, string text, TextLayoutOptions options)
    {
        var missing = new List<int>();
        var paragraphs = Paragraphs(metrics, text, options.FontSize, missing);
        var lines = options.Wrap ? [.. paragraphs.SelectMany(p => Wrap(p, options.Width))] : paragraphs;

        var lineHeight = metrics.LineHeight(options.FontSize);
        var pitch = lineHeight * options.LineSpacing;
        var height = lines.Count == 0 ? 0f : lineHeight + (lines.Count - 1) * pitch;
        var top = Offset(options.Vertical, options.Height - height);

        var glyphs = new List<PlacedGlyph>();
        for (var line = 0; line < lines.Count; line++)
        {
            var x = Offset(options.Horizontal, options.Width - Width(lines[line]));
            var y = top + line * pitch;
            foreach (var cell in lines[line])
            {
                if (!cell.IsSpace)
                    glyphs.Add(new PlacedGlyph(cell.Drawn, x, y, line));
                x += cell.Advance;
            }
        }
        return new TextLayoutResult(glyphs, lines.Count, height, Widest(paragraphs), missing);
    }

    /// <summary>Width of the widest line of <paramref name="text"/> without wrapping; 0 for "".</summary>
    public static float PreferredWidth(FontMetrics metrics, string text, float fontSize) =>
        Widest(Paragraphs(metrics, text, fontSize, []));

    private static List<ArraySegment<Cell>> Paragraphs(FontMetrics metrics, string text, float fontSize, List<int> missing)
    {
        var paragraphs = new List<ArraySegment<Cell>>();
        if (text.Length == 0)
            return paragraphs;

        var current = new List<Cell>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                paragraphs.Add(current.ToArray());
                current.Clear();
                continue;
            }
            if (Rune.IsControl(rune))
                continue;

            var drawn = rune.Value;
            if (!metrics.Contains(drawn))
            {
                if (!missing.Contains(drawn))
                    missing.Add(drawn);
                drawn = metrics.ReplacementCodepoint;
            }
            current.Add(new Cell(rune.Value, drawn, metrics.Advance(drawn, fontSize)));
        }
        paragraphs.Add(current.ToArray());
        return paragraphs;
    }

    private static List<ArraySegment<Cell>> Wrap(ArraySegment<Cell> paragraph, float width)
    {
        var lines = new List<ArraySegment<Cell>>();
        var start = 0;
        do
        {
            var end = LineEnd(paragraph, start, width);
            lines.Add(paragraph.Slice(start, end - start));
            start = end;
        }
        while (start < paragraph.Count);
        return lines;
    }

    /// <summary>Index where the line starting at <paramref name="start"/> ends; it holds at least one cell.</summary>
    private static int LineEnd(ArraySegment<Cell> cells, int start, float width)
    {
        var used = 0f;
        var lastBreak = -1;
        for (var i = start; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (i > start && LineBreaking.CanBreakBetween(cells[i - 1].Codepoint, cell.Codepoint))
                lastBreak = i;
            // Spaces may hang past the edge; they take no width at the end of a line.
            if (i > start && !cell.IsSpace && used + cell.Advance > width + FitTolerance)
                return lastBreak > start ? lastBreak : i;
            used += cell.Advance;
        }
        return cells.Count;
    }

    private static float Width(ArraySegment<Cell> line)
    {
        var end = line.Count;
        while (end > 0 && line[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = 0; i < end; i++)
            width += line[i].Advance;
        return width;
    }

    private static float Widest(List<ArraySegment<Cell>> lines) => lines.Count == 0 ? 0f : lines.Max(Width);

    private static float Offset(HorizontalAlignment alignment, float room) => alignment switch
    {
        HorizontalAlignment.Center => room / 2f,
        HorizontalAlignment.Right => room,
        _ => 0f,
    };

    private static float Offset(VerticalAlignment alignment, float room) => alignment switch
    {
        VerticalAlignment.Middle => room / 2f,
        VerticalAlignment.Bottom => room,
        _ => 0f,
    };
}
