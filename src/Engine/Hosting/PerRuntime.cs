using System.Runtime.CompilerServices;

namespace SketchArena.Engine;

/// <summary>
/// State that belongs to one engine run: made on first use for each engine and dropped with it, so
/// a restarted game or a new test host never sees the previous run's state. Without a running
/// engine, one detached state serves.
/// </summary>
public sealed class PerRuntime<T>(Func<EngineRuntime?, T> create) where T : class
{
    private readonly ConditionalWeakTable<EngineRuntime, T> _states = [];
    private T? _detached;

    public T For(EngineRuntime? runtime) => runtime == null ? _detached ??= create(null) : _states.GetValue(runtime, r => create(r));

    /// <summary>The state of the running engine.</summary>
    public T Current => For(EngineRuntime.CurrentOrNull);
}
