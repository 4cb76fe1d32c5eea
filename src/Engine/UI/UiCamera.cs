namespace SketchArena.Engine;

/// <summary>
/// Marks the camera on the same object as a UI camera: it draws no world layers (its culling mask is the UI
/// layer) and comes after the world cameras (depth 100), it is the event camera of the screen-space canvas it
/// sits under, and conversions through it use that canvas's own mapping of canvas units to the window,
/// exactly as conversions without a camera do.
/// </summary>
[RequireComponent(typeof(Camera))]
public sealed class UiCamera : Component
{
    /// <summary>Whether this is the scene's main camera (<see cref="Main"/>).</summary>
    public bool IsMain { get; set; } = true;

    public Camera? Camera => GetComponent<Camera>();

    /// <summary>The scene's main camera: that of the first enabled UI camera marked main under an active canvas, or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var canvas in EngineRuntime.Current.Ui.Canvases)
            {
                foreach (var marker in canvas.Owner.GetComponentsInChildren<UiCamera>())
                {
                    if (marker is { IsMain: true, IsActiveAndEnabled: true } && marker.Camera is { Enabled: true } camera)
                    {
                        return camera;
                    }
                }
            }
            return null;
        }
    }

    protected internal override void Awake()
    {
        if (Camera is { } camera)
        {
            camera.Orthographic = true;
            camera.CullingMask = 1 << Layers.UI;
            camera.Depth = 100f;
        }
    }

    internal static bool Marks(Camera camera) => camera.GetComponent<UiCamera>() is { Enabled: true };
}
