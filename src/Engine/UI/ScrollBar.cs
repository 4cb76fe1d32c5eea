using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A handle of <see cref="Size"/> (a fraction of the track) at <see cref="Value"/> (0 at the start, 1 at the
/// end) along the bar's rectangle; with value 0 the handle grows from the start as the size grows, so the bar
/// serves as a progress bar. Both are single-precision and clamped into [0, 1] on set.
/// <see cref="OnValueChanged"/> fires exactly when the value changes.
/// </summary>
public class ScrollBar : Selectable, IPointerDownHandler, IDragHandler
{
    private float _size = 0.2f;
    private float _value;
    private RectTransform? _handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateHandle();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == _value)
            {
                return;
            }
            _value = clamped;
            UpdateHandle();
            OnValueChanged.Invoke(this, clamped);
        }
    }

    /// <summary>The handle; its anchors are set to span its share of the bar.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateHandle();
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);

    public virtual void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    private void FollowPointer(PointerEventData eventData)
    {
        if (!Interactable || Owner.RectTransform is not { } rect)
        {
            return;
        }
        var length = Direction.IsVertical() ? rect.Rect.Height : rect.Rect.Width;
        if (Direction.Fraction(rect, eventData, length * _size) is { } fraction)
        {
            Value = fraction;
        }
    }

    private void UpdateHandle()
    {
        if (_handleRect == null)
        {
            return;
        }
        var start = _value * (1f - _size);
        var (from, to) = Direction.IsReversed() ? (1f - start - _size, 1f - start) : (start, start + _size);
        var vertical = Direction.IsVertical();
        _handleRect.AnchorMin = vertical ? new Vector2(0f, from) : new Vector2(from, 0f);
        _handleRect.AnchorMax = vertical ? new Vector2(1f, to) : new Vector2(to, 1f);
    }
}
