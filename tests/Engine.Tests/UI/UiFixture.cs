using System.Numerics;
using SketchArena.Engine.Tests.Text;

namespace SketchArena.Engine.Tests.UI;

/// <summary>
/// A headless host showing one screen-space canvas with the portrait scaler. At the default 540 × 960 window
/// the canvas is 1080 × 1920 units, centred on its origin, at half a pixel per unit.
/// </summary>
internal sealed class UiFixture
{
    public UiFixture(float width = 540f, float height = 960f)
    {
        Host = new HeadlessHost(screenSize: new Vector2(width, height));
        Host.Runtime.Scenes.Register("Ui", 0, () => []);
        Host.Start("Ui");
        Root = SceneObject.Create("Canvas", isRect: true);
        Canvas = Root.AddComponent<Canvas>();
        Root.AddComponent<CanvasScaler>();
        Runtime.Ui.DefaultFont = new Font("Test", TestFont.Create(), "test.otf");
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public ScriptedPointer Pointer => Host.Pointer;

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    /// <summary>A rectangle with centre anchors and pivot under <paramref name="parent"/> (the canvas when null).</summary>
    public SceneObject Rect(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, isRect: true);
        var rect = obj.RectTransform!;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        obj.SetParent(parent ?? Root, keepWorld: false);
        return obj;
    }

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public SceneObject FullRect(string name, SceneObject? parent = null)
    {
        var obj = Rect(name, Vector2.Zero, Vector2.Zero, parent);
        obj.RectTransform!.AnchorMin = Vector2.Zero;
        obj.RectTransform.AnchorMax = Vector2.One;
        return obj;
    }

    public Image Image(string name, Vector2 position, Vector2 size, SceneObject? parent = null) =>
        Rect(name, position, size, parent).AddComponent<Image>();

    /// <summary>A button: an image that takes the pointer, with the button on the same object.</summary>
    public Button Button(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = Rect(name, position, size, parent);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    /// <summary>The screen point of a point given in the canvas's units.</summary>
    public Vector2 Screen(Vector2 canvasPoint) => RectUtility.WorldToScreen(null, new Vector3(canvasPoint, 0f));

    /// <summary>The screen point at the centre of an object's rectangle.</summary>
    public Vector2 ScreenCentre(SceneObject obj)
    {
        var rect = obj.RectTransform!;
        return RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)));
    }

    /// <summary>Press at one point, then release at another (or the same), one frame each.</summary>
    public void Tap(Vector2 press, Vector2? release = null)
    {
        Pointer.Press(press);
        if (release is { } at && at != press)
        {
            Pointer.MoveTo(at);
        }
        Pointer.Release();
        Host.Step(release is { } r && r != press ? 3 : 2);
    }

    public IReadOnlyList<UiDrawCommand> Draw() => Runtime.Ui.BuildScreenDrawList();

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);
}
