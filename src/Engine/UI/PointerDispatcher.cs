using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Turns the pointer's frames into UI events. A press goes to the nearest object, from the hit graphic up,
/// with a press, release, click or drag handler. The release goes to that object wherever the pointer is,
/// unless it has been hidden or destroyed meanwhile; a click follows when the topmost hit at the release is
/// that object or a descendant. Movement while pressed drives the nearest drag handler: at once when that is
/// the pressed object itself, or after <see cref="UiSystem.DragThreshold"/> when it is an ancestor (a scroll
/// view), which then cancels the click.
/// </summary>
internal sealed class PointerDispatcher(UiSystem ui, EngineRuntime runtime)
{
    private bool _tracking;
    private SceneObject? _pressed;
    private SceneObject? _dragTarget;
    private Camera? _camera;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _dragging;
    private bool _clickCancelled;

    public void Run()
    {
        var pointer = runtime.Pointer;
        var position = pointer.Position;
        if (pointer.Pressed)
        {
            Press(position);
        }
        else if (_tracking && pointer.Held)
        {
            Move(position);
        }
        if (pointer.Released && _tracking)
        {
            Release(position);
        }
        if (pointer.Wheel != 0f)
        {
            Scroll(position, pointer.Wheel);
        }
        _lastPosition = position;
    }

    private void Press(Vector2 position)
    {
        var hit = ui.FindHit(position);
        var hitObject = hit?.Graphic.Owner;
        _tracking = true;
        _camera = hit?.Camera;
        _pressPosition = position;
        _dragging = false;
        _clickCancelled = false;
        _pressed = Nearest(hitObject, static c => c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IDragHandler);
        _dragTarget = Nearest(hitObject, static c => c is IDragHandler);
        if (_pressed != null)
        {
            var data = Data(position, Vector2.Zero);
            Send<IPointerDownHandler>(_pressed, h => h.OnPointerDown(data), nameof(IPointerDownHandler.OnPointerDown));
        }
    }

    private void Move(Vector2 position)
    {
        if (!IsLive(_dragTarget))
        {
            return;
        }
        if (!_dragging)
        {
            var own = _dragTarget == _pressed;
            if (own ? position == _pressPosition : Vector2.Distance(position, _pressPosition) <= ui.DragThreshold)
            {
                return;
            }
            _dragging = true;
            _clickCancelled |= !own;
            var begin = Data(position, position - _lastPosition);
            Send<IBeginDragHandler>(_dragTarget!, h => h.OnBeginDrag(begin), nameof(IBeginDragHandler.OnBeginDrag));
        }
        if (position != _lastPosition)
        {
            var data = Data(position, position - _lastPosition);
            Send<IDragHandler>(_dragTarget!, h => h.OnDrag(data), nameof(IDragHandler.OnDrag));
        }
    }

    private void Release(Vector2 position)
    {
        var data = Data(position, position - _lastPosition);
        if (IsLive(_pressed))
        {
            Send<IPointerUpHandler>(_pressed!, h => h.OnPointerUp(data), nameof(IPointerUpHandler.OnPointerUp));
            if (!_clickCancelled && IsLive(_pressed) && ui.FindHit(position) is { } hit && UiTree.IsSelfOrDescendant(hit.Graphic.Owner, _pressed!))
            {
                Send<IPointerClickHandler>(_pressed!, h => h.OnPointerClick(data), nameof(IPointerClickHandler.OnPointerClick));
            }
        }
        if (_dragging && IsLive(_dragTarget))
        {
            Send<IEndDragHandler>(_dragTarget!, h => h.OnEndDrag(data), nameof(IEndDragHandler.OnEndDrag));
        }
        _tracking = false;
        _pressed = null;
        _dragTarget = null;
        _dragging = false;
    }

    private void Scroll(Vector2 position, float wheel)
    {
        var hit = ui.FindHit(position);
        var target = Nearest(hit?.Graphic.Owner, static c => c is IScrollHandler);
        if (target != null)
        {
            var data = new PointerEventData { Position = position, PressPosition = position, ScrollDelta = wheel, EventCamera = hit!.Camera };
            Send<IScrollHandler>(target, h => h.OnScroll(data), nameof(IScrollHandler.OnScroll));
        }
    }

    private PointerEventData Data(Vector2 position, Vector2 delta) => new()
    {
        Position = position,
        PressPosition = _pressPosition,
        Delta = delta,
        PressedObject = _pressed,
        EventCamera = _camera,
    };

    /// <summary>Calls the handler on every enabled component of the object that implements it, in component order.</summary>
    private void Send<THandler>(SceneObject target, Action<THandler> call, string callback) where THandler : class
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is THandler handler && component.Enabled && component.IsAlive())
            {
                runtime.Boundary.Run(() => call(handler), callback, component);
            }
        }
    }

    private static SceneObject? Nearest(SceneObject? from, Func<Component, bool> handles)
    {
        for (var node = from; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.Enabled && component.IsAlive() && handles(component))
                {
                    return node;
                }
            }
        }
        return null;
    }

    private static bool IsLive(SceneObject? obj) => obj != null && obj.IsAlive() && obj.ActiveInHierarchy;
}
