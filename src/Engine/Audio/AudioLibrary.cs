using System.Text.Json;

namespace SketchArena.Engine;

/// <summary>
/// Registers the WAV clips of a folder as assets. The folder's manifest.json maps each clip's exact
/// name to a file of that folder, so files can have plain ASCII names whatever the clip is called.
/// </summary>
public static class AudioLibrary
{
    public const string ManifestFile = "manifest.json";

    /// <summary>
    /// Registers every clip of the manifest in <paramref name="folder"/> at
    /// <paramref name="assetFolder"/> + "/" + its name, in manifest order. A missing or unreadable
    /// manifest or file writes one error line and is skipped; the other clips still load.
    /// </summary>
    /// <returns>The clips registered.</returns>
    public static List<AudioClip> RegisterFolder(AssetRegistry assets, string folder, Logger log, string assetFolder = "Audio")
    {
        var clips = new List<AudioClip>();
        var manifestPath = Path.Combine(folder, ManifestFile);
        if (ReadManifest(manifestPath, log) is not { } manifest)
        {
            return clips;
        }
        var files = new ContentPath(folder);
        foreach (var (name, file) in manifest)
        {
            var path = files.Resolve(file);
            if (path == null)
            {
                log.Error($"{manifestPath}: clip \"{name}\" names \"{file}\", which is not a file of the folder");
                continue;
            }
            try
            {
                var clip = AudioClip.FromWaveFile(name, path);
                assets.Register($"{assetFolder}/{clip.Name}", clip);
                clips.Add(clip);
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                log.Error($"Clip \"{name}\" not loaded: {exception.Message}");
            }
        }
        return clips;
    }

    private static List<(string Name, string File)>? ReadManifest(string path, Logger log)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"{path}: not a clip manifest (expected an object of clip names to file names)");
                return null;
            }
            var entries = new List<(string, string)>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                {
                    log.Error($"{path}: clip \"{entry.Name}\" has no file name");
                    continue;
                }
                entries.Add((entry.Name, entry.Value.GetString()!));
            }
            return entries;
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Error($"Audio clips not loaded: {path}: {exception.Message}");
            return null;
        }
    }
}
