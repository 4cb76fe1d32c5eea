/*
 * Holds an immutable colour as four floats; byte and hex input is divided by 255, and arithmetic
 * runs per channel, alpha included, without clamping.
 */
namespace SketchArena.Engine;

/// <summary>An RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From 0–255 components, as content usually gives them.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var digits = hex.TrimStart('#');
        // Reads the i-th pair of hex digits: for "#30364A", Part(0) parses "30" to 48. Fewer than
        // six digits throws; a lone seventh is ignored.
        byte Part(int i) => Convert.ToByte(digits.Substring(i * 2, 2), 16);
        return FromBytes(Part(0), Part(1), Part(2), digits.Length >= 8 ? Part(3) : (byte)255);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// A t below 0 or above 1 extrapolates past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
