/*
 * Turns engine float colours into Raylib byte colours, channel by channel.
 */
namespace SketchArena.Engine.Raylib.Rendering;

internal static class RlColors
{
    public static Raylib_cs.Color From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamped first, so out-of-range components saturate instead of overflowing the byte; 0.5
    /// gives 128.
    /// </summary>
    private static byte ToByte(float component) => (byte)MathF.Round(Math.Clamp(component, 0f, 1f) * 255f);
}
