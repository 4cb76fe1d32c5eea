using System.Numerics;
using SketchArena.Engine.Text;

namespace SketchArena.Engine;

/// <summary>
/// Text in the rectangle: laid out by the engine from the font's metrics (wrapping at the rectangle's width,
/// aligned in it, lines may overflow it). Sizes are in canvas units. Labels take no pointer by default.
/// A character the font lacks is drawn as the font's replacement and logged once.
/// </summary>
public class Label : Graphic
{
    private readonly UiTextRun _run = new();
    private UiGlyph[] _glyphs = [];
    private TextLayoutResult? _layout;
    private LayoutKey _layoutKey;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text { get; set; } = "";

    /// <summary>The font; the UI's default font when null.</summary>
    public Font? Font { get; set; }

    /// <summary>Height from the font's descender to its ascender, in canvas units.</summary>
    public int FontSize { get; set; } = 40;

    /// <summary>Multiplies the font's line height between baselines; 1 by default.</summary>
    public float LineSpacing { get; set; } = 1f;

    public HorizontalAlignment Horizontal { get; set; } = HorizontalAlignment.Left;

    public VerticalAlignment Vertical { get; set; } = VerticalAlignment.Top;

    /// <summary>Breaks lines at the rectangle's width; when off only '\n' breaks.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Width of the text laid out on one line (its widest line when it holds line breaks); 0 for "".</summary>
    public float PreferredWidth => CurrentFont() is { } font ? TextLayout.PreferredWidth(font.Metrics, Text, FontSize) : 0f;

    /// <summary>Height of the text laid out in the rectangle's width.</summary>
    public float PreferredHeight => Layout()?.Height ?? 0f;

    /// <summary>The text laid out in the rectangle as it is now, or null without a font.</summary>
    public TextLayoutResult? Layout()
    {
        var font = CurrentFont();
        if (font == null)
        {
            return null;
        }
        var size = RectTransform.Size;
        var key = new LayoutKey(Text, font, FontSize, size, LineSpacing, Horizontal, Vertical, Wrap);
        if (_layout == null || key != _layoutKey)
        {
            _layoutKey = key;
            _layout = TextLayout.Compute(font.Metrics, Text, new TextLayoutOptions
            {
                FontSize = FontSize,
                Width = size.X,
                Height = size.Y,
                LineSpacing = LineSpacing,
                Horizontal = Horizontal,
                Vertical = Vertical,
                Wrap = Wrap,
            });
            if (_layout.MissingCodepoints.Count > 0)
            {
                Ui?.ReportMissingGlyphs(this, _layout.MissingCodepoints);
            }
        }
        return _layout;
    }

    internal override void AddDrawCommands(UiDrawContext context, Matrix4x4 matrix)
    {
        var layout = Layout();
        if (layout == null || layout.Glyphs.Count == 0)
        {
            return;
        }
        var rect = RectTransform.Rect;
        var top = rect.Y + rect.Height;
        // The run and its glyphs are the label's own, refilled at every build.
        if (_glyphs.Length != layout.Glyphs.Count)
        {
            _glyphs = new UiGlyph[layout.Glyphs.Count];
        }
        for (var i = 0; i < _glyphs.Length; i++)
        {
            var g = layout.Glyphs[i];
            _glyphs[i] = new UiGlyph(g.Codepoint, Vector3.Transform(new Vector3(rect.X + g.X, top - g.Y, 0f), matrix));
        }
        _run.Source = this;
        _run.Clip = context.Clip;
        _run.Font = _layoutKey.Font;
        _run.Color = Color;
        _run.Glyphs = _glyphs;
        _run.Right = Vector3.TransformNormal(new Vector3(FontSize, 0f, 0f), matrix);
        _run.Down = Vector3.TransformNormal(new Vector3(0f, -FontSize, 0f), matrix);
        context.Add(_run);
    }

    private UiSystem? Ui => (Owner.Runtime ?? EngineRuntime.CurrentOrNull)?.Ui;

    private Font? CurrentFont() => Font ?? Ui?.ResolveFont(this);

    private readonly record struct LayoutKey(
        string Text, Font Font, int FontSize, Vector2 Size, float LineSpacing,
        HorizontalAlignment Horizontal, VerticalAlignment Vertical, bool Wrap);
}
