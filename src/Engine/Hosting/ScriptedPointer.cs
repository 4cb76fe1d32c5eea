using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A pointer driven by a test: each press, move or release takes effect at the next frame's device
/// step. A press and a release queued for the same frame arrive in consecutive frames.
/// </summary>
public sealed class ScriptedPointer
{
    private readonly Queue<(Kind Kind, Vector2 Position, float Wheel)> _pending = new();
    private Vector2 _position;
    private bool _held;

    public void Press(Vector2 at) => _pending.Enqueue((Kind.Press, at, 0f));

    public void MoveTo(Vector2 at) => _pending.Enqueue((Kind.Move, at, 0f));

    public void Release() => _pending.Enqueue((Kind.Release, LastPosition, 0f));

    /// <summary>Turns the wheel by <paramref name="amount"/> (positive away from the user) where the pointer is.</summary>
    public void Scroll(float amount) => _pending.Enqueue((Kind.Scroll, LastPosition, amount));

    private Vector2 LastPosition => _pending.Count > 0 ? _pending.Last().Position : _position;

    internal PointerSample NextSample()
    {
        var pressed = false;
        var released = false;
        var wheel = 0f;
        if (_pending.Count > 0)
        {
            var (kind, at, turn) = _pending.Dequeue();
            _position = at;
            switch (kind)
            {
                case Kind.Press:
                    pressed = !_held;
                    _held = true;
                    break;
                case Kind.Release:
                    released = _held;
                    _held = false;
                    break;
                case Kind.Scroll:
                    wheel = turn;
                    break;
            }
        }
        return new PointerSample(_position, pressed, _held, released, wheel);
    }

    private enum Kind
    {
        Press,
        Move,
        Release,
        Scroll,
    }
}
