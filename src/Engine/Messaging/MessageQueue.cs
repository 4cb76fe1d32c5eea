using System.Collections.Concurrent;
using System.Reflection;

namespace SketchArena.Engine;

/// <summary>
/// Messages by method name to a named object, delivered between frames (after the start pass of the
/// frame after posting) in posting order. Only method names on the allow-list configured at start-up
/// are accepted. Posting is safe from any thread; delivery is on the main thread.
/// </summary>
public sealed class MessageQueue
{
    private readonly EngineRuntime _runtime;
    private readonly HashSet<string> _allowed = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(string Target, string Method, string Argument)> _queue = new();
    private int _dueThisFrame;

    internal MessageQueue(EngineRuntime runtime) => _runtime = runtime;

    public void Allow(string methodName) => _allowed.Add(methodName);

    /// <summary>Queues the message; false with an error line when the method name is not allowed.</summary>
    public bool Post(string objectName, string methodName, string argument)
    {
        if (!_allowed.Contains(methodName))
        {
            _runtime.Log.Error($"Message \"{methodName}\" to \"{objectName}\" refused: not an allowed message name");
            return false;
        }
        _queue.Enqueue((objectName, methodName, argument));
        return true;
    }

    /// <summary>Marks what was posted before this frame began; later posts wait for the next frame.</summary>
    internal void BeginFrame() => _dueThisFrame = _queue.Count;

    internal void Deliver()
    {
        var count = _dueThisFrame;
        _dueThisFrame = 0;
        for (var i = 0; i < count && _queue.TryDequeue(out var message); i++)
        {
            DeliverOne(message.Target, message.Method, message.Argument);
        }
    }

    private void DeliverOne(string target, string methodName, string argument)
    {
        var obj = Objects.FindByName(target);
        if (obj == null)
        {
            _runtime.Log.Error($"Message \"{methodName}\" dropped: no active object named \"{target}\"");
            return;
        }
        var delivered = false;
        foreach (var component in obj.Components.ToArray())
        {
            var method = component.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(string)]);
            if (method == null || !component.IsAlive())
            {
                continue;
            }
            delivered = true;
            try
            {
                method.Invoke(component, [argument]);
            }
            catch (TargetInvocationException exception)
            {
                _runtime.Boundary.Report(exception.InnerException ?? exception, $"message {methodName}", component);
            }
        }
        if (!delivered)
        {
            _runtime.Log.Error($"Message \"{methodName}\" dropped: no component of \"{target}\" has that method");
        }
    }
}
