using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>Lambert shading: the ambient light everywhere plus the sun on faces turned towards it.</summary>
internal readonly record struct Lighting(Color Ambient, Vector3 TowardsLight, Color Direct)
{
    public static Lighting From(DirectionalLight? light) => light == null
        ? new Lighting(DirectionalLight.Ambient, Vector3.Zero, Color.Black)
        : new Lighting(DirectionalLight.Ambient, -Vector3.Normalize(light.Direction), Scale(light.Color, light.Intensity));

    /// <param name="surface">The unlit colour.</param>
    /// <param name="normal">Unit world-space normal.</param>
    public Color Shade(Color surface, Vector3 normal)
    {
        var diffuse = MathF.Max(0f, Vector3.Dot(normal, TowardsLight));
        return new Color(
            surface.R * MathF.Min(1f, Ambient.R + Direct.R * diffuse),
            surface.G * MathF.Min(1f, Ambient.G + Direct.G * diffuse),
            surface.B * MathF.Min(1f, Ambient.B + Direct.B * diffuse),
            surface.A);
    }

    private static Color Scale(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
