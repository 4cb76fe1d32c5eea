using System.Numerics;
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Framework;

/// <summary>
/// Shows one full-screen view at a time. Opening a view slides the current one out to the left while the
/// new one slides in from the right, both over 0.2 s of game time; the old one is destroyed 0.23 s of
/// unscaled time after its slide began. The manager sits on a rectangle spanning the screen, whose width
/// is the slide distance.
/// </summary>
public sealed class ViewManager : Component
{
    private const float SlideSeconds = 0.2f;
    private const float DestroyDelay = 0.23f;

    private static readonly RunSlot<ViewManager> Instance = new();

    private RectTransform? rectTransform;

    /// <summary>Resource path of a view to open when the manager starts; "" for none.</summary>
    public string defaultView = "";

    /// <summary>The current view; not cleared when it slides out, so test it for liveness.</summary>
    public SceneObject? curView;

    public static ViewManager? I => Instance.Value;

    protected override void Awake()
    {
        Instance.Value = this;
        rectTransform = Owner.RectTransform;
        if (rectTransform == null)
        {
            Log.Error($"ViewManager on {Owner.Path} needs a rectangle; views slide by 0");
        }
    }

    protected override void Start()
    {
        if (defaultView != "")
        {
            Open(defaultView);
        }
    }

    /// <summary>
    /// Slides the current view out and the view stored at <paramref name="url"/> in. When no view is
    /// stored there, or it cannot be made, an error line is written and the current view stays.
    /// </summary>
    public void Open(string url)
    {
        var template = Assets.Load<Template>(url);
        if (template == null)
        {
            Log.Error($"No view template at \"{url}\"; the current view stays");
            return;
        }
        var view = SceneObject.Instantiate(template, Owner);
        if (view == null)
        {
            return;
        }
        Close();
        curView = view;
        if (view.RectTransform is { } rect)
        {
            rect.AnchoredPosition = new Vector2(Width, 0f);
        }
        Tweens.MoveLocalX(view.Transform, 0f, SlideSeconds);
    }

    /// <summary>
    /// Slides the current view out to the left and destroys it once it has left. From now on it takes no
    /// pointer input, so a second tap cannot press a button that is on its way out.
    /// </summary>
    public void Close()
    {
        if (curView == null || !curView.IsAlive())
        {
            return;
        }
        var view = curView;
        PointerInput.Withdraw(view);
        Tweens.MoveLocalX(view.Transform, -Width, SlideSeconds);
        TimeUtil.SetTimeout(() => Objects.Destroy(view), DestroyDelay);
    }

    private float Width => rectTransform?.Rect.Width ?? 0f;
}
