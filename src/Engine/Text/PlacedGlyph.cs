namespace SketchArena.Engine.Text;

/// <summary>
/// One glyph to draw. <see cref="X"/> and <see cref="Y"/> are the pen position at the top of the
/// glyph's line box (its ascender line; the baseline is <see cref="FontMetrics.Ascent"/> below), in
/// the layout rectangle's space: origin at its top-left corner, x to the right, y downwards, in the
/// units of the font size. This is the position a bitmap-font renderer takes for one code point.
/// </summary>
/// <param name="Codepoint">The code point to draw: the font's replacement where the text's is missing.</param>
/// <param name="Line">Index of the laid-out line, from 0 at the top.</param>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Y, int Line);
