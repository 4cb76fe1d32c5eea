namespace SketchArena.Content.Registration;

/// <summary>The content files copied beside the program.</summary>
public static class ContentFolder
{
    public static string Resources { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The localisation terms of every language.</summary>
    public static string Terms => Path.Combine(Resources, "Localisation", "terms.json");
}
