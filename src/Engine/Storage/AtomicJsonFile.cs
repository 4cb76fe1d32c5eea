using System.Globalization;
using System.Text.Json;

namespace SketchArena.Engine;

/// <summary>The write and set-aside steps shared by the small JSON files kept in the data folder.</summary>
public static class AtomicJsonFile
{
    /// <summary>
    /// Writes a temporary file beside <paramref name="path"/>, flushes it to disk and renames it over
    /// the old file, so a crash leaves the old or the new file, never a mix. IO failures reach the caller.
    /// </summary>
    public static void Write(string path, Action<Utf8JsonWriter> write, Action<string>? beforeRename = null)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            write(writer);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        beforeRename?.Invoke(temporary);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Renames an unreadable file aside (".corrupt-" and a UTC timestamp). Returns the new name, or
    /// null with the reason in <paramref name="failure"/> when it could not be moved.
    /// </summary>
    public static string? SetAside(string path, Func<DateTimeOffset> utcNow, out string? failure)
    {
        var aside = path + ".corrupt-" + utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: false);
            failure = null;
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception.Message;
            return null;
        }
    }
}
