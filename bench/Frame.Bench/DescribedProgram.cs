/*
 * Replays a described game frame through plain raylib calls and times it. Run parses the text file
 * into an ordered list of passes, each holding lit meshes and flat items, then opens the window,
 * loads the textures and font, and draws until the clock is done. Each frame walks the passes in
 * file order: Begin draws a camera's meshes, then Run draws the pass's flat items over them. Begin
 * must leave rlgl's matrices, culling and depth test as the flat items need them, so the order of
 * its flushes and restores matters.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using SketchArena.Content.Registration;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Frame.Bench;

/// <summary>
/// A plain Raylib-cs program drawing what a game frame drew, read from the engine's description
/// (<see cref="ScreenCapture"/>): the same quads with the same textures and corners, the same UI
/// triangles, the same glyphs in one loaded font, the same lines, and the traced stroke grown a point a
/// frame and started again, as the game's is; every mesh each camera draws, in rlgl immediate mode under the
/// camera's own matrices, its colours lit once at load.
/// </summary>
internal static class DescribedProgram
{
    private enum Kind
    {
        Quad,
        Triangle,
        Glyph,
        Line,
        Stroke,
    }

    /// <summary>A camera's meshes under its matrices, then its flat items; the screen pass has no camera.</summary>
    private sealed class Pass
    {
        public bool First;
        public RlColor Background;
        /// <summary>
        /// Null marks a screen pass: Begin returns at once and the items are drawn under the
        /// matrices already in force.
        /// </summary>
        public Matrix4x4? Projection;
        public Matrix4x4 View;
        public List<LitMesh> Meshes { get; } = [];
        public List<Item> Items { get; } = [];
    }

    /// <summary>
    /// Size is the width of a line or stroke and the font size of a glyph; quads and triangles
    /// leave it 0. Only quads fill Region and Texture, and a null Texture means plain colour.
    /// </summary>
    private sealed record Item(Kind Kind, RlColor Colour, Vector2[] Points, float Size = 0f, int Codepoint = 0, Vector4 Region = default, string? Texture = null);

    public static string Run(string descriptionPath, FrameClock clock, bool msaa, string? screenshot)
    {
        var passes = new List<Pass>();
        // Collects whatever comes before the first camera or screen line. It is not in the list,
        // so its contents are not drawn.
        var pass = new Pass();
        foreach (var line in File.ReadAllLines(descriptionPath))
        {
            var parts = line.Split(' ');
            float N(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
            // Expects channels from 0 to 1. The added half makes the cast round to nearest: 0.5
            // gives 128, and 1 gives 255.5, cut to 255.
            RlColor Colour(int i) => new((byte)(N(i) * 255f + 0.5f), (byte)(N(i + 1) * 255f + 0.5f), (byte)(N(i + 2) * 255f + 0.5f), (byte)(N(i + 3) * 255f + 0.5f));
            Matrix4x4 Matrix(int from) => new(N(from), N(from + 1), N(from + 2), N(from + 3), N(from + 4), N(from + 5), N(from + 6), N(from + 7),
                N(from + 8), N(from + 9), N(from + 10), N(from + 11), N(from + 12), N(from + 13), N(from + 14), N(from + 15));
            var items = pass.Items;
            Vector2[] Points(int from, int count) => Enumerable.Range(0, count).Select(k => new Vector2(N(from + k * 2), N(from + k * 2 + 1))).ToArray();
            switch (parts[0])
            {
                case "camera":
                    // Word 1 is the flag, 2 to 5 the colour, 6 to 21 the projection and 22 to 37
                    // the view.
                    pass = new Pass { First = parts[1] == "1", Background = Colour(2), Projection = Matrix(6), View = Matrix(22) };
                    passes.Add(pass);
                    break;
                case "screen":
                    pass = new Pass();
                    passes.Add(pass);
                    break;
                case "mesh": pass.Meshes.Add(new LitMesh(parts)); break;
                case "quad":
                    items.Add(new Item(Kind.Quad, Colour(1), Points(9, 4), Region: new Vector4(N(5), N(6), N(7), N(8)), Texture: parts[17] == "-" ? null : parts[17]));
                    break;
                case "tri": items.Add(new Item(Kind.Triangle, Colour(1), Points(5, 3))); break;
                case "glyph": items.Add(new Item(Kind.Glyph, Colour(2), Points(7, 1), Size: N(1), Codepoint: int.Parse(parts[6], CultureInfo.InvariantCulture))); break;
                // The points fill the rest of the line, two numbers each: 12 words give (12 - 6) /
                // 2 = 3 points.
                case "line": items.Add(new Item(Kind.Line, Colour(2), Points(6, (parts.Length - 6) / 2), Size: N(1))); break;
                case "stroke": items.Add(new Item(Kind.Stroke, Colour(2), Points(6, (parts.Length - 6) / 2), Size: N(1))); break;
            }
        }
        // Loading textures and the font needs the graphics context, so the window must open first.
        BareProgram.OpenWindow(msaa);
        var textures = new Dictionary<string, Texture2D>();
        var allItems = passes.SelectMany(p => p.Items).ToList();
        // OfType drops the nulls of untextured items and meshes, and Distinct loads a shared path
        // once; drawing can then index the dictionary by any path it meets.
        foreach (var path in allItems.Select(i => i.Texture).Concat(passes.SelectMany(p => p.Meshes).Select(m => m.Texture)).OfType<string>().Distinct())
        {
            var texture = Rl.LoadTexture(path);
            // Trilinear filtering reads these mipmaps. The call updates the struct through ref, so
            // the dictionary must take its copy afterwards.
            Rl.GenTextureMipmaps(ref texture);
            Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
            Rl.SetTextureWrap(texture, TextureWrap.Clamp);
            textures[path] = texture;
        }
        var font = Rl.LoadFontEx(Path.Combine(ContentFolder.Resources, "Fonts", "GameFont.otf"), 48, null, 0);
        var frame = 0;
        while (!clock.Done && !Rl.WindowShouldClose())
        {
            Rl.BeginDrawing();
            // Begin clears the window only for a pass marked First, so a list that is empty or
            // starts with another pass needs this clear to drop the previous frame.
            if (passes.Count == 0 || !passes[0].First)
            {
                Rl.ClearBackground(RlColor.Black);
            }
            foreach (var step in passes)
            {
                Begin(step, textures);
                foreach (var item in step.Items)
                {
                    switch (item.Kind)
                    {
                        case Kind.Quad:
                            Quad(item, item.Texture == null ? Rlgl.GetTextureIdDefault() : textures[item.Texture].Id);
                            break;
                        case Kind.Triangle:
                            // With back faces culled, only one of the two windings shows, so
                            // drawing both makes the triangle visible whichever way its corners
                            // run.
                            Rl.DrawTriangle(item.Points[0], item.Points[1], item.Points[2], item.Colour);
                            Rl.DrawTriangle(item.Points[0], item.Points[2], item.Points[1], item.Colour);
                            break;
                        case Kind.Glyph:
                            Rl.DrawTextCodepoint(font, item.Codepoint, item.Points[0], item.Size, item.Colour);
                            break;
                        case Kind.Line:
                            Polyline(item, item.Points.Length);
                            break;
                        case Kind.Stroke:
                            // A press, a point a frame, a release, a clear: the game's round is the outline's length and two.
                            Polyline(item, frame % (item.Points.Length + 2));
                            break;
                    }
                    }
                }
            frame++;
            BareProgram.Present(clock, screenshot);
        }
        var result = clock.Result(msaa ? "msaa=on" : "msaa=off");
        foreach (var texture in textures.Values)
        {
            Rl.UnloadTexture(texture);
        }
        Rl.UnloadFont(font);
        Rl.CloseWindow();
        return result;
    }

    /// <summary>A camera pass: the first clears the window, the others the depth; the meshes under the camera's matrices.</summary>
    private static void Begin(Pass pass, Dictionary<string, Texture2D> textures)
    {
        if (pass.Projection is not { } projection)
        {
            return;
        }
        // rlgl queues vertices and draws them with the state in force at the flush, so what
        // earlier passes queued must go out before the state changes.
        Rlgl.DrawRenderBatchActive();
        // A depth clear has no effect while depth writes are off.
        Rlgl.EnableDepthMask();
        if (pass.First)
        {
            Rl.ClearBackground(pass.Background);
        }
        else
        {
            // ClearScreenBuffers clears colour and depth together; with the colour mask shut, the
            // picture from earlier passes stays and only the depth goes.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        var (savedProjection, savedView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(pass.View);
        Rlgl.EnableDepthTest();
        foreach (var mesh in pass.Meshes)
        {
            if (mesh.Opaque)
            {
                Rlgl.EnableBackfaceCulling();
            }
            else
            {
                Rlgl.DisableBackfaceCulling();
            }
            mesh.Draw(mesh.Texture == null ? Rlgl.GetTextureIdDefault() : textures[mesh.Texture].Id);
        }
        // Vertices still queued must be flushed while the camera's matrices are set; after the
        // restore they would be drawn under the wrong ones.
        Rlgl.DrawRenderBatchActive();
        // The last mesh may have turned culling off, and the triangle pairs in Run rely on it
        // being on.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.DisableDepthTest();
    }

    /// <summary>Corners bottom left, bottom right, top right, top left; the region's top left goes to the top left corner.</summary>
    private static void Quad(Item item, uint texture)
    {
        // Left, top, width and height in texture coordinates: 0.25, 0.5, 0.5, 0.25 spans u 0.25 to
        // 0.75 and v 0.5 to 0.75.
        var (u, v, w, h) = (item.Region.X, item.Region.Y, item.Region.Z, item.Region.W);
        var c = item.Colour;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // Top left, bottom left, bottom right, top right runs counter-clockwise on screen, which
        // keeps the quad from being culled.
        Vertex(item.Points[3], u, v);
        Vertex(item.Points[0], u, v + h);
        Vertex(item.Points[1], u + w, v + h);
        Vertex(item.Points[2], u + w, v);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    /// <summary>
    /// Joins the first points of the item. A count of 0 or 1 draws nothing, and one past the end
    /// stops at the last point: a 3-point stroke, over its round of 5 frames, draws 0, 0, 1, 2 and
    /// 2 segments.
    /// </summary>
    private static void Polyline(Item item, int points)
    {
        for (var i = 1; i < points && i < item.Points.Length; i++)
        {
            Rl.DrawLineEx(item.Points[i - 1], item.Points[i], item.Size, item.Colour);
        }
    }

    /// <summary>A mesh in rlgl immediate mode under its world matrix, its colours lit once by the engine's light.</summary>
    private sealed class LitMesh
    {
        private readonly Vector3[] _vertices;
        private readonly RlColor[] _colours;
        private readonly Vector2[] _uvs;
        private readonly int[] _triangles;
        private readonly Matrix4x4 _world;

        /// <param name="parts">mesh, opaque, texture, 16 world numbers, vertex count, 9 numbers a vertex, index count, indices.</param>
        public LitMesh(string[] parts)
        {
            float N(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
            Opaque = parts[1] == "1";
            Texture = parts[2] == "-" ? null : parts[2];
            _world = new Matrix4x4(N(3), N(4), N(5), N(6), N(7), N(8), N(9), N(10), N(11), N(12), N(13), N(14), N(15), N(16), N(17), N(18));
            var count = int.Parse(parts[19], CultureInfo.InvariantCulture);
            _vertices = new Vector3[count];
            _colours = new RlColor[count];
            _uvs = new Vector2[count];
            for (var v = 0; v < count; v++)
            {
                // Position takes 3 numbers, colour 4 and texture coordinate 2, so vertex 1 starts
                // at 29.
                var at = 20 + v * 9;
                _vertices[v] = new Vector3(N(at), N(at + 1), N(at + 2));
                _colours[v] = new RlColor((byte)(N(at + 3) * 255f + 0.5f), (byte)(N(at + 4) * 255f + 0.5f), (byte)(N(at + 5) * 255f + 0.5f), (byte)(N(at + 6) * 255f + 0.5f));
                _uvs[v] = new Vector2(N(at + 7), N(at + 8));
            }
            // The index count follows the last vertex: with 3 vertices it is at 20 + 27 = 47, and
            // the indices start at 48.
            var indices = 20 + count * 9;
            _triangles = new int[int.Parse(parts[indices], CultureInfo.InvariantCulture)];
            for (var t = 0; t < _triangles.Length; t++)
            {
                _triangles[t] = int.Parse(parts[indices + 1 + t], CultureInfo.InvariantCulture);
            }
        }

        public bool Opaque { get; }

        public string? Texture { get; }

        /// <summary>
        /// The caller passes the texture id because the mesh knows only the path.
        /// </summary>
        public void Draw(uint texture) => BareProgram.DrawImmediate(_world, texture, _triangles, _vertices, _colours, _uvs);
    }
}
