using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Scales a screen-space canvas on the same object so that its reference resolution fits the window:
/// factor = min(window width ÷ reference width, window height ÷ reference height). The canvas rectangle is
/// then the window ÷ factor: never smaller than the reference on either axis.
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The canvas size, in canvas units, that the window is matched to; portrait by default.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>Window pixels per canvas unit for a window of <paramref name="screen"/> pixels; 0 for an empty window.</summary>
    public float ScaleFactorFor(Vector2 screen) =>
        ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f
            ? 1f
            : MathF.Max(0f, MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y));
}
