/*
 * Guards the caches behind layout and drawing against stale results and needless work. The layout
 * tests read sizes and build a draw list first, so that the caches are filled, then change one
 * thing and read again without stepping a frame. The last test takes the opposite side: with
 * nothing changed, building the list again must allocate nothing and give equal commands. Sizes
 * are in canvas units, while drawn quads are in window points.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

/// <summary>Rectangles and world matrices are cached; every kind of change must still show at the next read.</summary>
public class CachedLayoutTests
{
    /// <summary>
    /// The columns give the child's size and the X of its origin after the change. Scaling the
    /// parent leaves the size at 400 by 200, because scale acts on the matrix and not on the
    /// rectangle. Without a parent there is nothing to stretch to, so the size is zero.
    /// </summary>
    [Theory]
    [InlineData("parent resized", 200f, 100f, 0f)]
    [InlineData("parent moved", 400f, 200f, 100f)]
    [InlineData("parent scaled", 400f, 200f, 0f)]
    [InlineData("moved to another parent", 80f, 60f, -300f)]
    [InlineData("taken out of its parent", 0f, 0f, 0f)]
    public void A_stretched_child_follows_a_change_above_it_after_it_was_read(string change, float width, float height, float x)
    {
        var ui = new UiFixture();
        var parent = ui.Rect("Parent", Vector2.Zero, new Vector2(400f, 200f));
        var other = ui.Rect("Other", new Vector2(-300f, 0f), new Vector2(80f, 60f));
        var child = ui.FullRect("Child", parent).RectTransform!;
        child.Owner.AddComponent<Image>();
        Assert.Equal(new Vector2(400f, 200f), child.Size);
        Assert.Equal(0f, child.TransformPoint(Vector3.Zero).X);
        Assert.NotEmpty(ui.Draw());

        switch (change)
        {
            case "parent resized": parent.RectTransform!.SizeDelta = new Vector2(200f, 100f); break;
            case "parent moved": parent.RectTransform!.AnchoredPosition = new Vector2(100f, 0f); break;
            case "parent scaled": parent.Transform.LocalScale = new Vector3(2f, 2f, 1f); break;
            case "moved to another parent": child.Owner.SetParent(other, keepWorld: false); break;
            case "taken out of its parent": child.Owner.SetParent(null, keepWorld: false); break;
        }

        Assert.Equal(new Vector2(width, height), child.Size);
        Assert.Equal(x, child.TransformPoint(Vector3.Zero).X, 3);
        // The right edge lies half a width from the centre: -300 + 40 = -260 under the other
        // parent. When the parent is scaled, the unchanged half width of 200 doubles to 400.
        var corner = change == "parent scaled" ? 2f * 200f : width / 2f;
        Assert.Equal(x + corner, child.TransformPoint(new Vector3(child.Rect.Max, 0f)).X, 3);
    }

    /// <summary>
    /// For the window case, min(540 / 1080, 1200 / 1920) = 0.5, so the canvas is 540 / 0.5 = 1080
    /// by 1200 / 0.5 = 2400. In the scaler case the reference equals the window, so the scale is 1.
    /// </summary>
    [Theory]
    [InlineData("window", 1080f, 2400f)]
    [InlineData("scaler", 540f, 960f)]
    public void A_canvas_filling_child_follows_the_window_and_the_scaler_which_move_no_transform(string change, float width, float height)
    {
        var ui = new UiFixture();
        var full = ui.FullRect("Full").RectTransform!;
        var image = full.Owner.AddComponent<Image>();
        Assert.Equal(new Vector2(1080f, 1920f), full.Size);
        Assert.NotEmpty(ui.Draw());

        if (change == "window")
        {
            ui.Runtime.ScreenSize = new Vector2(540f, 1200f);
        }
        else
        {
            ui.Root.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(540f, 960f);
        }

        Assert.Equal(new Vector2(width, height), full.Size);
        var quad = Assert.IsType<UiQuad>(Assert.Single(ui.Draw(), c => c.Source == image));
        // The canvas always fills the window, whatever its size in canvas units.
        Assert.Equal(new Vector3(ui.Runtime.ScreenSize, 0f), quad.TopRight);
    }
}

public class SteadyDrawListTests
{
    [Fact]
    public void Building_an_unchanged_screen_again_allocates_nothing_and_gives_the_same_commands()
    {
        var ui = new UiFixture();
        var panel = ui.Rect("Panel", Vector2.Zero, new Vector2(800f, 1200f));
        for (var i = 0; i < 30; i++)
        {
            ui.Image($"Image {i}", new Vector2(i * 20f - 300f, 0f), new Vector2(16f, 40f), panel);
            var label = ui.Rect($"Label {i}", new Vector2(0f, i * 30f - 450f), new Vector2(300f, 28f), panel).AddComponent<Label>();
            label.Text = $"Level {i}";
        }
        // The copy keeps the first commands apart from whatever later builds do with the returned
        // list.
        var first = ui.Draw().ToList();
        // One more build before measuring, so that buffers can settle and one-time allocations
        // stay out of the count.
        ui.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            ui.Draw();
        }
        // Read before the assertions, which may allocate on this thread themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(first, ui.Draw());
    }
}
