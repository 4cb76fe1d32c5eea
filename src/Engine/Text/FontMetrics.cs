using System.Text;

namespace SketchArena.Engine.Text;

/// <summary>
/// Horizontal and vertical metrics of one font, enough to measure and lay out text without the font
/// file. A font size is the pixel distance from the font's descender to its ascender (the
/// rasteriser's pixel-height convention), so one font unit is <c>size / (Ascender - Descender)</c>
/// and text drawn at that size matches the layout.
/// </summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, int> _advances;

    /// <param name="advances">Advance width in font units of every code point the font holds.</param>
    /// <exception cref="ArgumentException">The values cannot describe a font.</exception>
    public FontMetrics(int unitsPerEm, int ascender, int descender, int lineGap,
        int replacementCodepoint, IReadOnlyDictionary<int, int> advances)
    {
        if (unitsPerEm <= 0)
            throw new ArgumentException($"units per em must be positive, not {unitsPerEm}");
        if (ascender <= descender)
            throw new ArgumentException($"ascender {ascender} must lie above descender {descender}");
        if (lineGap < 0)
            throw new ArgumentException($"line gap must not be negative, not {lineGap}");
        foreach (var (codepoint, advance) in advances)
        {
            if (!Rune.IsValid(codepoint))
                throw new ArgumentException($"{codepoint} is not a Unicode scalar value");
            if (advance < 0)
                throw new ArgumentException($"U+{codepoint:X4} has a negative advance {advance}");
        }
        if (!advances.ContainsKey(replacementCodepoint))
            throw new ArgumentException($"the replacement U+{replacementCodepoint:X4} is not in the font");

        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        ReplacementCodepoint = replacementCodepoint;
        _advances = new Dictionary<int, int>(advances);
        Codepoints = [.. _advances.Keys.Order()];
    }

    public int UnitsPerEm { get; }

    /// <summary>Top of the line box above the baseline, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Bottom of the line box relative to the baseline, in font units (negative below it).</summary>
    public int Descender { get; }

    /// <summary>Extra space between one line box and the next, in font units.</summary>
    public int LineGap { get; }

    /// <summary>The code point drawn, and measured, in place of one the font lacks.</summary>
    public int ReplacementCodepoint { get; }

    /// <summary>Every code point the font holds, ascending: the list a rasteriser loads glyphs for.</summary>
    public IReadOnlyList<int> Codepoints { get; }

    public bool Contains(int codepoint) => _advances.ContainsKey(codepoint);

    /// <summary>Font units to the units of <paramref name="fontSize"/>.</summary>
    public float Scale(float fontSize) => fontSize / (Ascender - Descender);

    /// <summary>
    /// Pen advance of <paramref name="codepoint"/> in the units of <paramref name="fontSize"/>; for a
    /// code point the font lacks, the advance of the replacement.
    /// </summary>
    public float Advance(int codepoint, float fontSize)
    {
        var units = _advances.TryGetValue(codepoint, out var advance) ? advance : _advances[ReplacementCodepoint];
        return units * Scale(fontSize);
    }

    /// <summary>Distance between the baselines of two lines at line spacing 1.</summary>
    public float LineHeight(float fontSize) => (Ascender - Descender + LineGap) * Scale(fontSize);

    /// <summary>Distance from the top of a line box down to its baseline.</summary>
    public float Ascent(float fontSize) => Ascender * Scale(fontSize);

    /// <summary>Reads a metrics file as the font subset tool writes it.</summary>
    /// <exception cref="FileNotFoundException">There is no file at <paramref name="path"/>.</exception>
    /// <exception cref="InvalidDataException">The file is not a valid metrics file.</exception>
    public static FontMetrics Load(string path) => FontMetricsFile.Parse(File.ReadAllText(path), path);

    /// <summary>Reads the text of a metrics file; <paramref name="sourceName"/> names it in errors.</summary>
    /// <exception cref="InvalidDataException">The text is not a valid metrics file.</exception>
    public static FontMetrics Parse(string json, string sourceName) => FontMetricsFile.Parse(json, sourceName);
}
