namespace SketchArena.Engine;

/// <summary>
/// Where the engine calls game code: an exception is written as one error line (type, message, the
/// callback, the component and its object's path, the stack) and the frame goes on. A repeat of the
/// same exception from the same callback is written in full once and then counted.
/// </summary>
public sealed class ExceptionBoundary(Logger log)
{
    private readonly Dictionary<string, int> _repeats = [];

    internal void Call(Component component, CallbackKind kind)
    {
        try
        {
            switch (kind)
            {
                case CallbackKind.Awake: component.Awake(); break;
                case CallbackKind.OnEnable: component.OnEnable(); break;
                case CallbackKind.Start: component.Start(); break;
                case CallbackKind.Update: component.Update(); break;
                case CallbackKind.LateUpdate: component.LateUpdate(); break;
                case CallbackKind.OnDisable: component.OnDisable(); break;
                case CallbackKind.OnDestroy: component.OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Report(exception, kind.ToString(), component);
        }
    }

    /// <summary>Runs <paramref name="action"/>; an exception is reported under <paramref name="callback"/>.</summary>
    public void Run(Action action, string callback, Component? component = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception, callback, component);
        }
    }

    public void Report(Exception exception, string callback, Component? component)
    {
        var where = component == null ? callback : $"{callback} of {component.GetType().Name} on {component.Owner.Path}";
        var key = $"{where}|{exception.GetType().FullName}|{exception.Message}";
        _repeats.TryGetValue(key, out var seen);
        _repeats[key] = seen + 1;
        if (seen == 0)
        {
            log.Error($"{exception.GetType().Name}: {exception.Message} in {where}\n{exception.StackTrace}");
        }
        else if (IsPowerOfTwo(seen + 1))
        {
            log.Error($"{exception.GetType().Name}: {exception.Message} in {where} (repeated {seen + 1} times)");
        }
    }

    private static bool IsPowerOfTwo(int n) => (n & (n - 1)) == 0;
}
