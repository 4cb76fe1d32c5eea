namespace SketchArena.Engine;

/// <summary>
/// A clickable element. Derived buttons override the press, release and click operations and call the
/// base first; the base click fires <see cref="OnClick"/> while the button is interactable.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Between a press it took and the release.</summary>
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable)
        {
            OnClick.Invoke(this);
        }
    }

    protected internal override void OnDisable() => IsPressed = false;
}
