/*
 * Checks the creature templates that CreatureModels registers: their parts, their collider and
 * their textured faces. Each theory runs once per mesh key taken from CreatureConf.list. The
 * constructor registers the models on the host, the test starts an empty scene, and Make then
 * fetches the template and instantiates it. The assertions walk the resulting object by component
 * and by child path.
 */
using System.Numerics;
using SketchArena.Content.Creatures;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Tests.Content;

public sealed class CreatureModelTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no scene or object carries over from one key
    /// to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public CreatureModelTests() => CreatureModels.Register(_host.Runtime);

    /// <summary>
    /// The table's first row is skipped and gets no case.
    /// </summary>
    public static TheoryData<string> Keys => [.. CreatureConf.list.Skip(1).Select(r => r.Mesh)];

    private SceneObject Make(string key)
    {
        var template = _host.Runtime.Assets.Get<Template>(LevelParent.MeshFolder + key);
        Assert.NotNull(template);
        return SceneObject.Instantiate(template)!;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_creature_has_a_fighter_with_its_collider_clips_marker_and_attack_effect(string key)
    {
        _host.Start(Empty());
        var model = Make(key);

        var creature = model.GetComponent<Creature>();
        Assert.NotNull(creature);
        Assert.Equal(key, model.Name);
        // The comparison covers the order of the states as well as their names.
        Assert.Equal(["Idle", "Forward", "Back", "Atk", "Death"], creature.animator!.Controller!.States.Select(s => s.Name));
        Assert.Same(model.FindChild("txtPlayer"), creature.txtPlayer);
        Assert.False(creature.txtPlayer!.ActiveSelf);
        // With the ?. a missing effect object fails this assertion instead of throwing a
        // NullReferenceException.
        Assert.NotNull(creature.atkFx?.GetComponent<EffectPlayer>());
        Assert.False(creature.atkFx!.ActiveSelf);
        // The defaults of the fighter stand: the battle reads its tuning from here, not from the table.
        Assert.Equal((2f, 2f, 7.5f), (creature.basicSpeed, creature.atkDistation, creature.arenaRadius));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_collider_wraps_the_standee_with_its_z_size_the_extent_along_the_facing_axis(string key)
    {
        _host.Start(Empty());
        var model = Make(key);
        var collider = model.GetComponent<BoxCollider>()!;

        var (min, max) = WorldBounds(model.FindPath("Body/Standee")!);

        Assert.Equal(max.Z - min.Z, collider.Size.Z, 1e-3f);
        Assert.Equal(max.Y - min.Y, collider.Size.Y, 1e-3f);
        // The standee's feet are at y = 0 and it is centred on z = 0, so comparing sizes alone
        // would not be enough to place it.
        Assert.Equal(0f, min.Y, 1e-3f);
        Assert.Equal(0f, (min.Z + max.Z) / 2f, 1e-3f);
        Assert.InRange(collider.Size.Z, 0.3f, 1.6f);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_faces_show_the_icon_through_its_pixel_mapping(string key)
    {
        _host.Start(Empty());
        var faces = Make(key).FindPath("Body/Standee/Faces")!.GetComponent<MeshRenderer>()!;
        var outline = IconOutlineConf.GetPath(key);
        var mesh = faces.Mesh!;

        Assert.EndsWith(Path.Combine("Creature", "Icon", key + ".png"), faces.Texture!.Texture);
        Assert.Equal(mesh.Vertices.Length, mesh.Uvs.Length);
        // The icon's top-left point, the outline's first, sits at pixel (256 + x, 256 − y), with v counted from the bottom.
        var first = outline[0];
        // A point (-100, 200) is pixel (156, 56) counted from the top. Its v from the bottom is
        // (512 - 56) / 512 = 456 / 512, the same as (256 + 200) / 512, which is why y is added
        // here.
        Assert.Contains(mesh.Uvs, uv => Vector2.Distance(uv, new Vector2((256 + first.X) / 512, (256 + first.Y) / 512)) < 1e-4f);
        Assert.All(mesh.Uvs, uv => Assert.True(uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1, $"{uv} is outside the icon"));
    }

    private static (Vector3 Min, Vector3 Max) WorldBounds(SceneObject standee)
    {
        // Vertices are taken to world space through their own renderer's transform, so parts with
        // different transforms can be measured together.
        var points = standee.GetComponentsInChildren<MeshRenderer>()
            .SelectMany(r => r.Mesh!.Vertices.Select(v => r.Transform.TransformPoint(v)))
            .ToList();
        // Min and Max work per component. Aggregate without a seed throws on an empty list, so a
        // standee without vertices fails here instead of yielding empty bounds.
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    private string Empty()
    {
        _host.Runtime.Scenes.Register("Empty", 0, () => []);
        return "Empty";
    }
}
