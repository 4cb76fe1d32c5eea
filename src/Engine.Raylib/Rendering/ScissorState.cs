using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>The scissor of a run of draw commands: changed only when a command's clip differs from the last one's.</summary>
internal sealed class ScissorState(int screenHeight)
{
    private Rect? _current;

    public void Apply(Rect? clip)
    {
        if (clip == _current)
        {
            return;
        }
        _current = clip;
        if (clip is { } rect)
        {
            var box = ScissorBox.FromEngine(rect, screenHeight);
            Rl.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    public void Reset() => Apply(null);
}
