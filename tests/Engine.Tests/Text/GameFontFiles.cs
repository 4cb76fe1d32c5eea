using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests.Text;

/// <summary>The committed game font and the files that go with it.</summary>
internal static class GameFontFiles
{
    public static string Folder { get; } = Repository.Resources("Fonts");

    public static string Font => Path.Combine(Folder, "GameFont.otf");

    public static string Metrics => Path.Combine(Folder, "GameFont.metrics.json");

    public static string Licence => Path.Combine(Folder, "OFL.txt");
}
