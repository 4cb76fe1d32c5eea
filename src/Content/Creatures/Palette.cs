using SketchArena.Engine;

namespace SketchArena.Content.Creatures;

/// <summary>The battle's own colours, in the game's bright style with one dark outline colour.</summary>
internal static class Palette
{
    public static readonly Color Outline = Color.FromHex("#2B2233");
    public static readonly Color Marker = Color.FromHex("#FFD23F");
    public static readonly Color Strike = Color.FromHex("#FFF3B0");
    public static readonly Color StrikeEnd = Color.FromHex("#FF7A3D");
    public static readonly Color Dust = Color.FromHex("#F2E6D0");
}
