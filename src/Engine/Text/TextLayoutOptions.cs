namespace SketchArena.Engine.Text;

/// <summary>How a text is laid out in its rectangle. Lengths are in the units of the font size.</summary>
public sealed record TextLayoutOptions
{
    /// <summary>Pixel height from the font's descender to its ascender (see <see cref="FontMetrics"/>).</summary>
    public required float FontSize { get; init; }

    /// <summary>Rectangle width: the wrapping width and the span lines are aligned in.</summary>
    public float Width { get; init; }

    /// <summary>Rectangle height the block of lines is aligned in; lines may overflow it.</summary>
    public float Height { get; init; }

    /// <summary>Multiplies the distance between consecutive baselines; 1 is the font's line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Left;

    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;

    /// <summary>Breaks lines that are wider than <see cref="Width"/>; when off, only '\n' breaks.</summary>
    public bool Wrap { get; init; } = true;
}
