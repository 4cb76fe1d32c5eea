namespace SketchArena.Engine.Text;

/// <summary>A laid-out text. Lengths are in the units of the font size.</summary>
/// <param name="Glyphs">The visible glyphs in reading order; spaces advance the pen but are not listed.</param>
/// <param name="LineCount">Number of lines after wrapping; 0 for an empty text.</param>
/// <param name="Height">
/// Height of the block of lines: one line height for the first line plus one line height times the
/// line spacing for each further line; 0 for an empty text.
/// </param>
/// <param name="PreferredWidth">Width of the widest line of the text laid out without wrapping.</param>
/// <param name="MissingCodepoints">Code points the font lacks, each once, in order of first use.</param>
public sealed record TextLayoutResult(
    IReadOnlyList<PlacedGlyph> Glyphs,
    int LineCount,
    float Height,
    float PreferredWidth,
    IReadOnlyList<int> MissingCodepoints);
