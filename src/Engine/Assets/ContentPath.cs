namespace SketchArena.Engine;

/// <summary>Resolves files of the content folder; absolute, rooted and ".." paths are refused.</summary>
public sealed class ContentPath(string root)
{
    public string Root { get; } = System.IO.Path.GetFullPath(root);

    public string? Resolve(string relative)
    {
        if (string.IsNullOrEmpty(relative) || System.IO.Path.IsPathRooted(relative) || relative.Split('/', '\\').Contains(".."))
        {
            return null;
        }
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, relative));
        return full.StartsWith(Root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
