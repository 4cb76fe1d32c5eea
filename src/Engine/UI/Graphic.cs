using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Something the UI draws in its object's <see cref="RectTransform"/>. Derive from it for a custom shape:
/// override <see cref="OnPopulateMesh"/> to fill the mesh (drawn untextured, both windings, clipped and
/// masked like other graphics) and <see cref="IsRaycastLocationValid"/> to decide where it catches the pointer.
/// The mesh is rebuilt before the next draw after it is marked dirty or the rectangle's size changes, at most
/// once per draw.
/// </summary>
public abstract class Graphic : Component
{
    private readonly UiMeshBuffer _mesh = new();
    private readonly UiMesh _drawnMesh = new();
    private UiVertex[] _drawnVertices = [];
    private int[] _drawnTriangles = [];
    private Color _color = Color.White;
    private bool _meshDirty = true;
    private Rect _meshRect;

    /// <summary>Multiplies what the graphic draws; custom meshes read it when they build.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                SetVerticesDirty();
            }
        }
    }

    /// <summary>Whether the graphic can take the pointer: hit tests and the pointer-over-UI test ignore it when off. Colour and alpha play no part.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        Owner.RectTransform ?? throw new InvalidOperationException($"{GetType().Name} on {Owner.Path} needs an object made with a rect transform");

    /// <summary>The canvas this graphic is drawn in: the outermost canvas above it, or null.</summary>
    public Canvas? Canvas => UiTree.CanvasOf(Owner);

    public void SetVerticesDirty() => _meshDirty = true;

    public void SetLayoutDirty() => _meshDirty = true;

    public void SetMaterialDirty() => _meshDirty = true;

    public void SetAllDirty() => _meshDirty = true;

    /// <summary>
    /// Fills <paramref name="buffer"/>, which arrives empty, with the graphic's mesh in its rectangle space.
    /// The default is the rectangle in <see cref="Color"/>.
    /// </summary>
    protected virtual void OnPopulateMesh(UiMeshBuffer buffer)
    {
        var r = RectTransform.Rect;
        buffer.AddVertex(new Vector3(r.X, r.Y, 0f), Color, new Vector2(0f, 0f));
        buffer.AddVertex(new Vector3(r.X + r.Width, r.Y, 0f), Color, new Vector2(1f, 0f));
        buffer.AddVertex(new Vector3(r.X + r.Width, r.Y + r.Height, 0f), Color, new Vector2(1f, 1f));
        buffer.AddVertex(new Vector3(r.X, r.Y + r.Height, 0f), Color, new Vector2(0f, 1f));
        buffer.AddTriangle(0, 1, 2);
        buffer.AddTriangle(2, 3, 0);
    }

    /// <summary>
    /// Asked after the rectangle and mask tests have passed: whether the graphic catches the pointer at
    /// <paramref name="screenPoint"/>, seen through <paramref name="eventCamera"/> (the canvas's UI camera, or null).
    /// </summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => true;

    protected internal override void Awake()
    {
        if (Owner.RectTransform == null)
        {
            Log.Error($"{GetType().Name} on {Owner.Path} needs an object made with a rect transform; it is not drawn");
        }
    }

    /// <summary>The current mesh, rebuilt first when dirty or when the rectangle has changed.</summary>
    internal UiMeshBuffer CurrentMesh()
    {
        var rect = RectTransform.Rect;
        if (_meshDirty || rect != _meshRect)
        {
            _meshDirty = false;
            _meshRect = rect;
            _mesh.Clear();
            var boundary = SceneRuntime("Building the mesh").Boundary;
            var built = false;
            boundary.Run(() =>
            {
                OnPopulateMesh(_mesh);
                built = true;
            }, nameof(OnPopulateMesh), this);
            if (!built)
            {
                _mesh.Clear();
            }
        }
        return _mesh;
    }

    /// <summary>Adds what this graphic draws to the list; <paramref name="matrix"/> takes its rectangle space to output space.</summary>
    internal virtual void AddDrawCommands(UiDrawContext context, Matrix4x4 matrix)
    {
        var mesh = CurrentMesh();
        if (mesh.TriangleCount == 0)
        {
            return;
        }
        // The command and its arrays are the graphic's own, refilled at every build.
        if (_drawnVertices.Length != mesh.VertexCount)
        {
            _drawnVertices = new UiVertex[mesh.VertexCount];
        }
        for (var i = 0; i < _drawnVertices.Length; i++)
        {
            var v = mesh.Vertices[i];
            _drawnVertices[i] = v with { Position = Vector3.Transform(v.Position, matrix) };
        }
        if (_drawnTriangles.Length != mesh.Triangles.Count)
        {
            _drawnTriangles = new int[mesh.Triangles.Count];
        }
        for (var i = 0; i < _drawnTriangles.Length; i++)
        {
            _drawnTriangles[i] = mesh.Triangles[i];
        }
        _drawnMesh.Source = this;
        _drawnMesh.Clip = context.Clip;
        _drawnMesh.Vertices = _drawnVertices;
        _drawnMesh.Triangles = _drawnTriangles;
        context.Add(_drawnMesh);
    }
}
