using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// The framework root, on the root object of the screen-space UI in the first scene. It keeps that
/// object, and so every service on or under it, across scene loads, asks for 60 frames per second and
/// holds the UI's canvas, scaler, camera and event system. The event bus is reached under its name.
/// </summary>
public sealed partial class Fw : EventManager
{
    private static readonly RunSlot<Fw> Instance = new();
    private static readonly RunSlot<Canvas> CanvasSlot = new();
    private static readonly RunSlot<CanvasScaler> ScalerSlot = new();
    private static readonly RunSlot<Camera> CameraSlot = new();
    private static readonly RunSlot<EventSystem> EventSystemSlot = new();

    /// <summary>The instance, set when it is created.</summary>
    public static Fw? I => Instance.Value;

    /// <summary>The canvas on the root object.</summary>
    public static Canvas? canvas => CanvasSlot.Value;

    /// <summary>The canvas scaler on the root object.</summary>
    public static CanvasScaler? canvasScaler => ScalerSlot.Value;

    /// <summary>The first camera on the root object or its active descendants.</summary>
    public static Camera? uiCamera => CameraSlot.Value;

    /// <summary>The first event system on the root object or its active descendants.</summary>
    public static EventSystem? eventSystem => EventSystemSlot.Value;

    /// <summary>Whether the pointer is over a UI element that takes it; false when the root found no event system.</summary>
    public static bool IsPointerOverUi() => eventSystem?.IsPointerOverUi() ?? false;

    protected override void Awake()
    {
        Objects.KeepAcrossLoads(Owner);
        Instance.Value = this;
        App.TargetFrameRate = 60;
        CanvasSlot.Value = GetComponent<Canvas>();
        ScalerSlot.Value = GetComponent<CanvasScaler>();
        CameraSlot.Value = GetComponentInChildren<Camera>();
        EventSystemSlot.Value = GetComponentInChildren<EventSystem>();
        if (eventSystem == null)
        {
            Log.Error($"Fw on {Owner.Path} found no event system; the pointer never counts as over the UI");
        }
    }
}
