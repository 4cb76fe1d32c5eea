namespace SketchArena.Content.Registration;

/// <summary>The content files copied beside the program.</summary>
internal static class ContentFolder
{
    public static string Resources { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");
}
