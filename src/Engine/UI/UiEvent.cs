namespace SketchArena.Engine;

/// <summary>
/// An event of a UI element without a value (a button's click). Listeners bound by the template run first,
/// then those added from code, each in adding order; each runs inside the exception boundary.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _bound = [];
    private readonly List<Action> _added = [];

    /// <summary>Binds a handler as a template does; template-bound handlers cannot be removed.</summary>
    public void AddBound(Action handler) => _bound.Add(handler);

    /// <summary>Binds a handler with a fixed argument, as a template does.</summary>
    public void AddBound<TArgument>(Action<TArgument> handler, TArgument argument) => _bound.Add(() => handler(argument));

    public void AddListener(Action listener) => _added.Add(listener);

    /// <summary>Removes the first code-added listener equal to this one (same target and method).</summary>
    public bool RemoveListener(Action listener) => _added.Remove(listener);

    public void RemoveAllListeners() => _added.Clear();

    /// <summary>Template-bound and code-added listeners together.</summary>
    public int ListenerCount => _bound.Count + _added.Count;

    /// <summary>Runs every listener; one that throws is reported under <paramref name="source"/> and the rest still run.</summary>
    public void Invoke(Component source)
    {
        foreach (var listener in (Action[])[.. _bound, .. _added])
        {
            UiCallbacks.Run(source, listener, "UI event listener");
        }
    }
}

/// <summary>
/// An event of a UI element carrying its new value (a toggle's state, a slider's value). Listeners bound by
/// the template (without the value, or with a fixed argument) run first, then those added from code, which
/// receive the value; each runs inside the exception boundary.
/// </summary>
public sealed class UiEvent<T>
{
    private readonly List<Action> _bound = [];
    private readonly List<Action<T>> _added = [];

    public void AddBound(Action handler) => _bound.Add(handler);

    public void AddBound<TArgument>(Action<TArgument> handler, TArgument argument) => _bound.Add(() => handler(argument));

    public void AddListener(Action<T> listener) => _added.Add(listener);

    public bool RemoveListener(Action<T> listener) => _added.Remove(listener);

    public void RemoveAllListeners() => _added.Clear();

    public int ListenerCount => _bound.Count + _added.Count;

    public void Invoke(Component source, T value)
    {
        var bound = _bound.ToArray();
        var added = _added.ToArray();
        foreach (var handler in bound)
        {
            UiCallbacks.Run(source, handler, "UI event listener");
        }
        foreach (var listener in added)
        {
            UiCallbacks.Run(source, () => listener(value), "UI event listener");
        }
    }
}
