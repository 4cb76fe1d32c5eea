using SketchArena.Engine;

namespace SketchArena.Content.Registration;

/// <summary>The game font: stored at <see cref="Path"/> and the font of every label without its own.</summary>
public static class GameFont
{
    public const string Path = "Fonts/GameFont";

    /// <summary>Registers the font; when its files cannot be read an error line says so and labels draw nothing.</summary>
    public static void Register(EngineRuntime runtime)
    {
        try
        {
            var font = Load();
            runtime.Assets.Register(Path, font);
            runtime.Ui.DefaultFont = font;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The game font is not loaded: {exception.Message}");
        }
    }

    /// <summary>Reads the font and its metrics; IO and format faults reach the caller.</summary>
    public static Font Load()
    {
        var folder = System.IO.Path.Combine(ContentFolder.Resources, "Fonts");
        return Font.Load("GameFont", System.IO.Path.Combine(folder, "GameFont.metrics.json"), System.IO.Path.Combine(folder, "GameFont.otf"));
    }
}
