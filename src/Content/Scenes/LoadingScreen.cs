using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Content.Widgets;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Scenes;

/// <summary>
/// The loading screen: its own canvas over the framework's, a sky with clouds and hills, the game's logo
/// and a progress bar that starts empty. It is a root of the first scene, so it goes when "Main" loads.
/// </summary>
internal static class LoadingScreen
{
    public const string Name = "LoadView";

    public static readonly Color Sky = Color.FromHex("#8FD3FF");
    private static readonly Color Cloud = Color.FromHex("#FFFFFF").WithAlpha(0.9f);
    private static readonly Color Hill = Color.FromHex("#7CC36A");
    private static readonly Color FarHill = Color.FromHex("#5FAF5A");

    /// <summary>A detached root holding the loading screen on a canvas drawn above the framework root's.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name, isRect: true);
        root.AddComponent<Canvas>().SortOrder = 10;
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<LoadView>();

        UiRects.Stretched("Sky", root).AddComponent<Image>().Color = Sky;
        Bubble.Make("Cloud", root, new Vector2(360f, 130f), new Vector2(-280f, 640f), Cloud, radius: 65f);
        Bubble.Make("Cloud", root, new Vector2(280f, 110f), new Vector2(300f, 480f), Cloud, radius: 55f);
        Bubble.Make("Cloud", root, new Vector2(220f, 90f), new Vector2(-200f, -260f), Cloud, radius: 45f);
        Bubble.Make("FarHill", root, new Vector2(1400f, 700f), new Vector2(420f, -1000f), FarHill, radius: 350f);
        Bubble.Make("Hill", root, new Vector2(1500f, 640f), new Vector2(-360f, -1060f), Hill, radius: 320f);

        var logo = IconWidget.Build(root, "Logo", UiArt.Logo);
        logo.RectTransform!.AnchoredPosition = new Vector2(0f, 240f);
        view.bar = AddBar(root);
        var caption = LabelWidget.Build(root, "Caption", new Vector2(700f, 90f), 56, term: "Loading", shadow: true);
        caption.RectTransform!.AnchoredPosition = new Vector2(0f, -610f);
        return root;
    }

    /// <summary>The sunken track whose gold fill grows from the left as the scroll bar's size grows from 0.</summary>
    private static ScrollBar AddBar(SceneObject root)
    {
        var bar = PanelWidget.Build(root, "Bar", new Vector2(780f, 84f), UiArt.BarBack, blocksPointer: false);
        bar.RectTransform!.AnchoredPosition = new Vector2(0f, -500f);
        var handle = UiRects.Stretched("Handle", bar);
        var fill = handle.AddComponent<Image>();
        fill.Sprite = UiArt.Load(UiArt.BarFill);
        fill.Type = ImageType.Sliced;
        fill.RaycastTarget = false;
        var scroll = bar.AddComponent<ScrollBar>();
        scroll.Interactable = false;
        scroll.HandleRect = handle.RectTransform;
        scroll.Size = 0f;
        return scroll;
    }
}
