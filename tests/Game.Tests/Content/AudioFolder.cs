using System.Text.Json;

namespace SketchArena.Game.Tests.Content;

/// <summary>The committed audio clips of the repository and their name-to-file manifest.</summary>
internal static class AudioFolder
{
    private const string SolutionFile = "SketchArena.slnx";

    public static string Path { get; } = Locate();

    public static IReadOnlyDictionary<string, string> Manifest { get; } = ReadManifest();

    public static WaveFile Load(string clipName) =>
        WaveFile.Read(System.IO.Path.Combine(Path, Manifest[clipName]));

    private static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, SolutionFile)))
            {
                return System.IO.Path.Combine(dir.FullName, "src", "Content", "Resources", "Audio");
            }
        }

        throw new DirectoryNotFoundException($"No {SolutionFile} above {AppContext.BaseDirectory}.");
    }

    private static Dictionary<string, string> ReadManifest()
    {
        var file = System.IO.Path.Combine(Path, "manifest.json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))
            ?? throw new InvalidDataException($"{file} holds no clip table.");
    }
}
