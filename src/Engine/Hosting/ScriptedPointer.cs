using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A pointer driven by a test: each press, move or release takes effect at the next frame's device
/// step. A press and a release queued for the same frame arrive in consecutive frames.
/// </summary>
public sealed class ScriptedPointer
{
    private readonly Queue<(Kind Kind, Vector2 Position)> _pending = new();
    private Vector2 _position;
    private bool _held;

    public void Press(Vector2 at) => _pending.Enqueue((Kind.Press, at));

    public void MoveTo(Vector2 at) => _pending.Enqueue((Kind.Move, at));

    public void Release() => _pending.Enqueue((Kind.Release, _pending.Count > 0 ? _pending.Last().Position : _position));

    internal PointerSample NextSample()
    {
        var pressed = false;
        var released = false;
        if (_pending.Count > 0)
        {
            var (kind, at) = _pending.Dequeue();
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
            }
        }
        return new PointerSample(_position, pressed, _held, released);
    }

    private enum Kind
    {
        Press,
        Move,
        Release,
    }
}
