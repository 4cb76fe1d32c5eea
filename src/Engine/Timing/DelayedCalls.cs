using System.Collections.Concurrent;
using System.Reflection;

namespace SketchArena.Engine;

/// <summary>
/// Calls of a component's parameterless method by name on game time. A call runs once, in the first
/// pass whose game time reaches asking time + delay, never inside the asking call; calls due together
/// run in asking order; one asked during the pass runs no earlier than the next. Destroying the
/// component or its object cancels its calls.
/// </summary>
internal sealed class DelayedCalls(EngineRuntime runtime)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly List<Entry> _entries = [];
    private long _sequence;

    public int PendingCount => _entries.Count;

    public void Schedule(Component component, string methodName, float delay)
    {
        var method = Methods.GetOrAdd((component.GetType(), methodName), static key => Resolve(key.Item1, key.Item2));
        if (method == null)
        {
            runtime.Log.Error($"CallLater: {component.GetType().Name} has no parameterless method \"{methodName}\"");
            return;
        }
        _entries.Add(new Entry(component, method, runtime.Clock.GameTimeExact + delay, _sequence++));
    }

    public void Cancel(Component component, string methodName) =>
        _entries.RemoveAll(e => e.Component == component && e.Method.Name == methodName);

    public void CancelAll(Component component)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Component == component)
            {
                _entries.RemoveAt(i);
            }
        }
    }

    public void RunDue()
    {
        var now = runtime.Clock.GameTimeExact;
        var passStart = _sequence;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Sequence >= passStart || entry.Due > now + 1e-9)
            {
                continue;
            }
            _entries.RemoveAt(i--);
            if (!entry.Component.IsAlive())
            {
                continue;
            }
            try
            {
                entry.Method.Invoke(entry.Component, null);
            }
            catch (TargetInvocationException exception)
            {
                runtime.Boundary.Report(exception.InnerException ?? exception, $"delayed call {entry.Method.Name}", entry.Component);
            }
            i = IndexAfter(entry.Sequence) - 1;
        }
    }

    private int IndexAfter(long sequence)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Sequence > sequence)
            {
                return i;
            }
        }
        return _entries.Count;
    }

    private static MethodInfo? Resolve(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method != null)
            {
                return method;
            }
        }
        return null;
    }

    private readonly record struct Entry(Component Component, MethodInfo Method, double Due, long Sequence);
}
