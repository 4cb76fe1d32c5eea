using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// One font rasterised by Raylib at one pixel size: a texture of glyphs and, per code point, where its
/// bitmap lies in the texture and where it sits relative to the pen point at the top of the line box.
/// Raylib sizes fonts by the height from descender to ascender, as the engine's metrics do.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private readonly Raylib_cs.Font _font;
    private readonly Dictionary<int, int> _indexByCodepoint = [];

    private FontAtlas(Raylib_cs.Font font)
    {
        _font = font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            _indexByCodepoint.TryAdd(font.Glyphs[i].Value, i);
        }
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize => _font.BaseSize;

    public uint TextureId => _font.Texture.Id;

    public Vector2 TextureSize => new(_font.Texture.Width, _font.Texture.Height);

    /// <summary>Rasterises the font file's glyphs for <paramref name="codepoints"/>; null when Raylib cannot read the file.</summary>
    public static FontAtlas? Load(byte[] fontFile, string fileType, int pixelSize, IReadOnlyList<int> codepoints)
    {
        var font = Rl.LoadFontFromMemory(fileType, fontFile, pixelSize, [.. codepoints], codepoints.Count);
        if (!Rl.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            return null;
        }
        var texture = font.Texture;
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        font.Texture = texture;
        return new FontAtlas(font);
    }

    /// <summary>
    /// The glyph's bitmap with its padding: <paramref name="offset"/> from the pen point (x right, y down,
    /// base pixels) and <paramref name="source"/> in texture pixels (origin top left). False when the font has none.
    /// </summary>
    public bool TryGetGlyph(int codepoint, out Vector2 offset, out Rectangle source)
    {
        if (!_indexByCodepoint.TryGetValue(codepoint, out var index))
        {
            offset = default;
            source = default;
            return false;
        }
        var pad = _font.GlyphPadding;
        var glyph = _font.Glyphs[index];
        var rec = _font.Recs[index];
        offset = new Vector2(glyph.OffsetX - pad, glyph.OffsetY - pad);
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        return rec.Width > 0 && rec.Height > 0;
    }

    public void Dispose() => Rl.UnloadFont(_font);
}
