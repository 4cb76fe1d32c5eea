namespace SketchArena.Engine;

internal static class Pcm
{
    /// <summary>A sample in −1…1 (clamped) as a 16-bit integer.</summary>
    public static short FromFloat(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
