using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging along the
/// slider's rectangle or from code. <see cref="OnValueChanged"/> fires exactly when the value changes.
/// The fill stretches from the start to the value and the handle sits at it (their anchors are set).
/// </summary>
public class Slider : Selectable, IPointerDownHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Clamped into the range on set.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1; 0 for an empty range.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public virtual void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);

    public virtual void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    private void FollowPointer(PointerEventData eventData)
    {
        if (Interactable && Owner.RectTransform is { } rect && Direction.Fraction(rect, eventData) is { } fraction)
        {
            NormalizedValue = fraction;
        }
    }

    private void Set(float value, bool notify)
    {
        var clamped = Math.Clamp(value, MathF.Min(_min, _max), MathF.Max(_min, _max));
        if (clamped == _value)
        {
            return;
        }
        _value = clamped;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(this, clamped);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var vertical = Direction.IsVertical();
        var reversed = Direction.IsReversed();
        if (_fillRect != null)
        {
            var (from, to) = reversed ? (1f - t, 1f) : (0f, t);
            _fillRect.AnchorMin = vertical ? new Vector2(0f, from) : new Vector2(from, 0f);
            _fillRect.AnchorMax = vertical ? new Vector2(1f, to) : new Vector2(to, 1f);
        }
        if (_handleRect != null)
        {
            var at = reversed ? 1f - t : t;
            _handleRect.AnchorMin = vertical ? new Vector2(0f, at) : new Vector2(at, 0f);
            _handleRect.AnchorMax = vertical ? new Vector2(1f, at) : new Vector2(at, 1f);
        }
    }
}
