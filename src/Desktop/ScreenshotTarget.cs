namespace SketchArena.Desktop;

/// <summary>
/// Checks, before the first frame, that the screenshot can be written where it was asked for, so a
/// long run does not fail only at its end. Makes the folder when it is missing, as the save would.
/// </summary>
internal static class ScreenshotTarget
{
    /// <exception cref="CommandLineException">The path names a folder, or its folder cannot be made or written.</exception>
    public static void Check(string path)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full) || path.EndsWith(Path.DirectorySeparatorChar) || path.EndsWith(Path.AltDirectorySeparatorChar))
        {
            throw new CommandLineException($"--screenshot names a folder ({full}); give a file name, such as {Path.Combine(full, "shot.png")}");
        }
        var folder = Path.GetDirectoryName(full)!;
        try
        {
            Directory.CreateDirectory(folder);
            // A file of our own, removed on close: proves the folder takes new files without touching the target.
            using (new FileStream(Path.Combine(folder, $".sketch-arena-{Guid.NewGuid():N}.probe"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            if (File.Exists(full))
            {
                using var existing = new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--screenshot cannot be written to {full}: {exception.Message}");
        }
    }
}
