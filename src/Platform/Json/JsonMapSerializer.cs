using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SketchArena.Platform.Json;

/// <summary>
/// Writes a string-to-string map as one compact JSON object, {"k1":"v1","k2":"v2"}, members in the
/// map's enumeration order, no white space. Quotes, backslashes and control characters are escaped;
/// CJK and other text is written as itself (characters outside the Basic Multilingual Plane and a
/// few invisible ones as \uXXXX, which reads back as the same text).
/// </summary>
public sealed class JsonMapSerializer
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// True with the JSON text; false with a problem and no text for a null map, a null value or a
    /// key or value holding a lone surrogate.
    /// </summary>
    public bool TrySerialize(IEnumerable<KeyValuePair<string, string>>? map, out string json, out string problem)
    {
        json = "";
        if (map == null)
        {
            problem = "the map is null";
            return false;
        }
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in map)
            {
                if (Refuse(key, value) is { } refusal)
                {
                    problem = refusal;
                    return false;
                }
                writer.WriteString(key, value);
            }
            writer.WriteEndObject();
        }
        json = Encoding.UTF8.GetString(buffer.ToArray());
        problem = "";
        return true;
    }

    private static string? Refuse(string? key, string? value)
    {
        if (key == null)
        {
            return "a key is null";
        }
        if (value == null)
        {
            return $"the value of \"{key}\" is null";
        }
        if (HasLoneSurrogate(key))
        {
            return "a key holds a lone surrogate";
        }
        return HasLoneSurrogate(value) ? $"the value of \"{key}\" holds a lone surrogate" : null;
    }

    private static bool HasLoneSurrogate(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return true;
            }
        }
        return false;
    }
}
