using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SketchArena.Engine;

/// <summary>
/// Preferences in one JSON file: {"ints": {...}, "floats": {...}}, floats in the invariant culture with
/// round-trip precision. Saving writes a temporary file in the same folder, flushes it to disk and
/// renames it over the old one. A file that cannot be read or has the wrong shape is renamed aside
/// (".corrupt-" and a UTC timestamp) and the run starts empty; if it cannot be set aside, nothing is
/// written for the rest of the run so it is never overwritten.
/// </summary>
public sealed class JsonFilePreferences : PreferenceValues
{
    private readonly string _path;
    private readonly Func<DateTimeOffset> _utcNow;
    private bool _writeBlocked;

    public JsonFilePreferences(string path, Logger log, Func<DateTimeOffset> utcNow) : base(log)
    {
        _path = path;
        _utcNow = utcNow;
        Load();
    }

    /// <summary>Test seam: the step between writing the temporary file and renaming it.</summary>
    internal Action<string>? BeforeRename { get; set; }

    public override void Save()
    {
        if (!IsDirty || _writeBlocked)
        {
            return;
        }
        SaveDue = false;
        try
        {
            AtomicJsonFile.Write(_path, Serialise, BeforeRename);
            IsDirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogSink.Error($"Could not save preferences to {_path}: {exception.Message}; will retry");
        }
    }

    private void Serialise(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartObject("ints");
        foreach (var (key, value) in Ints.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            writer.WriteNumber(key, value);
        }
        writer.WriteEndObject();
        writer.WriteStartObject("floats");
        foreach (var (key, value) in Floats.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(value.ToString("R", CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }
        try
        {
            var root = JsonFileText.Parse(File.ReadAllText(_path)) as JsonObject ?? throw new FormatException("the file is not a JSON object");
            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var floats = new Dictionary<string, float>(StringComparer.Ordinal);
            foreach (var (key, node) in Section(root, "ints"))
            {
                ints[key] = node is JsonValue v && v.TryGetValue<int>(out var i) ? i : throw new FormatException($"\"{key}\" is not an integer");
            }
            foreach (var (key, node) in Section(root, "floats"))
            {
                floats[key] = node is JsonValue v && v.TryGetValue<float>(out var f) && float.IsFinite(f) ? f : throw new FormatException($"\"{key}\" is not a finite number");
            }
            foreach (var (key, value) in ints)
            {
                Ints[key] = value;
            }
            foreach (var (key, value) in floats)
            {
                Floats[key] = value;
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            SetAside(exception.Message);
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonObject root, string name) => root[name] switch
    {
        null => [],
        JsonObject section => section,
        _ => throw new FormatException($"\"{name}\" is not an object"),
    };

    private void SetAside(string reason)
    {
        var aside = AtomicJsonFile.SetAside(_path, _utcNow, out var failure);
        if (aside != null)
        {
            LogSink.Error($"Preferences file {_path} could not be read ({reason}); moved it to {aside} and started with defaults");
            return;
        }
        _writeBlocked = true;
        LogSink.Error($"Preferences file {_path} could not be read ({reason}); started with defaults");
        LogSink.Error($"Could not move {_path} aside ({failure}); preferences will not be saved this run");
    }
}
