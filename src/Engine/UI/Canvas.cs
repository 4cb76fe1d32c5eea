using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// The root of a UI tree, on an object with a <see cref="RectTransform"/>. A screen-space canvas's rectangle
/// is the window divided by its <see cref="ScaleFactor"/>, centred on the canvas's own origin; the canvas's
/// transform stays as it is (normally the identity), so objects under it can also be placed at world
/// positions for world cameras. Within a canvas, objects draw depth-first in pre-order: later siblings draw
/// above earlier ones. A canvas under another canvas is part of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    /// <summary>Canvases draw in ascending sort order; ties in the order they were enabled.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas unit: the scaler's factor on this object, else 1; 1 for world space.</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode != CanvasRenderMode.ScreenSpace)
            {
                return 1f;
            }
            var scaler = GetComponent<CanvasScaler>();
            var factor = scaler == null ? 1f : scaler.ScaleFactorFor(ScreenSize);
            return factor > 0f ? factor : 1f;
        }
    }

    /// <summary>The canvas's rectangle size in canvas units.</summary>
    public Vector2 Size => Owner.RectTransform?.Size ?? Vector2.Zero;

    /// <summary>
    /// The camera that draws and converts for this canvas: the first enabled camera marked <see cref="UiCamera"/>
    /// on this object or its active descendants, or null.
    /// </summary>
    public Camera? EventCamera
    {
        get
        {
            foreach (var marker in Owner.GetComponentsInChildren<UiCamera>())
            {
                if (marker.IsActiveAndEnabled && marker.Camera is { Enabled: true } camera)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    internal Vector2 ScreenSize => SceneRuntime("The screen size").ScreenSize;

    protected internal override void Awake()
    {
        var rect = Owner.RectTransform;
        if (rect == null)
        {
            Log.Error($"Canvas on {Owner.Path} needs an object made with a rect transform");
            return;
        }
        rect.RootSizeSource = () => RenderMode == CanvasRenderMode.ScreenSpace ? ScreenSize / ScaleFactor : null;
    }

    protected internal override void OnEnable() => Owner.Runtime?.Ui.Register(this);

    protected internal override void OnDisable() => Owner.Runtime?.Ui.Unregister(this);

    protected internal override void OnDestroy()
    {
        if (Owner.RectTransform is { } rect)
        {
            rect.RootSizeSource = null;
        }
    }
}
