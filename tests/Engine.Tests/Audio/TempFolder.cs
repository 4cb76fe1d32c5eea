/*
 * Gives audio tests a directory of their own to fill with files.
 */
namespace SketchArena.Engine.Tests;

/// <summary>A fresh directory under the temporary folder, removed on dispose.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    /// <summary>
    /// Set before the constructor body runs, which relies on it. The property hides the class of
    /// the same name, hence System.IO.Path in full.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sketch-arena-audio-" + Guid.NewGuid().ToString("N"));

    public string Write(string name, byte[] bytes)
    {
        var file = System.IO.Path.Combine(Path, name);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    public string Write(string name, string text)
    {
        var file = System.IO.Path.Combine(Path, name);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>
    /// Recursive, because deleting a directory that still holds files would otherwise throw.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}
