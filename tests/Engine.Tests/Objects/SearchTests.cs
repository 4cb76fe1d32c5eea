/*
 * Settles which objects the search methods can see. Searches down a tree and across the loaded
 * scenes pass over inactive objects, while FindChild looks at direct children whether active or
 * not. The tests spawn tagged probes, switch some off, and compare the tags or references found.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class SearchTests
{
    [Theory]
    [InlineData(true, true, true, "root")]
    [InlineData(true, true, false, "root")]
    [InlineData(true, false, true, "root")]
    [InlineData(true, false, false, "root")]
    [InlineData(false, true, true, null)]
    [InlineData(false, true, false, null)]
    [InlineData(false, false, true, null)]
    [InlineData(false, false, false, null)]
    public void Tree_search_skips_inactive_objects_and_their_subtrees(bool rootActive, bool childActive, bool grandchildActive, string? expectedFirst)
    {
        var world = new TestWorld();
        var root = world.Spawn("root");
        var child = world.Spawn("child", root.Owner);
        var grandchild = world.Spawn("grandchild", child.Owner);
        grandchild.Owner.SetActive(grandchildActive);
        child.Owner.SetActive(childActive);
        // Each object has its own flag, but an inactive ancestor hides what lies below it. With
        // (true, false, true) the grandchild is active itself and still not found.
        root.Owner.SetActive(rootActive);

        // The search starts with the object it is called on, so an active root is the first
        // result.
        Assert.Equal(expectedFirst, root.Owner.GetComponentInChildren<Probe>()?.Tag);
        var all = root.Owner.GetComponentsInChildren<Probe>().Select(p => p.Tag).ToList();
        var expected = new List<string>();
        if (rootActive)
        {
            expected.Add("root");
            if (childActive)
            {
                expected.Add("child");
                if (grandchildActive)
                {
                    expected.Add("grandchild");
                }
            }
        }
        Assert.Equal(expected, all);
    }

    [Fact]
    public void Direct_child_lookup_finds_inactive_children_and_ignores_grandchildren()
    {
        var world = new TestWorld();
        var root = world.Spawn("root").Owner;
        var hidden = world.Spawn("BtnClose", root).Owner;
        hidden.SetActive(false);
        var other = world.Spawn("other", root).Owner;
        world.Spawn("deep", other);

        Assert.Same(hidden, root.FindChild("BtnClose"));
        Assert.Null(root.FindChild("deep"));
        // Names are matched with regard to case.
        Assert.Null(root.FindChild("btnclose"));
    }

    [Fact]
    public void The_loaded_scenes_search_skips_inactive_objects_and_finds_kept_ones_first()
    {
        var world = new TestWorld();
        var inactive = world.Spawn("inactive");
        inactive.Owner.SetActive(false);
        var active = world.Spawn("active");
        var kept = world.Spawn("kept");
        // The kept probe was spawned last, so finding it first shows that kept objects go ahead of
        // spawn order.
        Objects.KeepAcrossLoads(kept.Owner);

        Assert.Same(kept, Objects.FindFirst<Probe>());
        // No frame is stepped here: a destroyed object must vanish from searches at once, before
        // the flush removes it.
        Objects.Destroy(kept.Owner);
        Assert.Same(active, Objects.FindFirst<Probe>());
    }
}
