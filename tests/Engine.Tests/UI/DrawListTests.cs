/*
 * Checks the commands that the UI turns into pictures: their order, positions, clips, texture
 * regions and glyphs. Tests build a small tree with UiFixture, call Draw and inspect the returned
 * quads and text runs. The fixture's window is 540 by 960 at scale 0.5, so a canvas point (x, y)
 * lands at (270 + x / 2, 480 + y / 2), with Y pointing up. World-space canvases are left out of
 * that list and are built for a given camera instead.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Graphics_draw_depth_first_with_later_siblings_above_and_canvases_by_sort_order()
    {
        var ui = new UiFixture();
        ui.FullRect("Background").AddComponent<Image>();
        var panel = ui.Image("Panel", Vector2.Zero, new Vector2(800f, 800f)).Owner;
        ui.Button("Button", Vector2.Zero, new Vector2(300f, 100f), panel);
        ui.Rect("Caption", Vector2.Zero, new Vector2(300f, 100f), panel.FindChild("Button")).AddComponent<Label>().Text = "ok";
        ui.Image("Dialog", Vector2.Zero, new Vector2(600f, 600f));
        var under = SceneObject.Create("Under", isRect: true);
        // This canvas is created last but has the lower sort order, so its image comes first.
        // Creation order alone would put it at the end.
        under.AddComponent<Canvas>().SortOrder = -1;
        under.AddComponent<Image>();

        var order = ui.Draw().Select(c => c.Source.Owner.Name);

        Assert.Equal(["Under", "Background", "Panel", "Button", "Caption", "Dialog"], order);
    }

    [Fact]
    public void An_image_without_a_sprite_is_a_plain_quad_of_its_colour_in_screen_points()
    {
        var ui = new UiFixture();
        var image = ui.Image("Panel", new Vector2(100f, 200f), new Vector2(200f, 100f));
        image.Color = Color.FromHex("#FF8800");

        var quad = Assert.IsType<UiQuad>(Assert.Single(ui.Draw()));

        Assert.Null(quad.Sprite);
        Assert.Equal(image.Color, quad.Color);
        Assert.Null(quad.Clip);
        // The centre is (270 + 50, 480 + 100) = (320, 580). Half the size is 50 by 25 points,
        // which gives 270 to 370 across and 555 to 605 up.
        Assert.Equal(new Vector3(270f, 555f, 0f), quad.BottomLeft);
        Assert.Equal(new Vector3(370f, 555f, 0f), quad.BottomRight);
        Assert.Equal(new Vector3(370f, 605f, 0f), quad.TopRight);
        Assert.Equal(new Vector3(270f, 605f, 0f), quad.TopLeft);
    }

    [Fact]
    public void Hidden_disabled_and_zero_scale_graphics_draw_nothing_and_never_make_NaN()
    {
        var ui = new UiFixture();
        ui.Image("Hidden", Vector2.Zero, new Vector2(100f, 100f)).Owner.SetActive(false);
        ui.Image("Disabled", Vector2.Zero, new Vector2(100f, 100f)).Enabled = false;
        var dialog = ui.Image("Dialog", Vector2.Zero, new Vector2(600f, 600f));
        // One zero axis is enough to flatten the dialog, and its button and text disappear with it
        // although their own scale is normal.
        dialog.Transform.LocalScale = new Vector3(0f, 1.2f, 0f);
        ui.Button("Close", Vector2.Zero, new Vector2(100f, 100f), dialog.Owner);
        ui.Rect("Text", Vector2.Zero, new Vector2(300f, 100f), dialog.Owner).AddComponent<Label>().Text = "hello";
        var toast = ui.Image("Toast", Vector2.Zero, new Vector2(300f, 100f));
        toast.Transform.LocalScale = Vector3.Zero;

        Assert.Empty(ui.Draw());
        Assert.Null(ui.Runtime.Ui.Raycast(ui.Screen(Vector2.Zero)));

        // Scaling back up after a flat build shows that the zero scale left nothing behind in the
        // matrices. Toast keeps its zero scale and so stays out of the list.
        dialog.Transform.LocalScale = new Vector3(0.5f, 1.1f, 1f);
        var drawn = ui.Draw();
        Assert.Equal(["Dialog", "Close", "Text"], drawn.Select(c => c.Source.Owner.Name));
        Assert.All(drawn.OfType<UiQuad>(), q => Assert.True(float.IsFinite(q.BottomLeft.X) && float.IsFinite(q.TopRight.Y)));
        Assert.All(drawn.OfType<UiTextRun>().SelectMany(r => r.Glyphs), g => Assert.True(float.IsFinite(g.Position.X) && float.IsFinite(g.Position.Y)));
    }

    [Fact]
    public void Masks_clip_their_descendants_to_their_screen_bounds_and_nested_masks_intersect()
    {
        var ui = new UiFixture();
        var outer = ui.Image("Outer", Vector2.Zero, new Vector2(400f, 400f)).Owner;
        outer.AddComponent<Mask>();
        var inner = ui.Image("Inner", new Vector2(200f, 0f), new Vector2(400f, 200f), outer).Owner;
        // Hiding the mask's own image removes Inner from the commands, but its clip still applies
        // to Deep.
        inner.AddComponent<Mask>().ShowMaskGraphic = false;
        ui.Image("Deep", Vector2.Zero, new Vector2(1000f, 1000f), inner);
        ui.Image("Free", Vector2.Zero, new Vector2(50f, 50f));

        // Keyed by owner name, so an object that gave two commands would throw here.
        var clips = ui.Draw().ToDictionary(c => c.Source.Owner.Name, c => c.Clip);

        Assert.Equal(["Outer", "Deep", "Free"], clips.Keys);
        // A mask also clips its own graphic: Outer carries the clip of its own 400-unit square.
        Assert.Equal(new Rect(170f, 380f, 200f, 200f), clips["Outer"]);
        // Inner spans 270 to 470 across and 430 to 530 up. Outer ends at 370, so 100 by 100 points
        // remain.
        Assert.Equal(new Rect(270f, 430f, 100f, 100f), clips["Deep"]);
        Assert.Null(clips["Free"]);
    }

    [Fact]
    public void A_mask_of_zero_area_hides_everything_under_it()
    {
        var ui = new UiFixture();
        var window = ui.Image("Window", Vector2.Zero, new Vector2(0f, 400f)).Owner;
        window.AddComponent<Mask>();
        ui.Image("Content", Vector2.Zero, new Vector2(300f, 300f), window);

        // The zero-width window and its content both vanish. An empty clip must not be taken for
        // no clip, or the content would be drawn in full.
        Assert.Empty(ui.Draw());
    }

    [Fact]
    public void A_sprite_maps_its_atlas_region_and_a_filled_image_shows_its_share()
    {
        var ui = new UiFixture();
        var sprite = new Sprite("Bar", "ui.png", new Vector2(256f, 256f), new Rect(64f, 32f, 100f, 20f));
        var image = ui.Image("Bar", Vector2.Zero, new Vector2(400f, 40f));
        image.Sprite = sprite;

        var whole = Assert.IsType<UiQuad>(Assert.Single(ui.Draw()));
        Assert.Same(sprite, whole.Sprite);
        Assert.Equal(sprite.Region, whole.TextureRegion);

        image.Type = ImageType.Filled;
        image.FillAmount = 0.25f;
        var part = Assert.IsType<UiQuad>(Assert.Single(ui.Draw()));
        // A quarter of the 100-pixel region is 25 pixels, cut from the left. The quad shrinks by
        // the same share, 200 points to 50, so the picture is not squeezed.
        Assert.Equal(new Rect(64f, 32f, 25f, 20f), part.TextureRegion);
        Assert.Equal(whole.BottomLeft, part.BottomLeft);
        Assert.Equal(50f, part.BottomRight.X - part.BottomLeft.X, 4);

        image.FillAmount = 0f;
        // A share of zero gives no command at all, not a quad without width.
        Assert.Empty(ui.Draw());
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_and_stretches_the_middle()
    {
        var ui = new UiFixture();
        var image = ui.Image("Panel", Vector2.Zero, new Vector2(400f, 200f));
        image.Type = ImageType.Sliced;
        // Borders of 16 in a 64-pixel sprite leave a middle of 32 by 32, giving a grid of three by
        // three quads.
        image.Sprite = new Sprite("Panel", "panel.png", 64, 64) { Border = new SpriteBorder(16f, 16f, 16f, 16f) };

        var quads = ui.Draw().Cast<UiQuad>().ToList();

        Assert.Equal(9, quads.Count);
        var corner = quads[0];
        // A border stays 16 canvas units whatever the image size, which is 8 points at scale 0.5.
        Assert.Equal(8f, corner.BottomRight.X - corner.BottomLeft.X, 4);
        Assert.Equal(new Rect(0f, 48f, 16f, 16f), corner.TextureRegion);
        var middle = quads[4];
        // The image is 200 points wide and the two borders take 8 each, so the middle stretches to
        // 184.
        Assert.Equal(200f - 16f, middle.BottomRight.X - middle.BottomLeft.X, 4);
        Assert.Equal(new Rect(16f, 16f, 32f, 32f), middle.TextureRegion);
    }

    [Fact]
    public void A_label_draws_one_run_of_glyphs_at_the_pen_positions_scaled_to_the_window()
    {
        var ui = new UiFixture();
        var label = ui.Rect("Name", new Vector2(0f, 0f), new Vector2(400f, 100f)).AddComponent<Label>();
        label.Text = "ab c";
        label.FontSize = 40;
        label.Color = Color.Black;

        var run = Assert.IsType<UiTextRun>(Assert.Single(ui.Draw()));

        Assert.Equal(20f, run.FontSize, 4);
        Assert.Equal(new Vector3(20f, 0f, 0f), run.Right);
        Assert.Equal(new Vector3(0f, -20f, 0f), run.Down);
        // The space gives no glyph but still moves the pen: b starts at 180 and c at 195, so b and
        // the space together advance 15 points.
        Assert.Equal(['a', 'b', 'c'], run.Glyphs.Select(g => g.Codepoint));
        // The label is 200 by 50 points around (270, 480), so its top left corner, where the pen
        // starts, is (170, 505).
        Assert.Equal(new Vector3(170f, 505f, 0f), run.Glyphs[0].Position);
        Assert.Equal(new Vector3(180f, 505f, 0f), run.Glyphs[1].Position);
        Assert.Equal(new Vector3(195f, 505f, 0f), run.Glyphs[2].Position);
        Assert.Equal(Color.Black, run.Color);
    }

    [Fact]
    public void World_space_canvases_are_drawn_in_world_points_only_by_cameras_that_see_their_layer()
    {
        var ui = new UiFixture();
        var icon = SceneObject.Create("IconCanvas", isRect: true);
        icon.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        icon.Transform.LocalPosition = new Vector3(0f, 20f, 0f);
        icon.Transform.LocalScale = new Vector3(0.01f);
        icon.RectTransform!.SizeDelta = new Vector2(512f, 512f);
        icon.AddComponent<Image>();
        icon.Layer = Layers.Draw;
        var eye = SceneObject.Create("DrawCamera");
        eye.Transform.LocalPosition = new Vector3(0f, 20f, 10f);
        // The camera stands at Z = 10 and the icon at 0, so half a turn around Y makes it face the
        // icon.
        eye.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var camera = eye.AddComponent<Camera>();

        Assert.Empty(ui.Draw());
        var quad = Assert.IsType<UiQuad>(Assert.Single(ui.Runtime.Ui.BuildWorldDrawList(camera)));
        // 512 units at scale 0.01 are 5.12 world units, so the quad reaches 2.56 to each side of
        // (0, 20). The window scale plays no part.
        Assert.Equal(new Vector3(-2.56f, 17.44f, 0f), quad.BottomLeft);
        Assert.Equal(new Vector3(2.56f, 22.56f, 0f), quad.TopRight);

        // The icon is on the Draw layer, so a mask holding just Default removes it for this
        // camera.
        camera.CullingMask = Layers.Mask("Default");
        Assert.Empty(ui.Runtime.Ui.BuildWorldDrawList(camera));
    }
}
