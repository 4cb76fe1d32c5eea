namespace SketchArena.Game.Tests.Support;

/// <summary>Files committed in the repository, found by walking up from the test's output folder.</summary>
internal static class Repository
{
    public static string Root { get; } = Locate();

    /// <summary>A path inside the repository, given as its parts.</summary>
    public static string File(params string[] parts) => Path.Combine([Root, .. parts]);

    private static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(dir.FullName, "SketchArena.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No SketchArena.slnx above {AppContext.BaseDirectory}.");
    }
}
