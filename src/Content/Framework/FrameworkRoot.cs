using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Content.Framework;

/// <summary>
/// The framework root of the first scene: the screen-space UI canvas carrying <see cref="Fw"/>, its UI camera
/// and event system, and every framework service. The services that draw are layered by sibling order:
/// views, then dialogs, the guide overlay, toasts and the UI effects on top.
/// </summary>
public static class FrameworkRoot
{
    public const string Name = "Fw";
    public const string Views = "View";
    public const string Dialogs = "Dialog";
    public const string Guide = "Guide";
    public const string Toasts = "Message";
    public const string Effects2d = "Effect2d";
    public const string ReceiveCoin = "ReceiveCoin";
    public const string RedEff = "RedEff";

    /// <summary>Seen where no world camera draws, as while the first scene shows only the UI.</summary>
    public static readonly Color Backdrop = Color.FromHex("#FBEFD9");

    /// <summary>How far below the screen's centre toasts appear, in canvas units.</summary>
    private const float ToastDrop = 360f;

    /// <summary>A detached root: give it to a scene builder, alone or beside the scene's other roots.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name, isRect: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<Fw>();
        AddUiCamera(root);
        Child("EventSystem", root).AddComponent<EventSystem>();

        Child("Audio", root).AddComponent<AudioManager>();
        Child("Device", root).AddComponent<DeviceManager>();
        Child("Effect", root).AddComponent<EffectManager>().prefabList = [SummonSmokeTemplate.Template];

        UiRects.Stretched(Views, root).AddComponent<ViewManager>();
        UiRects.Stretched(Dialogs, root).AddComponent<DialogManager>().BgPrefab = DialogBackgroundTemplate.Template;
        AddGuide(root);
        AddToasts(root);
        AddEffects2d(root);
        return root;
    }

    private static SceneObject Child(string name, SceneObject parent)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }

    private static void AddUiCamera(SceneObject root)
    {
        var camera = Child("UICamera", root);
        camera.AddComponent<Camera>().Background = Backdrop;
        camera.AddComponent<UiCamera>();
    }

    /// <summary>The guide overlay rests hidden: it shows only when played.</summary>
    private static void AddGuide(SceneObject root)
    {
        var guide = UiRects.Stretched(Guide, root);
        var manager = guide.AddComponent<GuideManager>();
        var mask = UiRects.Stretched("GuideMask", guide);
        manager.guideMask = mask.AddComponent<GuideMask>();
        manager.guideMask.Color = Color.FromHex("#000000").WithAlpha(0.7f);
        UiRects.Centred("TargetArea", new Vector2(200f, 200f), mask);
        mask.SetActive(false);
    }

    private static void AddToasts(SceneObject root)
    {
        var toasts = UiRects.Stretched(Toasts, root);
        toasts.RectTransform!.AnchoredPosition = new Vector2(0f, -ToastDrop);
        toasts.AddComponent<MessageManager>().msgPrefab = ToastTemplate.Template;
    }

    /// <summary>Both effect objects rest inactive: enabling one starts it.</summary>
    private static void AddEffects2d(SceneObject root)
    {
        var effects = UiRects.Stretched(Effects2d, root);
        var manager = effects.AddComponent<Effect2dManager>();
        manager.ReceiveCoin = UiRects.Stretched(ReceiveCoin, effects);
        manager.ReceiveCoin.AddComponent<EarnReceive>().singlePrefab = FlyingCoinTemplate.Template;
        manager.RedEff = UiRects.Stretched(RedEff, effects);
        manager.ReceiveCoin.SetActive(false);
        manager.RedEff.SetActive(false);
    }
}
