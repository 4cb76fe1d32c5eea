using System.Text;

namespace SketchArena.Engine;

/// <summary>The text of a small settings file, or why there is none.</summary>
public readonly record struct DataFileRead(string? Text, string? Problem)
{
    /// <summary>No file at the path: a normal first run.</summary>
    public bool Missing => Text == null && Problem == null;

    /// <summary>The path names a folder, which is left alone (it cannot be set aside or read).</summary>
    public bool IsFolder { get; init; }
}

/// <summary>
/// Reads the small files kept in the data folder (preferences, language, settings): only regular
/// files, at most <see cref="MaxBytes"/>. A pipe, device or folder at the path is never opened, so it
/// can neither hang the start nor fill the memory; those, a file too large and a file that cannot be
/// read come back as a problem in the user's terms.
/// </summary>
public static class DataFileText
{
    public const int MaxBytes = 1024 * 1024;

    public static DataFileRead Read(string path, int maxBytes = MaxBytes)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing:
                return default;
            case FileKind.Folder:
                return new DataFileRead(null, "it is a folder, not a file") { IsFolder = true };
            case FileKind.Special:
                return new DataFileRead(null, "it is not a regular file (a pipe, a device or a socket)");
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(stream.CanSeek ? stream.Length + 1 : 0, 4096))];
            using var bytes = new MemoryStream();
            int read;
            while ((read = stream.Read(buffer)) > 0)
            {
                bytes.Write(buffer, 0, read);
                if (bytes.Length > maxBytes)
                {
                    return new DataFileRead(null, $"it is larger than {Describe(maxBytes)}");
                }
            }
            bytes.Position = 0;
            using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return new DataFileRead(reader.ReadToEnd(), null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFileRead(null, exception.Message);
        }
    }

    private static string Describe(int bytes) => bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";
}
