namespace SketchArena.Desktop;

/// <summary>The content files the program reads itself, beside the program.</summary>
internal static class ContentFiles
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string Terms => Path.Combine(Resources, "Localisation", "terms.json");

    public static string FontMetrics => Path.Combine(Resources, "Fonts", "GameFont.metrics.json");

    public static string Font => Path.Combine(Resources, "Fonts", "GameFont.otf");
}
