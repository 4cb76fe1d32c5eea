using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws laid-out text glyph by glyph at the positions the engine gave, each glyph's bitmap placed
/// along the run's right and down vectors, so the text is upright whichever way the output space's y
/// axis points, and drawing agrees with the engine's measurement.
/// </summary>
internal sealed class TextDrawer(FontCache fonts)
{
    /// <param name="right">Output-space vector of one font size along the text.</param>
    /// <param name="down">Output-space vector of one font size down the lines.</param>
    /// <param name="pixelSize">How many pixels high the text is on screen, to choose the atlas by.</param>
    public void Draw(Font font, Color color, IReadOnlyList<UiGlyph> glyphs, Vector3 right, Vector3 down, float pixelSize)
    {
        if (glyphs.Count == 0 || down.LengthSquared() <= 0f || fonts.Get(font, pixelSize) is not { } atlas)
        {
            return;
        }
        var alongPixel = right / atlas.BaseSize;
        var downPixel = down / atlas.BaseSize;
        var texture = atlas.TextureSize;
        var tint = RlColors.From(color);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (!atlas.TryGetGlyph(glyph.Codepoint, out var offset, out var source))
            {
                continue;
            }
            var topLeft = glyph.Position + alongPixel * offset.X + downPixel * offset.Y;
            var across = alongPixel * source.Width;
            var below = downPixel * source.Height;
            RlBatch.Textured(atlas.TextureId, topLeft + below, topLeft + below + across, topLeft + across, topLeft,
                new Vector2(source.X / texture.X, source.Y / texture.Y),
                new Vector2((source.X + source.Width) / texture.X, (source.Y + source.Height) / texture.Y),
                tint);
        }
    }
}
