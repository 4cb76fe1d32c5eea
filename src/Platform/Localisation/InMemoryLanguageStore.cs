namespace SketchArena.Platform.Localisation;

/// <summary>A language store for tests and runs that keep nothing on disk.</summary>
public sealed class InMemoryLanguageStore(string? stored = null) : ILanguageStore
{
    public string? Stored { get; private set; } = stored;

    public string? Load() => Stored;

    public void Save(string language) => Stored = language;
}
