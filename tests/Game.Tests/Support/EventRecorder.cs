using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Support;

/// <summary>Listens to plain events by name and keeps what it heard, in order, with an optional snapshot of state.</summary>
internal sealed class EventRecorder : IDisposable
{
    private readonly List<Listener> _listeners;

    public EventRecorder(params string[] names) : this(() => "", names)
    {
    }

    public EventRecorder(Func<string> snapshot, params string[] names)
    {
        _listeners = [.. names.Select(name => new Listener(name, snapshot, Heard))];
        foreach (var listener in _listeners)
        {
            EventManager.On(listener.Name, listener.Hear);
        }
    }

    /// <summary>Each event heard, as its name, or "name snapshot" when a snapshot was given.</summary>
    public List<string> Heard { get; } = [];

    public void Dispose()
    {
        foreach (var listener in _listeners)
        {
            EventManager.Off(listener.Name, listener.Hear);
        }
    }

    private sealed class Listener(string name, Func<string> snapshot, List<string> heard)
    {
        public string Name => name;

        public void Hear()
        {
            var state = snapshot();
            heard.Add(state.Length == 0 ? name : $"{name} {state}");
        }
    }
}
