/*
 * Covers an Image asked for its mesh with and without a loaded scene behind it: an object from new
 * SceneObject is detached, one from SceneObject.Create is placed.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class ScenelessComponentTests
{
    [Fact]
    public void A_graphic_on_an_object_in_no_scene_says_so_once_and_still_builds()
    {
        var world = new TestWorld();
        var detached = new SceneObject("Loose", isRect: true);
        var image = detached.AddComponent<Image>();

        image.CurrentMesh();
        image.CurrentMesh();
        // Marking the vertices dirty asks for a fresh build, and even that must not repeat the
        // error line.
        image.SetVerticesDirty();
        image.CurrentMesh();

        var line = Assert.Single(world.ErrorLines);
        Assert.Contains("Loose", line);
        Assert.Contains("no loaded scene", line);
    }

    [Fact]
    public void A_graphic_in_the_scene_writes_no_error_line()
    {
        var world = new TestWorld();
        var image = SceneObject.Create("Placed", isRect: true).AddComponent<Image>();

        image.CurrentMesh();

        Assert.Empty(world.ErrorLines);
    }
}
