using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// One thing to draw, in draw order. Positions are in output space: for the screen-space list, screen
/// points (logical window units, origin bottom left, y up, z = 0); for a world camera's list, world points.
/// Each graphic keeps its commands and refills them at every build, so a command read from a list
/// holds what the graphic drew at the latest build.
/// </summary>
public abstract class UiDrawCommand
{
    /// <summary>The graphic that made this command.</summary>
    public Graphic Source { get; internal set; } = null!;

    /// <summary>The scissor in screen points (origin bottom left, y up), or null when nothing clips it. It may be empty.</summary>
    public Rect? Clip { get; internal set; }
}

/// <summary>
/// A filled quad: untextured in <see cref="Color"/> when <see cref="Sprite"/> is null, else the sprite's
/// <see cref="TextureRegion"/> stretched over the corners and multiplied by <see cref="Color"/>.
/// </summary>
public sealed class UiQuad : UiDrawCommand
{
    public Vector3 BottomLeft { get; internal set; }
    public Vector3 BottomRight { get; internal set; }
    public Vector3 TopRight { get; internal set; }
    public Vector3 TopLeft { get; internal set; }
    public Color Color { get; internal set; }
    public Sprite? Sprite { get; internal set; }

    /// <summary>Texture pixels mapped onto the quad (origin at the texture's top-left, y down): its top-left goes to <see cref="TopLeft"/>.</summary>
    public Rect TextureRegion { get; internal set; }
}

/// <summary>Untextured triangles with vertex colours; both windings are fronts (draw without back-face culling).</summary>
public sealed class UiMesh : UiDrawCommand
{
    public IReadOnlyList<UiVertex> Vertices { get; internal set; } = null!;

    /// <summary>Indices into <see cref="Vertices"/>, three per triangle.</summary>
    public IReadOnlyList<int> Triangles { get; internal set; } = null!;
}

/// <summary>
/// The glyphs of one label, all in one font and colour. A glyph's box is spanned by <see cref="Right"/> and
/// <see cref="Down"/> from its <see cref="UiGlyph.Position"/>: the pen point at the top of the line box; the
/// baseline lies <c>Font.Metrics.Ascent(1)</c> × <see cref="Down"/> below it. For upright text,
/// Right = (size, 0, 0) and Down = (0, −size, 0).
/// </summary>
public sealed class UiTextRun : UiDrawCommand
{
    public Font Font { get; internal set; } = null!;
    public Color Color { get; internal set; }
    public IReadOnlyList<UiGlyph> Glyphs { get; internal set; } = null!;

    /// <summary>Output-space vector of one font size along the text's x axis.</summary>
    public Vector3 Right { get; internal set; }

    /// <summary>Output-space vector of one font size down the text's lines.</summary>
    public Vector3 Down { get; internal set; }

    /// <summary>The font size in output units (pixels for the screen list): the length of <see cref="Down"/>.</summary>
    public float FontSize => Down.Length();
}

/// <param name="Codepoint">The code point to draw; the font's replacement where the text's was missing.</param>
/// <param name="Position">Pen point at the top of the glyph's line box, in output space.</param>
public readonly record struct UiGlyph(int Codepoint, Vector3 Position);
