using System.Numerics;
using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// The UI of one runtime: its canvases, layout, hit testing, pointer events and the draw lists a renderer
/// reads. Made with its runtime, it owns the UI-events pass of every frame: layout is refreshed, then the
/// pointer's press, drag, release, click and wheel are dispatched.
/// </summary>
public sealed class UiSystem
{
    private readonly EngineRuntime _runtime;
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _canvasBuffer = [];
    private readonly List<SceneObject> _layoutNodes = [];
    private readonly List<Canvas> _drawCanvases = [];
    private readonly List<(int Sort, float Depth, int Found, Canvas Canvas)> _worldCanvases = [];
    private readonly List<UiDrawCommand> _screenCommands = [];
    private readonly List<UiDrawCommand> _worldCommands = [];
    private readonly List<VisitedGraphic> _drawVisited = [];
    private readonly List<VisitedGraphic> _hitVisited = [];
    private readonly List<Canvas> _hitCanvases = [];
    private readonly Dictionary<Mask, Rect?> _clips = [];
    private readonly ScreenCanvasProjection _screenProjection = new();
    private readonly CameraCanvasProjection _cameraProjection = new(null!);
    private readonly UiDrawContext _drawContext;
    private readonly HashSet<int> _reportedMissing = [];
    private readonly PointerDispatcher _pointer;
    private bool _reportedNoFont;

