using System.Numerics;

namespace SketchArena.Engine.Raylib.Input;

/// <summary>
/// Turns what the mouse did between two polls into one pointer sample per frame, with at most one
/// button change per frame. A press and a release that both fell between two polls come out as a
/// press in one frame and the release in the next, so quick clicks and touchpad taps are not lost.
/// </summary>
internal sealed class PointerSampler
{
    // A backlog longer than this (a burst of clicks during a stalled frame) is trimmed by whole clicks.
    private const int MaxPendingChanges = 8;

    private readonly Queue<bool> _pendingChanges = new();
    private bool _deviceDown;
    private bool _reportedHeld;

    /// <param name="position">Pointer position in engine screen coordinates.</param>
    /// <param name="down">Whether the button is down after the poll.</param>
    /// <param name="changes">Button changes (presses plus releases) seen during the poll, if known.</param>
    /// <param name="wheel">Wheel movement during the poll.</param>
    public PointerSample Next(Vector2 position, bool down, int changes, float wheel)
    {
        // The final state is trusted over the count. A count that disagrees with it holds a stray
        // change (a release of a press made elsewhere) or, when zero, missed the one change there was.
        if ((changes % 2 == 1) != (down != _deviceDown))
        {
            changes = changes > 0 ? changes - 1 : 1;
        }
        var press = !_deviceDown;
        for (var i = 0; i < changes; i++)
        {
            _pendingChanges.Enqueue(press);
            press = !press;
        }
        while (_pendingChanges.Count > MaxPendingChanges)
        {
            _pendingChanges.Dequeue();
            _pendingChanges.Dequeue();
        }
        _deviceDown = down;

        var pressed = false;
        var released = false;
        if (_pendingChanges.TryDequeue(out var isPress))
        {
            pressed = isPress;
            released = !isPress;
            _reportedHeld = isPress;
        }
        return new PointerSample(position, pressed, _reportedHeld, released, wheel);
    }
}
