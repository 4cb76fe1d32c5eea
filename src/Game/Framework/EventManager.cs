using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// The event bus: one table from event name (compared exactly) to a chain of handlers of one handler
/// type. Every member is static, so the framework root, which derives from this component, reaches
/// the same table under its own name. The table lasts for the whole engine run, across scene loads.
/// <para>
/// A chain is immutable: every change stores a new one, and an emit runs the chain as it stood when
/// the emit began. A handler that throws stops that emit and the exception reaches the caller.
/// Misuse throws <see cref="InvalidOperationException"/> and leaves the table unchanged.
/// </para>
/// </summary>
public abstract partial class EventManager : Component
{
    private static readonly PerRuntime<Dictionary<string, Delegate>> Table = new(_ => new Dictionary<string, Delegate>(StringComparer.Ordinal));

    private static Dictionary<string, Delegate> EventDic => Table.Current;

    public static void On(string eventType, EventCallBack callBack) => AddListener(eventType, callBack);

    public static void On<T>(string eventType, EventCallBack<T> callBack) => AddListener(eventType, callBack);

    public static void On<T, X>(string eventType, EventCallBack<T, X> callBack) => AddListener(eventType, callBack);

    public static void On<T, X, Y>(string eventType, EventCallBack<T, X, Y> callBack) => AddListener(eventType, callBack);

    public static void On<T, X, Y, Z>(string eventType, EventCallBack<T, X, Y, Z> callBack) => AddListener(eventType, callBack);

    public static void On<T, X, Y, Z, W>(string eventType, EventCallBack<T, X, Y, Z, W> callBack) => AddListener(eventType, callBack);

    /// <summary>Adds a handler that runs at the next emit of the name only.</summary>
    public static void Once(string eventType, EventCallBack callBack) =>
        AddOnce(eventType, callBack, new OnceRemover(eventType, callBack).Run);

    public static void Once<T>(string eventType, EventCallBack<T> callBack) =>
        AddOnce(eventType, callBack, new OnceRemover<T>(eventType, callBack).Run);

    public static void Once<T, X>(string eventType, EventCallBack<T, X> callBack) =>
        AddOnce(eventType, callBack, new OnceRemover<T, X>(eventType, callBack).Run);

    public static void Once<T, X, Y>(string eventType, EventCallBack<T, X, Y> callBack) =>
        AddOnce(eventType, callBack, new OnceRemover<T, X, Y>(eventType, callBack).Run);

    public static void Once<T, X, Y, Z>(string eventType, EventCallBack<T, X, Y, Z> callBack) =>
        AddOnce(eventType, callBack, new OnceRemover<T, X, Y, Z>(eventType, callBack).Run);

    public static void Once<T, X, Y, Z, W>(string eventType, EventCallBack<T, X, Y, Z, W> callBack) =>
        AddOnce(eventType, callBack, new OnceRemover<T, X, Y, Z, W>(eventType, callBack).Run);

    /// <summary>
    /// Removes the last occurrence of a handler equal to <paramref name="callBack"/> (same target and
    /// method); one that is not in the chain changes nothing. A chain left empty drops the name.
    /// </summary>
    public static void Off(string eventType, EventCallBack callBack) => RemoveListener(eventType, callBack);

    public static void Off<T>(string eventType, EventCallBack<T> callBack) => RemoveListener(eventType, callBack);

    public static void Off<T, X>(string eventType, EventCallBack<T, X> callBack) => RemoveListener(eventType, callBack);

    public static void Off<T, X, Y>(string eventType, EventCallBack<T, X, Y> callBack) => RemoveListener(eventType, callBack);

    public static void Off<T, X, Y, Z>(string eventType, EventCallBack<T, X, Y, Z> callBack) => RemoveListener(eventType, callBack);

    public static void Off<T, X, Y, Z, W>(string eventType, EventCallBack<T, X, Y, Z, W> callBack) => RemoveListener(eventType, callBack);

    /// <summary>Runs the name's chain; a name without handlers, or with handlers of another type, does nothing.</summary>
    public static void Emit(string eventType)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack handlers)
        {
            handlers();
        }
    }

    public static void Emit<T>(string eventType, T arg1)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack<T> handlers)
        {
            handlers(arg1);
        }
    }

    public static void Emit<T, X>(string eventType, T arg1, X arg2)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack<T, X> handlers)
        {
            handlers(arg1, arg2);
        }
    }

    public static void Emit<T, X, Y>(string eventType, T arg1, X arg2, Y arg3)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack<T, X, Y> handlers)
        {
            handlers(arg1, arg2, arg3);
        }
    }

    public static void Emit<T, X, Y, Z>(string eventType, T arg1, X arg2, Y arg3, Z arg4)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack<T, X, Y, Z> handlers)
        {
            handlers(arg1, arg2, arg3, arg4);
        }
    }

    public static void Emit<T, X, Y, Z, W>(string eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5)
    {
        if (EventDic.TryGetValue(eventType, out var chain) && chain is EventCallBack<T, X, Y, Z, W> handlers)
        {
            handlers(arg1, arg2, arg3, arg4, arg5);
        }
    }

    private static void AddListener(string eventType, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!EventDic.TryGetValue(eventType, out var chain))
        {
            EventDic[eventType] = callback;
            return;
        }
        if (chain.GetType() != callback.GetType())
        {
            throw new InvalidOperationException($"尝试为事件{eventType}添加不同类型的委托{HandlerTypeName(callback.GetType())}");
        }
        EventDic[eventType] = Delegate.Combine(chain, callback)!;
    }

    private static void AddOnce<THandler>(string eventType, THandler callback, THandler remover) where THandler : Delegate
    {
        AddListener(eventType, callback);
        AddListener(eventType, remover);
    }

    private static void RemoveListener(string eventType, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!EventDic.TryGetValue(eventType, out var chain))
        {
            throw new InvalidOperationException($"移除监听错误：{eventType}没有时间码");
        }
        if (chain.GetType() != callback.GetType())
        {
            throw new InvalidOperationException($"移除监听错误：尝试为事件{eventType}移除不同的类型的委托，移除的对象为{HandlerTypeName(callback.GetType())}");
        }
        var rest = Delegate.Remove(chain, callback);
        if (rest == null)
        {
            EventDic.Remove(eventType);
        }
        else
        {
            EventDic[eventType] = rest;
        }
    }

    /// <summary>"EventCallBack", or the typed forms spelled like "EventCallBack&lt;Int32, String&gt;".</summary>
    private static string HandlerTypeName(Type type)
    {
        if (!type.IsGenericType)
        {
            return type.Name;
        }
        var name = type.Name[..type.Name.IndexOf('`')];
        return $"{name}<{string.Join(", ", type.GetGenericArguments().Select(HandlerTypeName))}>";
    }
}
