using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>
/// Keeps the label on its object a shadow of <see cref="Source"/>: same text, size, alignment and wrapping,
/// and placed under it at <see cref="Offset"/>, copied after every frame's updates and shown only while
/// the source is.
/// </summary>
public sealed class LabelShadow : Component
{
    private Label? _own;

    public Label? Source { get; set; }

    /// <summary>Shift from the source's position in canvas units; 4 down by default.</summary>
    public Vector2 Offset { get; set; } = new(0f, -4f);

    protected override void Awake() => _own = GetComponent<Label>();

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_own == null || Source == null || !Source.IsAlive())
        {
            return;
        }
        _own.Text = Source.Text;
        _own.FontSize = Source.FontSize;
        _own.Horizontal = Source.Horizontal;
        _own.Vertical = Source.Vertical;
        _own.Wrap = Source.Wrap;
        _own.LineSpacing = Source.LineSpacing;
        _own.Enabled = Source.Enabled && Source.Owner.ActiveInHierarchy;
        var source = Source.RectTransform;
        var rect = _own.RectTransform;
        rect.AnchorMin = source.AnchorMin;
        rect.AnchorMax = source.AnchorMax;
        rect.Pivot = source.Pivot;
        rect.SizeDelta = source.SizeDelta;
        rect.AnchoredPosition = source.AnchoredPosition + Offset;
    }
}
