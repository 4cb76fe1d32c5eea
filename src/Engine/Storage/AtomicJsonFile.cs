using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace SketchArena.Engine;

/// <summary>The write and set-aside steps shared by the small JSON files kept in the data folder.</summary>
public static class AtomicJsonFile
{
    private const int MaxAsideCopies = 100;

    private static readonly SearchValues<char> LowerHexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// Writes a temporary file of its own beside <paramref name="path"/> (a unique name, so two writers
    /// never share one), flushes it to disk and renames it over the old file, so a crash or a second
    /// writer leaves the old or a whole new file, never a mix or an empty one. A temporary file that
    /// was not renamed is removed. IO failures reach the caller.
    /// </summary>
    public static void Write(string path, Action<Utf8JsonWriter> write, Action<string>? beforeRename = null)
    {
        var temporary = TemporaryNameFor(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
                write(writer);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            beforeRename?.Invoke(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>A fresh temporary name beside <paramref name="path"/>: "&lt;name&gt;.&lt;random&gt;.tmp".</summary>
    public static string TemporaryNameFor(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

    /// <summary>
    /// True when <paramref name="fileName"/> (a name, not a path) has the form <see cref="TemporaryNameFor"/>
    /// gives: what a writer killed before its rename leaves behind.
    /// </summary>
    public static bool IsTemporaryName(string fileName)
    {
        var parts = fileName.Split('.');
        return parts.Length >= 3 && parts[^1] == "tmp" && parts[^2].Length == 32 && !parts[^2].AsSpan().ContainsAnyExcept(LowerHexDigits);
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left behind on a failing disk; its unique name keeps it out of every later write's way.
        }
    }

    /// <summary>
    /// Renames an unreadable file aside (".corrupt-" and a UTC timestamp). Returns the new name, or
    /// null with the reason in <paramref name="failure"/> when it could not be moved.
    /// </summary>
    public static string? SetAside(string path, Func<DateTimeOffset> utcNow, out string? failure)
    {
        var aside = AsideNameFor(path, utcNow);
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

    /// <summary>
    /// Copies a partly readable file aside, as <see cref="SetAside"/> names it, and leaves the file in
    /// place, so it can be replaced by what was good in it without a moment when neither exists. The copy
    /// is made under a temporary name, flushed to disk and renamed, so a copy aside is always whole. A name
    /// already taken (an earlier run in the same second) gets "-1", "-2", … Returns the copy's name, or
    /// null with the reason in <paramref name="failure"/>.
    /// </summary>
    public static string? CopyAside(string path, Func<DateTimeOffset> utcNow, out string? failure)
    {
        var name = AsideNameFor(path, utcNow);
        var temporary = TemporaryNameFor(path);
        try
        {
            using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            using (var target = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                source.CopyTo(target);
                target.Flush(flushToDisk: true);
            }
            for (var copy = 0; ; copy++)
            {
                var aside = copy == 0 ? name : $"{name}-{copy}";
                try
                {
                    File.Move(temporary, aside, overwrite: false);
                    failure = null;
                    return aside;
                }
                catch (IOException) when (copy < MaxAsideCopies && File.Exists(aside))
                {
                    // Taken by an earlier copy: try the next name.
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            failure = exception.Message;
            return null;
        }
    }

    private static string AsideNameFor(string path, Func<DateTimeOffset> utcNow) =>
        path + ".corrupt-" + utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
