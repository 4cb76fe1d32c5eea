using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// The shader that GPU meshes are drawn with: the same look as <see cref="MeshDrawer"/> (vertex
/// colour × renderer colour, lit per vertex by <see cref="Lighting"/>, the texture mapped through the
/// sprite's region), computed per vertex on the card. Raylib fills the matrices and the renderer
/// colour (colDiffuse) when the mesh is drawn; the rest is set here.
/// </summary>
internal sealed class MeshShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardsLight;
        uniform vec3 ambient;
        uniform vec3 direct;
        uniform float lit;
        uniform vec4 uvRegion;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            vec4 colour = vertexColor * colDiffuse;
            if (lit > 0.5)
            {
                vec3 normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
                colour.rgb *= min(vec3(1.0), ambient + direct * max(0.0, dot(normal, towardsLight)));
            }
            fragColor = colour;
            fragTexCoord = uvRegion.xy + vertexTexCoord * uvRegion.zw;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private readonly int _towardsLight;
    private readonly int _ambient;
    private readonly int _direct;
    private readonly int _lit;
    private readonly int _uvRegion;

    private Material _material;

    private MeshShader(Shader shader)
    {
        Shader = shader;
        _material = Rl.LoadMaterialDefault();
        _material.Shader = shader;
        _towardsLight = Rl.GetShaderLocation(shader, "towardsLight");
        _ambient = Rl.GetShaderLocation(shader, "ambient");
        _direct = Rl.GetShaderLocation(shader, "direct");
        _lit = Rl.GetShaderLocation(shader, "lit");
        _uvRegion = Rl.GetShaderLocation(shader, "uvRegion");
    }

    public Shader Shader { get; }

    /// <summary>The compiled shader, or null where the driver cannot build it (meshes are then drawn on the CPU).</summary>
    public static MeshShader? TryLoad()
    {
        var shader = Rl.LoadShaderFromMemory(Vertex, Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            return null;
        }
        return new MeshShader(shader);
    }

    /// <summary>The frame's light, once per camera pass.</summary>
    public void SetLighting(Lighting lighting)
    {
        Set(_towardsLight, lighting.TowardsLight);
        Set(_ambient, new Vector3(lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B));
        Set(_direct, new Vector3(lighting.Direct.R, lighting.Direct.G, lighting.Direct.B));
    }

    /// <param name="uvRegion">Texture coordinate = xy + mesh coordinate × zw.</param>
    public void SetDraw(bool lit, Vector4 uvRegion)
    {
        Rl.SetShaderValue(Shader, _lit, lit ? 1f : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, _uvRegion, uvRegion, ShaderUniformDataType.Vec4);
    }

    /// <summary>Draws a GPU mesh under its world matrix (row-vector form, as the engine keeps it), coloured and textured.</summary>
    public unsafe void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world, Raylib_cs.Color color, uint texture)
    {
        ref var map = ref _material.Maps[(int)MaterialMapIndex.Diffuse];
        map.Color = color;
        map.Texture = new Texture2D { Id = texture, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.DrawMesh(mesh, _material, Matrix4x4.Transpose(world));
    }

    /// <summary>The material frees the shader; its texture belongs to the texture cache, so it is let go first.</summary>
    public unsafe void Dispose()
    {
        _material.Maps[(int)MaterialMapIndex.Diffuse].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        Rl.UnloadMaterial(_material);
    }

    private void Set(int location, Vector3 value) => Rl.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
