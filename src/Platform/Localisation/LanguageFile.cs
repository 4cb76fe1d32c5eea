using System.Text.Json;
using System.Text.Json.Nodes;
using SketchArena.Engine;

namespace SketchArena.Platform.Localisation;

/// <summary>
/// The chosen language in a small JSON file of its own, {"language": "English"}. Saving writes a
/// temporary file in the same folder, flushes it to disk and renames it over the old one. A file that
/// cannot be read, has the wrong shape or is not a regular file of at most 1 MB is renamed aside
/// (".corrupt-" and a UTC timestamp); if it cannot be set aside, or a folder stands in its place,
/// nothing is written for the rest of the run so it is never overwritten.
/// </summary>
public sealed class LanguageFile(string path, Logger log, Func<DateTimeOffset> utcNow) : ILanguageStore
{
    public const string FileName = "language.json";

    private bool _writeBlocked;

    public string Path { get; } = path;

    public string? Load()
    {
        var read = DataFileText.Read(Path);
        if (read.Missing)
        {
            return null;
        }
        if (read.IsFolder)
        {
            _writeBlocked = true;
            log.Error($"Language file {Path} is a folder, not a file; used the system language, and the language will not be saved this run");
            return null;
        }
        try
        {
            var root = JsonFileText.Parse(read.Text ?? throw new FormatException(read.Problem)) as JsonObject ?? throw new FormatException("the file is not a JSON object");
            return root["language"] is JsonValue value && value.TryGetValue<string>(out var language)
                ? language
                : throw new FormatException("\"language\" is not a string");
        }
        catch (Exception exception) when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(exception.Message);
            return null;
        }
    }

    public void Save(string language)
    {
        if (_writeBlocked)
        {
            return;
        }
        try
        {
            AtomicJsonFile.Write(Path, writer =>
            {
                writer.WriteStartObject();
                writer.WriteString("language", language);
                writer.WriteEndObject();
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not save the language to {Path}: {exception.Message}; it stays chosen for this run");
        }
    }

    private void SetAside(string reason)
    {
        var aside = AtomicJsonFile.SetAside(Path, utcNow, out var failure);
        if (aside != null)
        {
            log.Error($"Language file {Path} could not be read ({reason}); moved it to {aside} and used the system language");
            return;
        }
        _writeBlocked = true;
        log.Error($"Language file {Path} could not be read ({reason}); used the system language");
        log.Error($"Could not move {Path} aside ({failure}); the language will not be saved this run");
    }
}
