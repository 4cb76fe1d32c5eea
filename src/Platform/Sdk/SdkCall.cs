namespace SketchArena.Platform.Sdk;

/// <summary>One static call that reached the SDK stand-in: Java method name, boxed arguments (string, int or null), game time.</summary>
public sealed record SdkCall(string Method, IReadOnlyList<object?> Arguments, float GameTime)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments.Select(Format))})";

    private static string Format(object? argument) => argument switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => Convert.ToString(argument, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };
}
