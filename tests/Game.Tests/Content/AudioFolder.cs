/*
 * Turns a clip name into its loaded wave file by way of a manifest that is read once and kept.
 */
using System.Text.Json;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Content;

/// <summary>The committed audio clips of the repository and their name-to-file manifest.</summary>
internal static class AudioFolder
{
    public static string Path { get; } = Repository.File("src", "Content", "Resources", "Audio");

    /// <summary>
    /// Must stay below Path, which ReadManifest uses, because static initialisers run in order of
    /// appearance.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Manifest { get; } = ReadManifest();

    /// <summary>
    /// A name that is not in the manifest throws KeyNotFoundException.
    /// </summary>
    public static WaveFile Load(string clipName) =>
        WaveFile.Read(System.IO.Path.Combine(Path, Manifest[clipName]));

    private static Dictionary<string, string> ReadManifest()
    {
        var file = System.IO.Path.Combine(Path, "manifest.json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))
            ?? throw new InvalidDataException($"{file} holds no clip table.");
    }
}
