using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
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
    private static readonly Color LogoFace = Color.FromHex("#FF8A3D");
    private static readonly Color BarBack = Color.FromHex("#3A2E5C");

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

        AddLogo(root);
        view.bar = AddBar(root);
        var caption = UiRects.Centred("Caption", new Vector2(600f, 80f), root);
        caption.RectTransform!.AnchoredPosition = new Vector2(0f, -600f);
        UiBits.Term("Text", caption, "Loading", 52, Color.White);
        return root;
    }

    private static void AddLogo(SceneObject root)
    {
        if (Assets.Load<Sprite>(UiArt.Path(UiArt.Logo)) != null)
        {
            UiBits.Picture("Logo", root, UiArt.Logo, new Vector2(860f, 560f), new Vector2(0f, 200f), LogoFace);
            return;
        }
        var logo = Bubble.Make("Logo", root, new Vector2(820f, 300f), new Vector2(0f, 200f), LogoFace, radius: 90f);
        logo.RectTransform!.LocalEulerAngles = new Vector3(0f, 0f, 4f);
        var top = UiRects.Centred("Top", new Vector2(800f, 130f), logo);
        top.RectTransform!.AnchoredPosition = new Vector2(0f, 55f);
        UiBits.Text("Text", top, "Sketch", 110, Color.White);
        var bottom = UiRects.Centred("Bottom", new Vector2(800f, 130f), logo);
        bottom.RectTransform!.AnchoredPosition = new Vector2(0f, -65f);
        UiBits.Text("Text", bottom, "Arena", 110, UiBits.Gold);
    }

    /// <summary>A dark pill whose gold handle grows from the left as the scroll bar's size grows from 0.</summary>
    private static ScrollBar AddBar(SceneObject root)
    {
        var bar = Bubble.Make("Bar", root, new Vector2(760f, 72f), new Vector2(0f, -500f), BarBack, radius: 36f);
        var area = UiRects.Stretched("Track", bar).RectTransform!;
        area.SizeDelta = new Vector2(-20f, -20f);
        var handle = UiRects.Stretched("Handle", area.Owner);
        var fill = handle.AddComponent<RoundRect>();
        fill.Color = UiBits.Gold;
        fill.Radius = 26f;
        var scroll = bar.AddComponent<ScrollBar>();
        scroll.Interactable = false;
        scroll.HandleRect = handle.RectTransform;
        scroll.Size = 0f;
        return scroll;
    }
}
