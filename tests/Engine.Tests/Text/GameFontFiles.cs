namespace SketchArena.Engine.Tests.Text;

/// <summary>The committed game font and the files that go with it.</summary>
internal static class GameFontFiles
{
    public static string Folder { get; } = Path.Combine(RepositoryRoot(), "src", "Content", "Resources", "Fonts");

    public static string Font => Path.Combine(Folder, "GameFont.otf");

    public static string Metrics => Path.Combine(Folder, "GameFont.metrics.json");

    public static string Licence => Path.Combine(Folder, "OFL.txt");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "SketchArena.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException($"no SketchArena.slnx above {AppContext.BaseDirectory}");
    }
}
