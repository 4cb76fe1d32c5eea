/*
 * Renders small scenes in a real window and checks the picture against the engine's own
 * projection. Each test builds its scene inside the function given to WindowRun.Of, which returns
 * once the frames are drawn; the test then projects known world points with the run's camera and
 * compares the pixels there. Boxes are mostly unlit, so a pixel should equal the colour given. The
 * last test looks at audio instead, through a component that starts sources and hands them back in
 * a shared list.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class WindowRenderingTests
{
    private static readonly Color Red = Color.FromHex("#E03030");
    private static readonly Color Blue = Color.FromHex("#3050E0");

    [Fact]
    public void Thirty_frames_of_a_scene_show_its_boxes_where_the_camera_puts_them()
    {
        var run = WindowRun.Of(() =>
        {
            var eye = SceneKit.FacingCamera();
            return [eye, SceneKit.UnlitBox("Red", new Vector3(-2f, 0f, 0f), 1.5f, Red), SceneKit.UnlitBox("Blue", new Vector3(2f, 0f, 0f), 1.5f, Blue)];
        });

        var camera = run.Camera();
        var red = camera.WorldToScreen(new Vector3(-2f, 0f, 0f));
        var blue = camera.WorldToScreen(new Vector3(2f, 0f, 0f));
        // The pixel checks below use the same camera to find the boxes, so a projection mirrored
        // together with the picture would pass them. This line ties left and right to the window
        // itself.
        Assert.True(red.X < run.Picture.Width / 2f && blue.X > run.Picture.Width / 2f, "red should be on the left, blue on the right");
        ColorAssert.PixelNear(run.Picture, red, Red, "red box");
        ColorAssert.PixelNear(run.Picture, blue, Blue, "blue box");
        ColorAssert.PixelNear(run.Picture, camera.WorldToScreen(Vector3.Zero), SceneKit.Backdrop, "between the boxes");
        ColorAssert.PixelNear(run.Picture, new Vector3(5f, 5f, 0f), SceneKit.Backdrop, "corner");
        // Red, blue and the backdrop make at least three; blended edge pixels may add more.
        Assert.True(run.Picture.DistinctColors() >= 3);
    }

    [Fact]
    public void A_small_box_off_the_axis_of_a_tilted_camera_is_drawn_where_the_engine_projects_it()
    {
        var green = Color.FromHex("#30D060");
        // Filled in by the scene function, because it depends on the camera's transform, and read
        // only after WindowRun.Of has returned.
        var centre = Vector3.Zero;
        var run = WindowRun.Of(() =>
        {
            var eye = new SceneObject("Camera");
            eye.Transform.LocalPosition = new Vector3(1f, 3f, -8f);
            eye.Transform.LocalEulerAngles = new Vector3(12f, 350f, 0f);
            var camera = eye.AddComponent<Camera>();
            camera.FieldOfView = 40f;
            camera.Background = SceneKit.Backdrop;
            // The offset is in the camera's own space: 11 units ahead, 1.6 to the side and 2.1 up.
            // That keeps the box in view but well off the axis, where a mistake in tilt, field of
            // view or aspect ratio moves it visibly.
            centre = eye.Transform.TransformPoint(new Vector3(1.6f, 2.1f, 11f));
            return [eye, SceneKit.UnlitBox("Target", centre, 0.4f, green)];
        }, frames: 3);

        var seen = run.Camera().WorldToScreen(centre);
        ColorAssert.PixelNear(run.Picture, seen, green, "box centre");
        // Backdrop on all four sides pins the box down in both place and size; the centre pixel
        // alone would also match a box drawn far too large.
        foreach (var offset in new[] { new Vector3(30f, 0f, 0f), new Vector3(-30f, 0f, 0f), new Vector3(0f, 30f, 0f), new Vector3(0f, -30f, 0f) })
        {
            ColorAssert.PixelNear(run.Picture, seen + offset, SceneKit.Backdrop, $"30 pixels off the box by {offset}");
        }
    }

    [Fact]
    public void Geometry_between_the_camera_and_its_near_plane_is_clipped()
    {
        var run = WindowRun.Of(() =>
        {
            var eye = SceneKit.FacingCamera(distance: 10f);
            eye.GetComponent<Camera>()!.Near = 2f;
            // 1.2 to 1.8 units in front of the camera: inside the near plane.
            return [eye, SceneKit.UnlitBox("TooNear", new Vector3(0f, 0f, 8.5f), 0.6f, Red), SceneKit.UnlitBox("Far", Vector3.Zero, 1f, Blue)];
        }, frames: 3);

        // The red box sits on the line from the camera to the blue one, so without clipping this
        // pixel would be red.
        ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(Vector3.Zero), Blue, "screen centre");
    }

    [Fact]
    public void Cameras_draw_in_depth_order_each_seeing_only_its_layers_and_later_ones_clear_depth_only()
    {
        var yellow = Color.FromHex("#E0D030");
        var magenta = Color.FromHex("#D030D0");
        var firstBackground = Color.FromHex("#102040");
        var run = WindowRun.Of(() =>
        {
            // Made first, drawn second: the order comes from depth, not creation.
            var overlay = SceneKit.FacingCamera(background: Color.FromHex("#FF8000"), depth: 1f, cullingMask: 1 << Layers.Draw, name: "Overlay");
            // A culling mask holds one bit per layer, so each camera sees just the box on its own
            // layer.
            var main = SceneKit.FacingCamera(background: firstBackground, depth: 0f, cullingMask: 1 << Layers.Default, name: "Main");
            return
            [
                overlay,
                main,
                SceneKit.UnlitBox("Near", Vector3.Zero, 4f, yellow, Layers.Default),
                // Farther than the near box: it shows only if the overlay camera starts with a cleared depth buffer.
                SceneKit.UnlitBox("Far", new Vector3(0f, 0f, -5f), 1f, magenta, Layers.Draw),
            ];
        }, frames: 3);

        var camera = run.Camera("Main");
        ColorAssert.PixelNear(run.Picture, camera.WorldToScreen(new Vector3(0f, 0f, -5f)), magenta, "overlay box");
        // A corner area of the near box's front face, which lies at z = 2 because the box is 4
        // units wide. The overlay's box does not reach this far out, so yellow here shows that the
        // second camera kept the first one's colours.
        ColorAssert.PixelNear(run.Picture, camera.WorldToScreen(new Vector3(1.5f, 1.5f, 2f)), yellow, "main box around it");
        // No box covers this corner. The main camera's background must survive here, since the
        // overlay's orange would mean that the later camera had cleared colour as well as depth.
        ColorAssert.PixelNear(run.Picture, new Vector3(5f, 5f, 0f), firstBackground, "corner");
    }

    /// <summary>
    /// A scale of -1 on x mirrors the box and so reverses the winding of its triangles on screen,
    /// while the face at +z stays in front. Culling that ignored the mirroring would drop the green
    /// face and let the magenta one at the back show through.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_faces_turned_towards_the_camera_are_drawn_and_the_others_culled(float mirror)
    {
        var front = Color.FromHex("#30D060");
        var back = Color.FromHex("#D030D0");
        var run = WindowRun.Of(() =>
        {
            var eye = SceneKit.FacingCamera(distance: 6f);
            var box = SceneKit.UnlitBox("Box", Vector3.Zero, 2f, Color.FromHex("#808080"));
            box.Transform.LocalScale = new Vector3(mirror, 1f, 1f);
            var mesh = box.GetComponent<MeshRenderer>()!.Mesh!;
            // A box's normals point along the axes, so their z is 1, 0 or -1 and a threshold of
            // 0.5 tells front, sides and back apart. The sides keep their grey.
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                mesh.Colors[i] = mesh.Normals[i].Z > 0.5f ? front : mesh.Normals[i].Z < -0.5f ? back : mesh.Colors[i];
            }
            return [eye, box];
        }, frames: 3);

        ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(new Vector3(0f, 0f, 1f)), front, "face towards the camera");
    }

    /// <summary>
    /// At yaw 180 the sun shines along -z, straight onto the face at +z, and fills each channel up
    /// to 1. At yaw 0 it comes from behind the face and at 90 it only grazes it, so both leave the
    /// ambient (0.45, 0.45, 0.5) alone on the white box.
    /// </summary>
    [Theory]
    [InlineData(180f, 1f, 1f, 1f)]
    [InlineData(0f, 0.45f, 0.45f, 0.5f)]
    [InlineData(90f, 0.45f, 0.45f, 0.5f)]
    public void A_lit_face_gets_the_ambient_light_plus_the_sun_by_how_squarely_it_faces_it(float sunYaw, float r, float g, float b)
    {
        var run = WindowRun.Of(() =>
        {
            var eye = SceneKit.FacingCamera(distance: 6f);
            var box = SceneKit.UnlitBox("Box", Vector3.Zero, 2f, Color.White);
            box.GetComponent<MeshRenderer>()!.Lit = true;
            var sun = new SceneObject("Sun");
            sun.Transform.LocalEulerAngles = new Vector3(0f, sunYaw, 0f);
            sun.AddComponent<DirectionalLight>();
            return [eye, sun, box];
        }, frames: 3);

        ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(new Vector3(0f, 0f, 1f)), new Color(r, g, b), "face towards the camera");
    }

    /// <summary>
    /// Swapping the end points reverses the ribbon's direction, which must not get it culled. The
    /// two parent scales stretch and shrink the positions by large factors while the width has to
    /// stay at 0.5 world units.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(-1f, 10f)]
    [InlineData(1f, 0.01f)]
    public void A_line_is_a_round_capped_ribbon_of_its_own_width_under_a_scaled_parent_seen_from_either_side(float direction, float parentScale)
    {
        var white = Color.FromHex("#F0F0F0");
        var run = WindowRun.Of(() =>
        {
            var eye = SceneKit.FacingCamera();
            var parent = new SceneObject("Scaled");
            parent.Transform.LocalScale = new Vector3(parentScale);
            var stroke = new SceneObject("Stroke");
            var line = stroke.AddComponent<LineRenderer>();
            line.PositionCount = 2;
            // Three world units either side of the origin, whatever the parent's scale.
            line.SetPosition(0, new Vector3(-3f / parentScale * direction, 0f, 0f));
            line.SetPosition(1, new Vector3(3f / parentScale * direction, 0f, 0f));
            line.StartWidth = line.EndWidth = 0.5f;
            line.Color = white;
            // With keepWorld false the local values stay as they are and the parent's scale
            // applies to them: at scale 10 an end at 0.3 lands at 3, and at scale 0.01 an end at
            // 300 does too.
            stroke.SetParent(parent, keepWorld: false);
            return [eye, parent];
        }, frames: 3);

        var picture = run.Picture;
        var camera = run.Camera();
        ColorAssert.PixelNear(picture, camera.WorldToScreen(new Vector3(0f, 0.15f, 0f)), white, "inside the width");
        ColorAssert.PixelNear(picture, camera.WorldToScreen(new Vector3(0f, 0.5f, 0f)), SceneKit.Backdrop, "outside the width");
        // The cap is a half disc of radius 0.25, half the width, around the end at x = 3. This
        // point is 0.2 from that end and so inside. The next one is √(0.2² + 0.21²) = 0.29 away
        // and so outside, though a square cap would cover it.
        ColorAssert.PixelNear(picture, camera.WorldToScreen(new Vector3(3.2f, 0f, 0f)), white, "inside the cap");
        ColorAssert.PixelNear(picture, camera.WorldToScreen(new Vector3(3.2f, 0.21f, 0f)), SceneKit.Backdrop, "outside the rounded corner");
    }

    [Fact]
    public void Sources_play_a_one_shot_and_a_loop_and_without_an_audio_device_the_host_says_so_once_and_runs_on()
    {
        // 4410 samples at 44100 per second last 0.1 s; the run has to go on longer than that for
        // the one-shot to have ended by the final check.
        var tone = AudioClip.FromFloats("tone", Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.06f) * 0.2f).ToArray(), 44100);
        var sources = new List<AudioSource>();
        var run = WindowRun.Of(() =>
        {
            var speaker = new SceneObject("Speaker");
            speaker.AddComponent<TonePlayer>().Setup(tone, sources);
            return [SceneKit.FacingCamera(), speaker];
        }, frames: 12);

        var soundLines = run.LogLines.Count(l => l.Text.Contains("sound", StringComparison.OrdinalIgnoreCase));
        // With a device nothing about sound may be logged; without one, exactly one line must say
        // so, however many sources play.
        Assert.Equal(run.AudioAvailable ? 0 : 1, soundLines);
        Assert.DoesNotContain(run.LogLines, l => l.Kind == LogKind.Error);
        // In the order in which TonePlayer adds them: the one-shot has finished and the loop is
        // still playing.
        Assert.Equal([false, true], sources.Select(s => s.IsPlaying));
    }

    /// <summary>Plays a 0.1-s clip once on one source and looping on another.</summary>
    private sealed class TonePlayer : Component
    {
        private AudioClip? _clip;
        private List<AudioSource> _sources = [];

        /// <summary>
        /// Must be called before Start, which reads both fields; otherwise the sources would have
        /// no clip and go into the private default list, where the test cannot see them.
        /// </summary>
        public void Setup(AudioClip clip, List<AudioSource> sources)
        {
            _clip = clip;
            _sources = sources;
        }

        protected override void Start()
        {
            foreach (var loop in new[] { false, true })
            {
                var source = Owner.AddComponent<AudioSource>();
                source.Clip = _clip;
                source.Loop = loop;
                source.Play();
                _sources.Add(source);
            }
        }
    }
}
