namespace SketchArena.Engine;

/// <summary>Clips what its object and its descendants draw, and where they take the pointer, to its rectangle; nested masks intersect.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own object is drawn; it takes the pointer either way.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
