using SketchArena.Engine.Text;

namespace SketchArena.Engine;

/// <summary>
/// A font as the UI uses it: metrics for layout and measurement, and the renderer's key for the font file.
/// Labels are laid out from the metrics alone, so measuring agrees with and without a window.
/// </summary>
public sealed class Font(string name, FontMetrics metrics, string file)
{
    public string Name { get; } = name;

    public FontMetrics Metrics { get; } = metrics;

    /// <summary>The renderer's key for the font file (its path); opaque to the engine.</summary>
    public string File { get; } = file;

    /// <summary>Reads the metrics file written beside a font file by the font subset tool.</summary>
    /// <exception cref="FileNotFoundException">There is no metrics file.</exception>
    /// <exception cref="InvalidDataException">The metrics file is not valid.</exception>
    public static Font Load(string name, string metricsFile, string fontFile) => new(name, FontMetrics.Load(metricsFile), fontFile);

    public override string ToString() => Name;
}