    internal UiSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        _drawContext = new UiDrawContext(_screenProjection, _screenCommands);
        _pointer = new PointerDispatcher(this, runtime);
        runtime.AddSystem(FrameStage.UiEvents, RunFrame, "UI");
    }

    /// <summary>The font of labels that have none of their own.</summary>
    public Font? DefaultFont { get; set; }

    /// <summary>Pointer travel in screen units after which a press inside a scroll view becomes a drag of it.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Enabled top-level canvases on active objects, both modes, in draw order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            var found = new List<Canvas>();
            CollectCanvases(found);
            return found;
        }
    }

    /// <summary>Fills <paramref name="into"/> with <see cref="Canvases"/> without allocating; ties keep the enabling order.</summary>
    private void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        foreach (var canvas in _enabled)
        {
            if (canvas.Owner.ActiveInHierarchy && canvas.Owner.RectTransform != null && UiTree.CanvasOf(canvas.Owner) == canvas)
            {
                var at = into.Count;
                while (at > 0 && into[at - 1].SortOrder > canvas.SortOrder)
                {
                    at--;
                }
                into.Insert(at, canvas);
            }
        }
    }

    /// <summary>The topmost graphic on a screen-space canvas that takes the pointer at the screen point, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => FindHit(screenPoint)?.Graphic;

    /// <summary>Whether the pointer, where it is now, is over a graphic that takes it on a screen-space canvas.</summary>
    public bool IsPointerOverUi() => Raycast(_runtime.Pointer.Position) != null;

    /// <summary>Places the children of layout groups, sizes content to fit and keeps scroll views in range.</summary>
    public void RefreshLayout()
    {
        var nodes = _layoutNodes;
        nodes.Clear();
        CollectCanvases(_canvasBuffer);
        foreach (var canvas in _canvasBuffer)
        {
            CollectLayoutNodes(canvas.Owner, nodes);
        }
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var components = nodes[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is ContentSizeFitter { Enabled: true } fitter)
                {
                    _runtime.Boundary.Run(fitter.Fit, "layout", fitter);
                }
            }
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is LayoutGroup { Enabled: true } group)
                {
                    _runtime.Boundary.Run(group.Arrange, "layout", group);
                }
            }
        }
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                if (component is ScrollRect { Enabled: true } scroll)
                {
                    _runtime.Boundary.Run(scroll.KeepContentInRange, "layout", scroll);
                }
            }
        }
    }

    /// <summary>
    /// What the screen-space canvases draw this frame, in draw order, in screen points. Refreshes layout
    /// first and rebuilds dirty meshes. The list and its commands are reused: they hold this build's
    /// contents until the next screen build.
    /// </summary>
    public IReadOnlyList<UiDrawCommand> BuildScreenDrawList()
    {
        RefreshLayout();
        _screenCommands.Clear();
        CollectCanvases(_drawCanvases);
        foreach (var canvas in _drawCanvases)
        {
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                _screenProjection.Reset(canvas);
                AddCanvas(canvas, _screenProjection, _screenCommands);
            }
        }
        return _screenCommands;
    }

    /// <summary>
    /// What the world-space canvases on layers in the camera's culling mask draw through it, in world
    /// points with scissors in the camera's screen points: by sort order, then farthest canvas first.
    /// With no such canvas the list is empty and layout is left alone. The list and its commands are
    /// reused: they hold this build's contents until the next world build.
    /// </summary>
    public IReadOnlyList<UiDrawCommand> BuildWorldDrawList(Camera camera)
    {
        CollectCanvases(_drawCanvases);
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        _worldCanvases.Clear();
        foreach (var canvas in _drawCanvases)
        {
            if (canvas.RenderMode == CanvasRenderMode.WorldSpace && (camera.CullingMask & (1 << canvas.Owner.Layer)) != 0)
            {
                _worldCanvases.Add((canvas.SortOrder, Vector3.Dot(canvas.Transform.Position - eye, forward), _worldCanvases.Count, canvas));
            }
        }
        _worldCommands.Clear();
        if (_worldCanvases.Count == 0)
        {
            return _worldCommands;
        }
        RefreshLayout();
        _worldCanvases.Sort(WorldDrawOrder);
        _cameraProjection.Camera = camera;
        foreach (var (_, _, _, canvas) in _worldCanvases)
        {
            AddCanvas(canvas, _cameraProjection, _worldCommands);
        }
        return _worldCommands;
    }

    /// <summary>By sort order, then farthest first, then in the order found.</summary>
    private static int WorldDrawOrder((int Sort, float Depth, int Found, Canvas Canvas) a, (int Sort, float Depth, int Found, Canvas Canvas) b)
    {
        var order = a.Sort.CompareTo(b.Sort);
        if (order == 0)
        {
            order = b.Depth.CompareTo(a.Depth);
        }
        return order != 0 ? order : a.Found.CompareTo(b.Found);
    }

    internal void Register(Canvas canvas)
    {
        if (!_enabled.Contains(canvas))
        {
            _enabled.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _enabled.Remove(canvas);

    internal Font? ResolveFont(Label label)
    {
        var font = label.Font ?? DefaultFont;
        if (font == null && !_reportedNoFont)
        {
            _reportedNoFont = true;
            _runtime.Log.Error($"Label on {label.Owner.Path} has no font and no default font is set; labels without a font draw nothing");
        }
        return font;
    }

    internal void ReportMissingGlyphs(Label label, IReadOnlyList<int> missing)
    {
        foreach (var codepoint in missing)
        {
            if (_reportedMissing.Add(codepoint))
            {
                var character = Rune.IsValid(codepoint) ? new Rune(codepoint).ToString() : "?";
                _runtime.Log.Error($"The font lacks U+{codepoint:X4} '{character}' (first in a label on {label.Owner.Path}); it is drawn as a replacement");
            }
        }
    }

    internal UiHit? FindHit(Vector2 screenPoint)
    {
        var canvases = _hitCanvases;
        CollectCanvases(canvases);
        var visited = _hitVisited;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (canvas.RenderMode != CanvasRenderMode.ScreenSpace)
            {
                continue;
            }
            var projection = new ScreenCanvasProjection(canvas);
            var camera = canvas.EventCamera;
            visited.Clear();
            UiTree.Collect(canvas.Owner, visited);
            for (var i = visited.Count - 1; i >= 0; i--)
            {
                if (Catches(visited[i], screenPoint, projection, camera))
                {
                    return new UiHit(visited[i].Graphic, camera);
                }
            }
        }
        return null;
    }

    private bool Catches(VisitedGraphic visit, Vector2 screenPoint, CanvasProjection projection, Camera? camera)
    {
        var graphic = visit.Graphic;
        if (!graphic.RaycastTarget || !Inside(graphic.RectTransform, screenPoint, projection))
        {
            return false;
        }
        for (var mask = visit.Masks; mask != null; mask = mask.Outer)
        {
            if (!Inside(mask.Rect, screenPoint, projection))
            {
                return false;
            }
        }
        // Called for every graphic under the pointer each frame, so without a closure.
        try
        {
            return graphic.IsRaycastLocationValid(screenPoint, camera);
        }
        catch (Exception exception)
        {
            _runtime.Boundary.Report(exception, nameof(Graphic.IsRaycastLocationValid), graphic);
            return false;
        }
    }

    private static bool Inside(RectTransform rect, Vector2 screenPoint, CanvasProjection projection)
    {
        var area = rect.Rect;
        return projection.OutputCorners(rect, area).HasArea
            && projection.ScreenToLocal(rect, screenPoint, out var local)
            && area.Contains(local);
    }

    private void AddCanvas(Canvas canvas, CanvasProjection projection, List<UiDrawCommand> commands)
    {
        var visited = _drawVisited;
        visited.Clear();
        canvas.Transform.PollRootSizes();
        UiTree.Collect(canvas.Owner, visited);
        _clips.Clear();
        var context = _drawContext;
        context.Projection = projection;
        context.Commands = commands;
        foreach (var visit in visited)
        {
            if (!visit.Drawn)
            {
                continue;
            }
            // The walk looked at the canvas root sizes, so cached layout is current here.
            var rect = visit.Graphic.RectTransform;
            var matrix = context.Projection.CachedElementToOutput(rect);
            if (!context.Projection.CachedOutputCorners(rect, rect.CachedRect()).HasArea)
            {
                continue;
            }
            var clip = ClipOf(visit.Masks, context.Projection, _clips);
            if (clip is { Width: <= 0f } or { Height: <= 0f })
            {
                continue;
            }
            context.Clip = clip;
            visit.Graphic.AddDrawCommands(context, matrix);
        }
    }

    /// <summary>The intersection of the masks' screen bounds; empty when a mask has no area; null without masks.</summary>
    private static Rect? ClipOf(MaskLink? masks, CanvasProjection projection, Dictionary<Mask, Rect?> known)
    {
        if (masks == null)
        {
            return null;
        }
        if (known.TryGetValue(masks.Mask, out var cached))
        {
            return cached;
        }
        var own = projection.OutputCorners(masks.Rect, masks.Rect.Rect).HasArea ? projection.ScreenBounds(masks.Rect) : new Rect(0, 0, 0, 0);
        var outer = ClipOf(masks.Outer, projection, known);
        Rect? clip = outer is { } o ? Intersect(own, o) : own;
        known[masks.Mask] = clip;
        return clip;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static void CollectLayoutNodes(SceneObject node, List<SceneObject> into)
    {
        if (!node.ActiveSelf || !node.IsAlive())
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup or ContentSizeFitter or ScrollRect)
            {
                into.Add(node);
                break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectLayoutNodes(children[i], into);
        }
    }

    private void RunFrame()
    {
        RefreshLayout();
        _pointer.Run();
    }
}

/// <summary>The graphic that took the pointer and the event camera of its canvas.</summary>
internal sealed record UiHit(Graphic Graphic, Camera? Camera);
