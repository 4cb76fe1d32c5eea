using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws a UI draw list in order through rlgl, in the space the current matrices set up: screen points
/// for the screen-space list, world points inside a camera pass for a world list. Each command's clip
/// becomes the scissor; sprites are textured quads, a sprite whose texture is missing is its plain
/// colour; meshes are drawn with both windings (the caller turns culling off).
/// </summary>
internal sealed class UiDrawer(TextureCache textures, TextDrawer text)
{
    /// <param name="screenHeight">Window height in logical units, to turn clips into Raylib's top-left scissors.</param>
    /// <param name="camera">The camera a world list is drawn through, to size its text on screen; null for the screen list.</param>
    public void Draw(IReadOnlyList<UiDrawCommand> commands, int screenHeight, Camera? camera)
    {
        var scissor = new ScissorState(screenHeight);
        // Indexed: a foreach over the interface would box its enumerator every frame.
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            scissor.Apply(command.Clip);
            switch (command)
            {
                case UiQuad quad:
                    DrawQuad(quad);
                    break;
                case UiMesh mesh:
                    DrawMesh(mesh);
                    break;
                case UiTextRun { Glyphs.Count: > 0 } run:
                    text.Draw(run.Font, run.Color, run.Glyphs, run.Right, run.Down, camera == null ? run.FontSize : OnScreenSize(run, camera));
                    break;
            }
        }
        scissor.Reset();
    }

    private void DrawQuad(UiQuad quad)
    {
        var color = RlColors.From(quad.Color);
        if (quad.Sprite is { } sprite && textures.Get(sprite) is { } texture)
        {
            var size = sprite.TextureSize;
            var region = quad.TextureRegion;
            RlBatch.Textured(texture.Id, quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft,
                new Vector2(region.X / size.X, region.Y / size.Y),
                new Vector2((region.X + region.Width) / size.X, (region.Y + region.Height) / size.Y),
                color);
            return;
        }
        RlBatch.Fill(quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft, color);
    }

    private static void DrawMesh(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        RlBatch.BeginTriangles();
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = vertices[triangles[t + corner]];
                RlBatch.Corner(vertex.Position, RlColors.From(vertex.Color));
            }
        }
        Raylib_cs.Rlgl.End();
    }

    private static float OnScreenSize(UiTextRun run, Camera camera)
    {
        var at = run.Glyphs[0].Position;
        var top = camera.WorldToScreen(at);
        var bottom = camera.WorldToScreen(at + run.Down);
        return new Vector2(bottom.X - top.X, bottom.Y - top.Y).Length();
    }
}
