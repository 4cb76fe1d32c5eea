/*
 * Checks that paths built from the game's tables and constants resolve to registered sprites and
 * templates. The theory data comes from the tables themselves, so a new creature row or page
 * constant is tested without editing this class. All lookups go through one lazily created game
 * whose registry the tests only read.
 */
using System.Reflection;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Content;

/// <summary>Every resource path the game names resolves in the content the program installs, so a missing asset fails here.</summary>
public sealed class NamedPathTests
{
    /// <summary>
    /// Shared by all cases because installing the content once is enough. Lazy keeps an exception
    /// thrown by its factory, so a failed install fails each test that reaches it. A test that
    /// changes the registry would need a game of its own.
    /// </summary>
    private static readonly Lazy<HeadlessGame> Game = new(() => new HeadlessGame());

    private static AssetRegistry Assets => Game.Value.Runtime.Assets;

    public static TheoryData<string> CreatureKeys()
    {
        // The first row of the list is skipped and gives no case.
        var data = new TheoryData<string>();
        foreach (var row in CreatureConf.list.Skip(1))
        {
            data.Add(row.Icon);
        }
        return data;
    }

    public static TheoryData<string> PagePaths()
    {
        var data = new TheoryData<string>();
        // IsLiteral keeps only const fields, whose value can be read without an instance. The cast
        // below means a public constant of another type would throw while the cases are being
        // gathered.
        foreach (var field in typeof(PageConf).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            data.Add((string)field.GetRawConstantValue()!);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(IconKeyTable.Keys), MemberType = typeof(IconKeyTable))]
    public void Every_outline_key_has_its_outline_and_its_icon_sprite(string key)
    {
        Assert.True(IconOutlineConf.I.map.ContainsKey(key), $"no outline for {key}");
        var sprite = Assets.Get<Sprite>(CreatureIcons.Path(key));
        Assert.True(sprite != null, $"nothing at {CreatureIcons.Path(key)}");
        Assert.Equal(key, sprite.Name);
        Assert.True(File.Exists(sprite.Texture), $"{key}'s texture {sprite.Texture} is not beside the program");
    }

    [Theory]
    [MemberData(nameof(CreatureKeys))]
    public void Every_creature_row_names_a_key_of_the_table_with_an_icon(string key)
    {
        // The pair must match a row as a whole: a known key whose outline has a different number
        // of paths fails too.
        Assert.Contains((key, IconOutlineConf.GetPath(key).Count), IconKeyTable.Rows);
        Assert.NotNull(Assets.Get<Sprite>("Creature/Icon/" + key));
    }

    [Theory]
    [MemberData(nameof(CreatureKeys))]
    public void Every_creature_row_has_its_model_template(string key)
    {
        Assert.NotNull(Assets.Get<Template>("Creature/Mesh/" + key));
    }

    [Theory]
    [MemberData(nameof(PagePaths))]
    public void Every_page_path_holds_a_template(string path)
    {
        Assert.NotNull(Assets.Get<Template>(path));
    }

    [Theory]
    [InlineData(FrameworkTemplates.Toast)]
    [InlineData(FrameworkTemplates.DialogBackground)]
    [InlineData(FrameworkTemplates.SummonSmoke)]
    public void The_framework_templates_are_stored_at_their_paths(string path)
    {
        Assert.NotNull(Assets.Get<Template>(path));
    }

    [Fact]
    public void Installing_the_content_logs_no_error()
    {
        Assert.Empty(Game.Value.Errors);
    }
}
