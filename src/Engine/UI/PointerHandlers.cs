namespace SketchArena.Engine;

/// <summary>A component that is told when the pointer is pressed on its object or a descendant.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Told when a press that its object took is released, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Told after a release over the object (or a descendant) that took the press, unless the press became a drag of a scroll view.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Told when the pointer starts moving while pressed on its object or a descendant.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>Told of every frame's movement of a drag it took.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

/// <summary>Told when a drag it took ends with the release.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>Told of the wheel while the pointer is over its object or a descendant.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
