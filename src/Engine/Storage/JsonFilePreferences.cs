using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SketchArena.Engine;

/// <summary>
/// Preferences in one JSON file: {"ints": {...}, "floats": {...}}, floats in the invariant culture with
/// round-trip precision. Saving writes a temporary file of its own in the same folder, flushes it to
/// disk and renames it over the old one. A file that cannot be read or has the wrong shape is renamed
/// aside (".corrupt-" and a UTC timestamp) with one error line. A file holding some bad values is
/// copied aside, with one error line naming what was dropped, and its good values are used and written
/// over it at once. If it cannot be set aside, or a folder stands in its place, nothing is written for
/// the rest of the run so it is never overwritten.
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
        if (!IsDirty)
        {
            return;
        }
        SaveDue = false;
        if (_writeBlocked)
        {
            SaveFailing = true;
            return;
        }
        try
        {
            AtomicJsonFile.Write(_path, Serialise, BeforeRename);
            IsDirty = false;
            SaveFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SaveFailing = true;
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
        var read = DataFileText.Read(_path);
        if (read.Missing)
        {
            return;
        }
        if (read.IsFolder)
        {
            _writeBlocked = true;
            LogSink.Error($"Preferences file {_path} is a folder, not a file; started with defaults, and preferences will not be saved this run");
            return;
        }
        JsonObject root;
        try
        {
            root = JsonFileText.Parse(read.Text ?? throw new FormatException(read.Problem)) as JsonObject ?? throw new FormatException("the file is not a JSON object");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            SetAside(exception.Message, kept: null);
            return;
        }
        var dropped = new List<string>();
        ReadSection(root, "ints", dropped, (key, node) =>
        {
            if (node is JsonValue v && v.TryGetValue<int>(out var i))
            {
                Ints[key] = i;
                return null;
            }
            return "is not an integer";
        });
        ReadSection(root, "floats", dropped, (key, node) =>
        {
            if (node is JsonValue v && v.TryGetValue<float>(out var f) && float.IsFinite(f))
            {
                Floats[key] = f;
                return null;
            }
            return "is not a finite number";
        });
        if (dropped.Count > 0)
        {
            SetAside(string.Join("; ", dropped), kept: Ints.Count + Floats.Count);
        }
    }

    /// <summary>Reads each member with <paramref name="read"/>, which stores a good value or says what is wrong with it.</summary>
    private static void ReadSection(JsonObject root, string name, List<string> dropped, Func<string, JsonNode?, string?> read)
    {
        switch (root[name])
        {
            case null:
                return;
            case JsonObject section:
                foreach (var (key, node) in section)
                {
                    if (read(key, node) is { } problem)
                    {
                        dropped.Add($"{name}.\"{key}\" {problem}");
                    }
                }
                return;
            default:
                dropped.Add($"\"{name}\" is not an object");
                return;
        }
    }

    /// <summary>Sets the file aside; <paramref name="kept"/> counts the values still used, null when none could be read.</summary>
    private void SetAside(string reason, int? kept)
    {
        var outcome = kept switch
        {
            null or 0 => "started with defaults",
            1 => "kept the 1 good value",
            _ => $"kept the {kept} good values",
        };
        if (kept > 0)
        {
            KeepGoodValues(reason, outcome);
            return;
        }
        var aside = AtomicJsonFile.SetAside(_path, _utcNow, out var failure);
        if (aside != null)
        {
            LogSink.Error($"Preferences file {_path} could not be read ({reason}); moved it to {aside} and {outcome}");
            return;
        }
        _writeBlocked = true;
        LogSink.Error($"Preferences file {_path} could not be read ({reason}); {outcome}");
        LogSink.Error($"Could not move {_path} aside ({failure}); preferences will not be saved this run");
    }

    /// <summary>
    /// Copies the file aside, then writes the good values over it at once, so the file always holds
    /// either its old bytes or the good values: a run that ends or is killed before its first save
    /// still finds them next time. When the copy cannot be made, nothing is written this run.
    /// </summary>
    private void KeepGoodValues(string reason, string outcome)
    {
        var aside = AtomicJsonFile.CopyAside(_path, _utcNow, out var failure);
        if (aside == null)
        {
            _writeBlocked = true;
            LogSink.Error($"Preferences file {_path} could not be read ({reason}); {outcome}");
            LogSink.Error($"Could not copy {_path} aside ({failure}); preferences will not be saved this run");
            return;
        }
        LogSink.Error($"Preferences file {_path} could not be read ({reason}); copied it to {aside} and {outcome}");
        IsDirty = true;
        Save();
    }
}
