using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// A value that lives for one engine run: built on first use, and built afresh at the first use after
/// another engine has become current (a restarted game, or a new test host).
/// </summary>
internal sealed class RunScoped<T>(Func<T> build) where T : class
{
    private EngineRuntime? _run;
    private T? _value;

    public T Value
    {
        get
        {
            var run = EngineRuntime.CurrentOrNull;
            if (_value == null || !ReferenceEquals(run, _run))
            {
                var value = build();
                _run = run;
                _value = value;
            }
            return _value;
        }
    }
}
