namespace SketchArena.Engine;

/// <summary>
/// The Java types a bridged call can carry: a C# string (null allowed) is a Java String, a C# int a
/// Java int; results are void, String or boolean.
/// </summary>
internal static class JavaSignature
{
    public static string? ParameterTypeOf(Type type) =>
        type == typeof(string) ? "String" : type == typeof(int) ? "int" : null;

    public static string? ResultTypeOf(Type type) =>
        type == typeof(void) ? "void" : type == typeof(string) ? "String" : type == typeof(bool) ? "boolean" : null;

    /// <summary>The Java type of a boxed argument; null matches a String parameter.</summary>
    public static string ArgumentTypeOf(object? argument) => argument switch
    {
        null => "null",
        string => "String",
        int => "int",
        _ => throw new JavaBridgeException($"A {argument.GetType().Name} cannot pass to Java: only String (C# string) and int (C# int) arguments are bridged"),
    };

    public static bool Accepts(string parameterType, string argumentType) =>
        parameterType == argumentType || (argumentType == "null" && parameterType == "String");

    public static string Describe(string method, IEnumerable<string> types) => $"{method}({string.Join(", ", types)})";
}
