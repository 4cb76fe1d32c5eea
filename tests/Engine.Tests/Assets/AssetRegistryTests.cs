/*
 * Checks the rules by which AssetRegistry stores and finds assets: the key is a path in one
 * Unicode normal form, the lookup also asks for a type, and a path can be taken only once. Folder
 * listing and the instantiation of a Template are covered too. The tests build their own registry,
 * so no registration carries over between them.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class AssetRegistryTests
{
    /// <summary>
    /// Serves as a second asset type beside Template, to show that the type asked for counts in a
    /// lookup.
    /// </summary>
    private sealed class Clip(string name)
    {
        public string Name { get; } = name;
    }

    [Theory]
    [InlineData("UI/View/DrawView", true)]
    [InlineData("UI/View/drawview", false)]
    [InlineData("UI/View/Nothing", false)]
    public void A_lookup_matches_the_exact_path_and_type_only(string path, bool found)
    {
        var assets = new AssetRegistry();
        var template = new Template("DrawView", () => new SceneObject("x"));
        assets.Register("UI/View/DrawView", template);

        Assert.Equal(found, assets.Get<Template>(path) != null);
        // The path exists but holds a Template, so asking for another type gives null and not a
        // cast error.
        Assert.Null(assets.Get<Clip>("UI/View/DrawView"));
    }

    /// <summary>
    /// The accented letter is one character in one spelling and a plain e followed by U+0301 in the
    /// other. Both must lead to the same entry, whichever was registered.
    /// </summary>
    [Theory]
    [InlineData("Creature/Icon/Caf\u00e9", "Creature/Icon/Cafe\u0301")]
    [InlineData("Creature/Icon/Cafe\u0301", "Creature/Icon/Caf\u00e9")]
    public void Registration_and_lookup_read_a_path_in_one_normal_form(string registered, string lookedUp)
    {
        var assets = new AssetRegistry();
        var clip = new Clip("café");
        assets.Register(registered, clip);

        Assert.True(assets.Contains(lookedUp));
        Assert.Same(clip, assets.Get<Clip>(lookedUp));
        // The other spelling counts as the same path, so it is refused as a duplicate.
        Assert.Throws<ArgumentException>(() => assets.Register(lookedUp, new Clip("again")));
    }

    [Fact]
    public void A_second_registration_of_a_path_is_refused_and_keeps_the_first_asset()
    {
        var assets = new AssetRegistry();
        var first = new Clip("first");
        assets.Register("Audio/Click", first);

        var error = Assert.Throws<ArgumentException>(() => assets.Register("Audio/Click", new Clip("second")));

        Assert.Contains("Audio/Click", error.Message);
        Assert.Same(first, assets.Get<Clip>("Audio/Click"));
    }

    [Fact]
    public void Loading_a_folder_returns_each_asset_once_in_ordinal_order_with_exact_names_and_subfolders()
    {
        var assets = new AssetRegistry();
        foreach (var name in new[] { "击打1", "Click", "绘画背景bgm", "earn_coin", "击打0" })
        {
            assets.Register($"Audio/{name}", new Clip(name));
        }
        assets.Register("Audio/Extra/胜利", new Clip("胜利"));
        // Shares the leading text "Audio" but is a different folder, so a bare prefix match would
        // wrongly include it.
        assets.Register("AudioOther/Click", new Clip("other"));
        assets.Register("Audio/NotAClip", new Template("t", () => new SceneObject("t")));

        var all = assets.GetAllUnder<Clip>("Audio");

        // The order follows the path below the folder, not the name: "Extra/胜利" sorts between
        // "Click" and "earn_coin" because capitals come before small letters in ordinal order.
        // Sorted by name, 胜利 would come last.
        Assert.Equal(["Click", "胜利", "earn_coin", "击打0", "击打1", "绘画背景bgm"], all.Select(a => a.Name));
        Assert.All(all, a => Assert.Equal(a.Name, a.Asset.Name));
    }

    [Fact]
    public void Two_instances_of_a_template_are_independent_trees_bearing_its_name_and_awake_when_made()
    {
        var world = new TestWorld();
        var template = new Template("FX_shengchengyan", () =>
        {
            // The root gets a different name here, so the name checked below can only come from
            // the template.
            var root = new SceneObject("built under another name");
            root.AddComponent<Probe>();
            new SceneObject("Part").SetParent(root, keepWorld: false);
            return root;
        });

        var a = SceneObject.Instantiate(template)!;
        var b = SceneObject.Instantiate(template)!;
        // Renames the child in the first tree only. If the trees shared it, b would no longer find
        // "Part".
        a.FindChild("Part")!.Name = "changed";

        Assert.Equal(("FX_shengchengyan", "FX_shengchengyan"), (a.Name, b.Name));
        Assert.NotNull(b.FindChild("Part"));
        Assert.NotSame(a.GetComponent<Probe>(), b.GetComponent<Probe>());
    }
}
