using SketchArena.Engine;

namespace SketchArena.Content.Registration;

/// <summary>Every clip of the audio manifest, stored at "Audio/" + its name.</summary>
public static class AudioClips
{
    public const string Folder = "Audio";

    /// <summary>Registers the clips; one that is missing or unreadable is skipped with an error line.</summary>
    public static void Register(EngineRuntime runtime) =>
        AudioLibrary.RegisterFolder(runtime.Assets, Path.Combine(ContentFolder.Resources, "Audio"), runtime.Log, Folder);
}
