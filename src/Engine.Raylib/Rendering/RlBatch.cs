using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Quads and triangles through rlgl in the current matrices. Every draw names its texture: rlgl keeps
/// the last texture for a following draw of the same kind, so an untextured quad after a sprite
/// would otherwise be drawn with the sprite.
/// </summary>
internal static class RlBatch
{
    /// <summary>A quad of one colour, untextured.</summary>
    public static void Fill(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, RlColor color) =>
        Textured(Rlgl.GetTextureIdDefault(), bottomLeft, bottomRight, topRight, topLeft, Vector2.Zero, Vector2.One, color);

    /// <summary>A quad showing the texture between <paramref name="uvTopLeft"/> and <paramref name="uvBottomRight"/> (origin at the texture's top left).</summary>
    public static void Textured(uint texture, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft,
        Vector2 uvTopLeft, Vector2 uvBottomRight, RlColor color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(topLeft, uvTopLeft.X, uvTopLeft.Y);
        Vertex(bottomLeft, uvTopLeft.X, uvBottomRight.Y);
        Vertex(bottomRight, uvBottomRight.X, uvBottomRight.Y);
        Vertex(topRight, uvBottomRight.X, uvTopLeft.Y);
        Rlgl.End();
    }

    /// <summary>Starts untextured triangles; the caller adds corners with <see cref="Corner"/> and calls <c>Rlgl.End</c>.</summary>
    public static void BeginTriangles()
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
    }

    public static void Corner(Vector3 position, RlColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private static void Vertex(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
