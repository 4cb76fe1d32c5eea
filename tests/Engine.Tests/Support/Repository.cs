namespace SketchArena.Engine.Tests.Support;

/// <summary>Files committed in the repository, found by walking up from the test's output folder.</summary>
internal static class Repository
{
    public static string Root { get; } = Locate();

    /// <summary>A folder of the content resources, e.g. "Fonts" or "Audio".</summary>
    public static string Resources(string folder) => Path.Combine(Root, "src", "Content", "Resources", folder);

    private static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "SketchArena.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"no SketchArena.slnx above {AppContext.BaseDirectory}");
    }
}
