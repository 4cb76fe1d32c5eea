using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// The main scene's drawing canvas: a paper card on a soft backdrop, the icon on a world-space canvas,
/// the stroke parent, the "Draw" collider, the tracing guide and the drawing camera looking along −z.
/// The board's local units are the outlines' units: outline (x, y) is icon pixel (256 + x, 256 − y).
/// </summary>
public static class CanvasRig
{
    public const string Name = "DrawCanvas";

    /// <summary>World units per outline unit: the 512-unit icon is 5.12 wide.</summary>
    public const float BoardScale = 0.01f;

    /// <summary>How far in front of the board the drawing camera stands.</summary>
    public const float CameraDistance = 14f;

    public const float CameraFieldOfView = 50f;

    /// <summary>The icon and the collider lie this far behind the strokes, in board units, so strokes draw over the icon.</summary>
    public const float IconDepth = 4f;

    private const float DrawAreaSize = 620f;

    private static readonly Color Backdrop = Color.FromHex("#FFE7B8");
    private static readonly Color Dots = Color.FromHex("#FFD98C");
    private static readonly Color Paper = Color.FromHex("#FFFDF7");

    public static IReadOnlyList<SceneObject> Build() => [MakeCanvas()];

    private static SceneObject MakeCanvas()
    {
        var root = new SceneObject(Name);
        root.Transform.LocalPosition = DrawCanvas.DrawPosition;
        var canvas = root.AddComponent<DrawCanvas>();

        canvas.bg = MakeBackdrop().Under(root);
        canvas.frame = MakeFrame().Under(root);

        var board = new SceneObject("Board").Under(root);
        board.Transform.LocalScale = new Vector3(BoardScale);
        canvas.icon = MakeIcon().Under(board).GetComponentInChildren<Image>();
        MakeDrawArea().Under(board);
        var lines = new SceneObject("Lines").Under(board);
        canvas.lineParent = lines.Transform;
        canvas.lingPrefab = StrokeLine.Template;
        canvas.guide = GuidePen.Build().Under(board);
        canvas.guide.SetActive(false);

        canvas.mainCamera = MakeCamera().Under(root).GetComponent<Camera>();
        return root;
    }

    private static SceneObject MakeCamera()
    {
        var obj = new SceneObject("DrawCamera");
        obj.Transform.LocalPosition = new Vector3(0f, 0f, CameraDistance);
        // Looking back along −z keeps world +x on the right, so the icon is not mirrored.
        obj.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = CameraFieldOfView;
        // A window narrower than the portrait reference still shows the whole canvas across.
        camera.KeepWidthBelowAspect = 1080f / 1920f;
        camera.Background = Backdrop;
        camera.Depth = 1f;
        return obj;
    }

    /// <summary>A warm wall that fills the view at any window shape, with a scatter of soft dots.</summary>
    private static SceneObject MakeBackdrop()
    {
        var bg = Cutouts.Solid("Bg", Primitives.Box(new Vector3(60f, 40f, 0.1f), Backdrop), new Vector3(0f, 0f, -1f), lit: false);
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var at = new Vector3(random.NextSingle() * 30f - 15f, random.NextSingle() * 20f - 10f, 0.06f);
            if (MathF.Abs(at.X) < 3.6f && MathF.Abs(at.Y) < 3.6f)
            {
                continue;
            }
            var radius = 0.12f + random.NextSingle() * 0.25f;
            Cutouts.Solid("Dot", Primitives.Extrude(Cutouts.Ellipse(radius, radius, 16), 0.02f, Dots), at, lit: false).Under(bg);
        }
        return bg;
    }

    /// <summary>A paper card with a dark rim and a soft shadow, a little larger than the icon.</summary>
    private static SceneObject MakeFrame()
    {
        var frame = new SceneObject("Frame");
        frame.Transform.LocalPosition = new Vector3(0f, 0f, -0.4f);
        var shadow = Cutouts.Solid("Shadow", Primitives.Extrude(Cutouts.RoundedRect(6.5f, 6.5f, 0.6f), 0.02f, Cutouts.ShadowTint), new Vector3(0.12f, -0.18f, -0.2f), lit: false);
        shadow.GetComponent<MeshRenderer>()!.Transparent = true;
        shadow.Under(frame);
        Cutouts.Card("Paper", new Vector2(6.2f, 6.2f), 0.5f, Paper, depth: 0.1f, rim: 0.1f, lit: false).Under(frame);
        return frame;
    }

    /// <summary>A world-space canvas of the icon's size; the image is centred and takes the sprite's native size.</summary>
    private static SceneObject MakeIcon()
    {
        var root = new SceneObject("IconCanvas", isRect: true);
        var rect = root.RectTransform!;
        rect.RootSize = new Vector2(512f, 512f);
        rect.LocalPosition = new Vector3(0f, 0f, -IconDepth);
        root.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        var image = new SceneObject("Icon", isRect: true).Under(root);
        image.RectTransform!.SizeDelta = new Vector2(512f, 512f);
        image.AddComponent<Image>().RaycastTarget = false;
        return root;
    }

    /// <summary>The flat box the pointer's ray meets, in the icon's plane, wider than the icon so strokes may run past its edge.</summary>
    private static SceneObject MakeDrawArea()
    {
        var obj = new SceneObject("DrawArea") { Layer = Layers.Draw };
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -IconDepth);
        obj.AddComponent<BoxCollider>().Size = new Vector3(DrawAreaSize, DrawAreaSize, 0f);
        return obj;
    }
}
