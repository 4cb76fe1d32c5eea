namespace SketchArena.Engine;

/// <summary>How a <see cref="ContentSizeFitter"/> treats one axis.</summary>
public enum FitMode
{
    /// <summary>The size is left as it is.</summary>
    Unconstrained,
    /// <summary>The size follows the content's preferred size.</summary>
    PreferredSize,
}
