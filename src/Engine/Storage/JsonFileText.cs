using System.Text.Json;
using System.Text.Json.Nodes;

namespace SketchArena.Engine;

/// <summary>Parses the text of a small JSON file of settings or content.</summary>
public static class JsonFileText
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// The parsed text. A member name given twice in one object raises <see cref="JsonException"/>
    /// here, as any other malformed text does, instead of an argument error when the object is read.
    /// </summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: Strict);
}
