/*
 * Renders one scene holding every kind of thing under test and lets each test examine a different
 * part of the same picture. The Scene fixture does the work in its constructor: it writes a
 * texture, runs the window for five frames and keeps the run together with the UI objects made on
 * the way. World objects are located by projecting their position with the run's camera, UI
 * objects through Scene.Bounds, which gives a rectangle in window pixels with y pointing up. The
 * tests only read from the fixture, so their order does not matter.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>One scene of 3D objects, an effect, a world-space canvas and a screen-space UI, drawn once in a real window.</summary>
[Collection(RealWindowCollection.Name)]
public class WindowUiTests(WindowUiTests.Scene scene) : IClassFixture<WindowUiTests.Scene>
{
    [Fact]
    public void The_lit_cube_the_line_and_the_world_space_image_show_their_colours_where_the_camera_puts_them()
    {
        var camera = scene.Run.Camera();

        ColorAssert.PixelNear(scene.Run.Picture, camera.WorldToScreen(Scene.CubeCentre), Scene.CubeShaded, "cube face lit by ambient and a weak sun");
        ColorAssert.PixelNear(scene.Run.Picture, camera.WorldToScreen(new Vector3(1f, Scene.LineY, 0f)), Scene.LineColor, "line");
        ColorAssert.PixelNear(scene.Run.Picture, camera.WorldToScreen(Scene.WorldImageCentre), Scene.WorldImageColor, "image on the world-space canvas");
        // The image is 100 canvas units at a scale of 0.01, thus 1 world unit wide. Its edge is
        // 0.5 from the centre, and 0.8 lies clear of it.
        ColorAssert.PixelNear(scene.Run.Picture, camera.WorldToScreen(Scene.WorldImageCentre + new Vector3(0.8f, 0f, 0f)), SceneKit.Backdrop, "beside that image");
    }

    [Fact]
    public void Particles_are_soft_discs_of_their_colour_facing_the_camera()
    {
        var camera = scene.Run.Camera();
        var picture = scene.Run.Picture;

        ColorAssert.PixelNear(picture, camera.WorldToScreen(Scene.EffectCentre), Scene.ParticleColor, "centre of the burst");
        // The disc's radius is half the particle size, so 0.35 of the size is 70% of the way to
        // the rim.
        var halfway = picture.At(Flat(camera.WorldToScreen(Scene.EffectCentre + new Vector3(Scene.ParticleSize * 0.35f, 0f, 0f))));
        // The colour's red is 240 of 255, which makes the allowed range about 60 to 226: visibly
        // weaker than the centre, yet not faded out. A hard-edged disc would fail the upper limit.
        Assert.True(halfway.R < 0.94f * 255f * Scene.ParticleColor.R && halfway.R > 0.25f * 255f * Scene.ParticleColor.R, $"the disc fades towards its rim, found red {halfway.R}");
        // Past the radius of 0.5 but still close to it, so a particle drawn too large is caught.
        ColorAssert.PixelNear(picture, camera.WorldToScreen(Scene.EffectCentre + new Vector3(0f, Scene.ParticleSize * 0.6f, 0f)), SceneKit.Backdrop, "outside the disc");
    }

    /// <summary>
    /// The fractions run from the rectangle's bottom left corner, so each pair is the middle of one
    /// quarter and 0.75 in y means the upper half. Four different colours make any flip or quarter
    /// turn show up.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, "#E04040", "top left")]
    [InlineData(0.75f, 0.75f, "#40C060", "top right")]
    [InlineData(0.25f, 0.25f, "#4060E0", "bottom left")]
    [InlineData(0.75f, 0.25f, "#E0C040", "bottom right")]
    public void A_sprite_image_shows_its_texture_upright_and_unmirrored(float fractionX, float fractionY, string color, string quarter)
    {
        var bounds = scene.Bounds(scene.Sprite);

        ColorAssert.Near(Color.FromHex(color), scene.Run.Picture.At(bounds.Min + bounds.Size * new Vector2(fractionX, fractionY)), quarter);
    }

    [Fact]
    public void An_image_whose_texture_is_missing_is_its_plain_colour_and_the_file_is_reported_once()
    {
        var bounds = scene.Bounds(scene.MissingSprite);

        ColorAssert.Near(Scene.MissingColor, scene.Run.Picture.At(bounds.Center), "image without its texture");
        // The image is drawn in each of the five frames, so a single error line means that the
        // failed load is remembered and not reported again every frame.
        Assert.Single(scene.Run.LogLines, l => l.Kind == LogKind.Error && l.Text.Contains(Scene.MissingFile));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void A_label_draws_its_text_in_the_game_font_over_the_width_the_engine_measured(string name)
    {
        var label = name == "English" ? scene.English : scene.Chinese;
        var bounds = scene.Bounds(label.Owner);

        var ink = scene.Run.Picture.Find(bounds, Scene.TextColor);

        // Comes before the measurements because Max and Min throw on an empty sequence, which
        // would hide the clearer message.
        Assert.True(ink.Count > 80, $"{name} label: only {ink.Count} text-coloured pixels");
        // PreferredWidth is in canvas units and the picture in window pixels, hence the scale
        // factor.
        var measured = label.PreferredWidth * scene.ScaleFactor;
        var drawn = ink.Max(p => p.X) - ink.Min(p => p.X);
        // Ink is usually a little narrower than the measured width, which includes the space
        // around the glyphs. For a measured width of 400 pixels the ink may span 340 to 408.
        Assert.InRange(drawn, measured * 0.85f, measured * 1.02f);
        // The text must also begin at the left edge of its rectangle, at most 8% of its width in:
        // 32 pixels for a width of 400.
        Assert.InRange(ink.Min(p => p.X) - bounds.X, 0f, measured * 0.08f);
    }

    [Fact]
    public void Text_is_upright_and_reads_left_to_right()
    {
        // If no text was drawn the list is empty and the Min and Max below throw, which fails the
        // test as well.
        var ink = scene.Run.Picture.Find(scene.Bounds(scene.Letter.Owner), Scene.TextColor);
        var min = new Vector2(ink.Min(p => p.X), ink.Min(p => p.Y));
        var max = new Vector2(ink.Max(p => p.X), ink.Max(p => p.Y));
        // The middle of the ink itself, not of the label's rectangle, so the quarters do not
        // depend on how the text is aligned or padded.
        var middle = (min + max) / 2f;

        bool Inked(Func<Vector2, bool> quarter) => ink.Any(quarter);

        // "L": a stem on the left from top to bottom, a foot to the right along the bottom, nothing top right.
        Assert.True(Inked(p => p.X < middle.X && p.Y > middle.Y), "top left");
        Assert.True(Inked(p => p.X < middle.X && p.Y < middle.Y), "bottom left");
        // The foot must lie in the lowest quarter of the ink's height: for a letter 100 pixels
        // high, less than 25 above its lowest pixel.
        Assert.True(Inked(p => p.X > middle.X && p.Y < min.Y + (max.Y - min.Y) * 0.25f), "bottom right");
        Assert.False(Inked(p => p.X > middle.X && p.Y > middle.Y), "top right");
    }

    [Fact]
    public void A_mask_clips_its_child_to_its_own_rectangle()
    {
        // The child is 600 units wide and high and the mask 200, both around the same centre. The
        // points outside lie 200 to the right and 160 below that centre: beyond the mask's edge at
        // 100 but within the child's at 300, so an unclipped child would colour them.
        var mask = scene.Bounds(scene.Mask);
        var picture = scene.Run.Picture;

        ColorAssert.Near(Scene.MaskedColor, picture.At(mask.Center), "inside the mask");
        ColorAssert.Near(Scene.MaskedColor, picture.At(mask.Min + new Vector2(3f, 3f)), "inside the mask's bottom-left corner");
        ColorAssert.Near(SceneKit.Backdrop, picture.At(mask.Center + new Vector2(mask.Width, 0f)), "right of the mask");
        ColorAssert.Near(SceneKit.Backdrop, picture.At(mask.Center - new Vector2(0f, mask.Height * 0.8f)), "below the mask");
    }

    [Fact]
    public void A_custom_mesh_wound_clockwise_on_screen_is_drawn()
    {
        var bounds = scene.Bounds(scene.Triangle);

        // The apex is at the middle of the top edge. A third of the way up the triangle still
        // spans about 0.17 to 0.83 of the width, so 0.5 is well inside; at 0.9 of the height only
        // 0.45 to 0.55 is left, and 0.1 is outside.
        ColorAssert.Near(Scene.TriangleColor, scene.Run.Picture.At(bounds.Min + bounds.Size * new Vector2(0.5f, 0.33f)), "inside the triangle");
        ColorAssert.Near(SceneKit.Backdrop, scene.Run.Picture.At(bounds.Min + bounds.Size * new Vector2(0.1f, 0.9f)), "outside it, top left of its rectangle");
    }

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    /// <summary>The scene, drawn once for all the tests of the class.</summary>
    public sealed class Scene
    {
        /// <summary>
        /// Nothing here writes a file of this name, so loading it has to fail; the test then
        /// searches the log for it.
        /// </summary>
        public const string MissingFile = "no-such-texture.png";

        public static readonly Vector3 CubeCentre = new(-1.5f, 3.5f, 0f);
        /// <summary>
        /// Under the light described below, the (224, 160, 64) of this colour becomes about (168,
        /// 120, 51). The weak sun keeps every factor below 1, so nothing is cut off at full
        /// brightness and an error in either light would show.
        /// </summary>
        public static readonly Color CubeColor = Color.FromHex("#E0A040");
        // Ambient (0.45, 0.45, 0.5) plus a sun of intensity 0.3 shining straight at the face.
        public static readonly Color CubeShaded = CubeColor * new Color(0.75f, 0.75f, 0.8f);
        public static readonly Vector3 WorldImageCentre = new(1.5f, 3.5f, 0f);
        public static readonly Color WorldImageColor = Color.FromHex("#30C0A0");
        public static readonly Vector3 EffectCentre = new(0f, 2f, 0f);
        public const float ParticleSize = 1f;
        public static readonly Color ParticleColor = Color.FromHex("#F07030");
        public const float LineY = 0.5f;
        public static readonly Color LineColor = Color.FromHex("#F0F0F0");
        public static readonly Color TextColor = Color.FromHex("#FFE040");
        public static readonly Color MissingColor = Color.FromHex("#A0A0FF");
        public static readonly Color MaskedColor = Color.FromHex("#D040D0");
        public static readonly Color TriangleColor = Color.FromHex("#40E0E0");

        public Scene()
        {
            var folder = Directory.CreateTempSubdirectory("sketch-arena-ui-");
            try
            {
                // A non-ASCII file name: the texture must be read through .NET, not Raylib's path loaders.
                var texture = Path.Combine(folder.FullName, "贴图.png");
                TestImages.WriteQuarters(texture, 64, Color.FromHex("#E04040"), Color.FromHex("#40C060"), Color.FromHex("#4060E0"), Color.FromHex("#E0C040"));
                var font = UiKit.GameFont();
                // Building the scene also fills the properties below, because ScreenUi stores its
                // objects as it makes them. They are null until WindowRun.Of has called this
                // function. The texture file must exist for as long as the run draws, so the
                // folder is deleted only afterwards.
                Run = WindowRun.Of(() => [SceneKit.FacingCamera(), Sun(), Cube(), Line(), Effect(), WorldCanvas(), ScreenUi(texture, font)], frames: 5);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }

        private Canvas? _canvas;

        public WindowRun Run { get; }
        public SceneObject Sprite { get; private set; } = null!;
        public SceneObject MissingSprite { get; private set; } = null!;
        public Label English { get; private set; } = null!;
        public Label Chinese { get; private set; } = null!;
        public Label Letter { get; private set; } = null!;
        public SceneObject Mask { get; private set; } = null!;
        public SceneObject Triangle { get; private set; } = null!;
        /// <summary>Window pixels per canvas unit.</summary>
        public float ScaleFactor => _canvas!.ScaleFactor;

        /// <summary>
        /// The tests ask for bounds after the run is over, so its runtime is made current again
        /// first; measuring must not depend on which runtime another test left current.
        /// </summary>
        public Rect Bounds(SceneObject obj)
        {
            Run.Runtime.MakeCurrent();
            return UiKit.ScreenBounds(obj);
        }

        private static SceneObject Sun()
        {
            var sun = new SceneObject("Sun");
            // Half a turn about y makes the light shine along -z, straight onto the faces turned
            // to the camera.
            sun.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            sun.AddComponent<DirectionalLight>().Intensity = 0.3f;
            return sun;
        }

        private static SceneObject Cube()
        {
            var cube = SceneKit.UnlitBox("Cube", CubeCentre, 1.2f, CubeColor);
            cube.GetComponent<MeshRenderer>()!.Lit = true;
            return cube;
        }

        private static SceneObject Line()
        {
            var obj = new SceneObject("Line");
            var line = obj.AddComponent<LineRenderer>();
            line.PositionCount = 2;
            line.SetPosition(0, new Vector3(-2.5f, LineY, 0f));
            line.SetPosition(1, new Vector3(2.5f, LineY, 0f));
            line.StartWidth = line.EndWidth = 0.25f;
            line.Color = LineColor;
            return obj;
        }

        private static SceneObject Effect()
        {
            var obj = new SceneObject("Burst");
            obj.Transform.LocalPosition = EffectCentre;
            var effect = obj.AddComponent<EffectPlayer>();
            // Far longer than the five frames, so the effect cannot end before the picture is
            // taken.
            effect.Duration = 60f;
            effect.ParticleCount = 1;
            // A single particle without speed stays at the effect's centre, and equal start and
            // end values make its look independent of its age. The test can then predict the
            // pixels without knowing how much time has passed.
            effect.MinSpeed = effect.MaxSpeed = 0f;
            effect.StartSize = effect.EndSize = ParticleSize;
            effect.StartColor = effect.EndColor = ParticleColor;
            return obj;
        }

        private static SceneObject WorldCanvas()
        {
            var root = new SceneObject("World canvas", isRect: true);
            root.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
            root.Transform.LocalPosition = WorldImageCentre;
            root.Transform.LocalScale = new Vector3(0.01f);
            UiKit.Image("Board", root, Vector2.Zero, new Vector2(100f, 100f), WorldImageColor);
            return root;
        }

        private SceneObject ScreenUi(string texture, Font font)
        {
            var root = UiKit.ScreenCanvas();
            // White leaves the texture's colours as they are, so the test can compare them with
            // those written to the file.
            var sprite = UiKit.Image("Sprite", root, new Vector2(-270f, -250f), new Vector2(300f, 300f), Color.White);
            sprite.Sprite = new Engine.Sprite("Quarters", texture, 64, 64);
            Sprite = sprite.Owner;
            var missing = UiKit.Image("Missing", root, new Vector2(-350f, -850f), new Vector2(100f, 100f), MissingColor);
            missing.Sprite = new Engine.Sprite("Missing", MissingFile, 32, 32);
            MissingSprite = missing.Owner;
            English = UiKit.Label("English", root, new Vector2(270f, -250f), new Vector2(440f, 100f), "Sketch Arena", 80, TextColor, font);
            Chinese = UiKit.Label("Chinese", root, new Vector2(270f, -400f), new Vector2(440f, 100f), "简体中文", 80, TextColor, font);
            Letter = UiKit.Label("Letter", root, new Vector2(-350f, -650f), new Vector2(200f, 240f), "L", 200, TextColor, font);
            var mask = UiKit.Image("Mask", root, new Vector2(100f, -650f), new Vector2(200f, 200f), MaskedColor);
            // The mask's own graphic is hidden: what shows inside it is the clipped child.
            mask.Owner.AddComponent<Mask>().ShowMaskGraphic = false;
            UiKit.Image("Masked", mask.Owner, Vector2.Zero, new Vector2(600f, 600f), MaskedColor);
            Mask = mask.Owner;
            var triangle = UiKit.Rect("Triangle", root, new Vector2(420f, -850f), new Vector2(160f, 160f)).AddComponent<ClockwiseTriangle>();
            triangle.Color = TriangleColor;
            Triangle = triangle.Owner;
            // Kept for ScaleFactor, which reads it when a test asks and not while the scene is
            // being built.
            _canvas = root.GetComponent<Canvas>();
            return root;
        }
    }

    /// <summary>A triangle over its rectangle wound clockwise as seen on screen, which back-face culling would hide.</summary>
    private sealed class ClockwiseTriangle : Graphic
    {
        protected override void OnPopulateMesh(UiMeshBuffer buffer)
        {
            // Vertices go bottom left, top middle, bottom right. For a rectangle of 160 by 160
            // starting at the origin that is (0, 0), (80, 160), (160, 0), which turns clockwise
            // when y points up.
            var r = RectTransform.Rect;
            buffer.AddVertex(new Vector3(r.X, r.Y, 0f), Color, Vector2.Zero);
            buffer.AddVertex(new Vector3(r.X + r.Width / 2f, r.Y + r.Height, 0f), Color, Vector2.Zero);
            buffer.AddVertex(new Vector3(r.X + r.Width, r.Y, 0f), Color, Vector2.Zero);
            buffer.AddTriangle(0, 1, 2);
        }
    }
}
