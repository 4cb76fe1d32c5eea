using System.Runtime.CompilerServices;
using SketchArena.Engine;

namespace SketchArena.Platform;

/// <summary>State a stand-in keeps for each engine, made on first use and dropped with the engine.</summary>
internal sealed class PerRuntime<T>(Func<EngineRuntime, T> create) where T : class
{
    private readonly ConditionalWeakTable<EngineRuntime, T> _states = [];

    public T For(EngineRuntime runtime) => _states.GetValue(runtime, r => create(r));

    public T Current => For(EngineRuntime.Current);
}
