using System.Numerics;
using SketchArena.Engine;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>
/// Runs test actions at chosen host frames (1 is the first), from the host-script pass, which runs every
/// frame, also while the game is suspended under an advert. One per engine, since the pass has one owner.
/// </summary>
public sealed class HostFrames
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<int, List<Action>> _actions = [];
    private readonly List<Action> _everyFrame = [];
    private int _frame;

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRuntime, HostFrames> ByRuntime = [];

    /// <summary>The engine's script, made on first use; ask before the first frame.</summary>
    public static HostFrames Of(EngineRuntime runtime) => ByRuntime.GetValue(runtime, r => new HostFrames(r));

    private HostFrames(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.AddSystem(FrameStage.HostScript, Step, "test script");
    }

    public HostFrames At(int frame, Action action)
    {
        if (!_actions.TryGetValue(frame, out var list))
        {
            _actions[frame] = list = [];
        }
        list.Add(action);
        return this;
    }

    /// <summary>Runs <paramref name="action"/> in every frame, after that frame's own actions.</summary>
    public HostFrames EveryFrame(Action action)
    {
        _everyFrame.Add(action);
        return this;
    }

    /// <summary>Presses the real mouse at the screen point (engine coordinates) at <paramref name="frame"/> and releases it two frames later.</summary>
    public HostFrames Click(int frame, Func<Vector2> screenPoint)
    {
        FakeMouse? mouse = null;
        At(frame, () =>
        {
            mouse = new FakeMouse();
            var window = Rl.GetWindowPosition();
            var point = screenPoint();
            mouse.MoveTo((int)(window.X + point.X), (int)(window.Y + _runtime.ScreenSize.Y - point.Y));
            mouse.Press();
            mouse.Sync();
        });
        return At(frame + 2, () =>
        {
            mouse!.Release();
            mouse.Sync();
            mouse.Dispose();
        });
    }

    private void Step()
    {
        _frame++;
        if (_actions.TryGetValue(_frame, out var list))
        {
            foreach (var action in list)
            {
                action();
            }
        }
        foreach (var action in _everyFrame)
        {
            action();
        }
    }
}
