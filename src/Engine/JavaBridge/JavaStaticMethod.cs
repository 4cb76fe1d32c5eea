/*
 * Wraps a delegate as a bridged static method, translating its C# signature into Java type names
 * once, at construction. JavaClassDefinition.Resolve picks an overload through Matches; JavaHandle
 * then compares ResultType with the requested result before it calls Invoke.
 */
using System.Reflection;

namespace SketchArena.Engine;

/// <summary>One static method of an in-process Java class: its name, Java parameter types, result type and body.</summary>
internal sealed class JavaStaticMethod
{
    private readonly Delegate _body;

    public JavaStaticMethod(string name, Delegate body)
    {
        var parameters = body.Method.GetParameters();
        var types = new string[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            // An unsupported type, such as a bool parameter, maps to null and throws here, so a
            // bad body fails when defined, not when called.
            types[i] = JavaSignature.ParameterTypeOf(parameters[i].ParameterType)
                ?? throw new ArgumentException($"{name}: parameter {parameters[i].Name} is a {parameters[i].ParameterType.Name}; only string and int are bridged", nameof(body));
        }
        Name = name;
        ParameterTypes = types;
        ResultType = JavaSignature.ResultTypeOf(body.Method.ReturnType)
            ?? throw new ArgumentException($"{name}: a {body.Method.ReturnType.Name} result is not bridged; only void, string and bool are", nameof(body));
        _body = body;
    }

    public string Name { get; }

    public IReadOnlyList<string> ParameterTypes { get; }

    public string ResultType { get; }

    public string Signature => JavaSignature.Describe(Name, ParameterTypes);

    public bool Matches(IReadOnlyList<string> argumentTypes)
    {
        // Equal counts keep the index into ParameterTypes below in range.
        if (argumentTypes.Count != ParameterTypes.Count)
        {
            return false;
        }
        for (var i = 0; i < argumentTypes.Count; i++)
        {
            // A null argument has the type "null" and fits only String: ("null", "int") matches
            // (String, int) but not (int, int).
            if (!JavaSignature.Accepts(ParameterTypes[i], argumentTypes[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Runs the body; an exception it raises reaches the caller as it was thrown.</summary>
    public object? Invoke(object?[] arguments) =>
        _body.Method.Invoke(_body.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
