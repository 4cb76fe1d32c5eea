namespace SketchArena.Platform.Localisation;

/// <summary>Where the localisation keeps the chosen language between runs.</summary>
public interface ILanguageStore
{
    /// <summary>The stored language name, or null when none is stored or it cannot be read.</summary>
    string? Load();

    void Save(string language);
}
