using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>
/// A window test's steps that wait on the game rather than on frame numbers: the first scene is loaded
/// in the first frame, then each step runs once its condition holds, and the game is frozen after the
/// last one, so the final picture shows that moment.
/// </summary>
public sealed class FlowScript
{
    private readonly EngineRuntime _runtime;
    private readonly HostFrames _frames;
    private readonly Queue<Func<bool>> _steps = new();
    private int _frame;

    public FlowScript(EngineRuntime runtime, string firstScene)
    {
        _runtime = runtime;
        _frames = HostFrames.Of(runtime);
        _frames.At(1, () => Scenes.Load(firstScene));
        _frames.EveryFrame(Step);
    }

    /// <summary>Runs <paramref name="action"/> once the main scene is up and has settled for a few frames.</summary>
    public FlowScript WhenLoaded(Action action)
    {
        ThenWhen(() => Scenes.ActiveName == "Main", settle: 20);
        return Then(action);
    }

    /// <summary>Waits until the condition holds, then <paramref name="settle"/> frames more.</summary>
    public FlowScript ThenWhen(Func<bool> condition, int settle = 0)
    {
        _steps.Enqueue(condition);
        return Wait(settle);
    }

    public FlowScript ThenAfter(int frames, Action action)
    {
        Wait(frames);
        return Then(action);
    }

    /// <summary>Clicks with the real mouse at the point, read when the click begins, and waits for the release.</summary>
    public FlowScript ThenClick(Func<Vector2> at)
    {
        Then(() => _frames.Click(_frame + 1, at));
        return Wait(4);
    }

    private FlowScript Then(Action action)
    {
        _steps.Enqueue(() =>
        {
            action();
            return true;
        });
        return this;
    }

    private FlowScript Wait(int frames)
    {
        var left = frames;
        _steps.Enqueue(() => left-- <= 0);
        return this;
    }

    private void Step()
    {
        _frame++;
        if (_frame == 1 || _runtime.Suspended)
        {
            return;
        }
        if (_steps.Count > 0 && _steps.Peek()())
        {
            _steps.Dequeue();
            if (_steps.Count == 0)
            {
                _runtime.Suspended = true;
            }
        }
    }
}
