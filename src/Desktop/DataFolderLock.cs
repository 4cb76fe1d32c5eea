using SketchArena.Engine;

namespace SketchArena.Desktop;

/// <summary>
/// Makes the data folder and holds an advisory lock on it for the run, so that two copies of the game
/// never write the same preferences and log. The lock is a file in the folder opened for exclusive use;
/// the operating system lets it go when the process ends, however it ends. Taking it clears what a
/// killed copy left half-saved.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "sketch-arena.lock";

    private readonly FileStream? _file;

    private DataFolderLock(string folder, FileStream? file)
    {
        Folder = folder;
        _file = file;
    }

    public string Folder { get; }

    /// <summary>
    /// Makes <paramref name="folder"/> when missing and locks it. When the lock file cannot be made at all
    /// (a read-only folder) the run goes on unlocked, with one line on standard error.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another process holds the lock.</exception>
    /// <exception cref="IOException">The folder cannot be made, or a file stands in its place; the message says so in the user's terms.</exception>
    public static DataFolderLock Take(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (File.Exists(full))
        {
            throw new IOException($"the data folder {full} is a file, not a folder; give --data-dir a folder");
        }
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot make the data folder {full}: {exception.Message}", exception);
        }
        var path = Path.Combine(full, FileName);
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder; the data folder needs that name for its lock file");
        }
        try
        {
            var held = new DataFolderLock(full, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            RemoveStaleTemporaries(full);
            return held;
        }
        catch (IOException) when (File.Exists(path) && InUse(path))
        {
            throw new DataFolderInUseException(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sketch Arena: cannot lock the data folder {full} ({exception.Message}); going on without the lock");
            return new DataFolderLock(full, null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Removes the temporary files of saves that a killed copy never renamed. Only a copy holding the
    /// lock may, since no other writer can be filling one; a file that will not go is left for next time.
    /// </summary>
    private static void RemoveStaleTemporaries(string folder)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.tmp"))
            {
                if (AtomicJsonFile.IsTemporaryName(Path.GetFileName(file)))
                {
                    File.Delete(file);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What will not go now is tried again at the next start.
        }
    }

    /// <summary>True when the lock file can be opened for reading, so the failure was the lock itself.</summary>
    private static bool InUse(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}

/// <summary>The data folder is held by another running copy of the game.</summary>
internal sealed class DataFolderInUseException(string folder)
    : Exception($"the data folder {folder} is in use by another running copy of the game; close that one or give another folder with --data-dir")
{
    public string Folder { get; } = folder;
}
