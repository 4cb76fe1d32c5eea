namespace SketchArena.Engine;

/// <summary>
/// A handle on a Java class or object. Static calls are synchronous; an exception raised by the
/// method reaches the caller unchanged, and a call that cannot be made raises <see cref="JavaBridgeException"/>.
/// </summary>
public abstract class JavaHandle
{
    private protected JavaHandle(JavaClassDefinition definition) => Definition = definition;

    private protected JavaClassDefinition Definition { get; }

    /// <summary>Calls a static method without a result.</summary>
    public void CallStatic(string method, params object?[]? arguments) => Call(method, "void", arguments);

    /// <summary>Calls a static method with a String (<c>string</c>) or boolean (<c>bool</c>) result.</summary>
    public T CallStatic<T>(string method, params object?[]? arguments)
    {
        var resultType = JavaSignature.ResultTypeOf(typeof(T));
        if (resultType is null or "void")
        {
            throw new JavaBridgeException($"A {typeof(T).Name} result cannot come from Java: only String (string) and boolean (bool) results are bridged");
        }
        return (T)Call(method, resultType, arguments)!;
    }

    private object? Call(string name, string resultType, object?[]? arguments)
    {
        // A lone null argument arrives as a null array.
        var boxed = arguments ?? [null];
        var argumentTypes = boxed.Select(JavaSignature.ArgumentTypeOf).ToArray();
        var method = Definition.Resolve(name, argumentTypes);
        if (method.ResultType != resultType)
        {
            throw new JavaBridgeException($"{Definition.ClassName}.{method.Signature} returns {method.ResultType}, not {resultType}");
        }
        return method.Invoke(boxed);
    }
}
