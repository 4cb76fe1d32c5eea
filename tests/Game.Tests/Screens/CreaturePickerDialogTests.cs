/*
 * Checks the two creature pickers, SelectDialog for the first enemy and SelectMyDialog for the
 * player. Open builds either dialog with a hand-made entry template and steps a frame so that it
 * can fill its toggles. Toggles follow the order of CreatureConf.idList, whereas CreatureConf.list
 * is indexed by id, so the tests convert between position and id with IndexOf. Switching a toggle
 * on stands for the user's pick and changes the game state.
 */
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Screens;

public sealed class CreaturePickerDialogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_entries_follow_the_selectable_ids_in_order_with_name_and_icon(bool developer)
    {
        var run = new GameStateScene();
        run.State.IsPld = developer;
        run.State.InitLevel();
        var bat = new Sprite("Bat", "Creature/Icon/Bat", 512, 512);
        // Registered before the dialog opens, so the entry can pick up this very sprite when it is
        // built.
        run.Host.Runtime.Assets.Register("Creature/Icon/Bat", bat);

        var dialog = Open<SelectMyDialog>(run);

        var ids = CreatureConf.idList;
        // Developer mode offers two more creatures, 96 against 94.
        Assert.Equal(developer ? 96 : 94, dialog.toggleList.Count);
        Assert.Equal(ids.Select(id => CreatureConf.list[id].Name), dialog.nameList);
        var batEntry = dialog.toggleList[IndexOf(ids, CreatureConf.list.First(row => row.Icon == "Bat").Id)].Owner;
        Assert.Same(bat, batEntry.FindChild(CreaturePickerDialog.EntryImageName)!.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Opening_the_enemy_picker_marks_the_first_enemy_and_a_pick_replaces_only_it()
    {
        var run = new GameStateScene();
        // Level 5 has two enemies, which is needed to show that a pick leaves the second one
        // alone.
        run.State.level = 5;
        run.State.InitLevel();
        var (first, second, player) = (run.State.enemy[0], run.State.enemy[1], run.State.player);

        var dialog = Open<SelectDialog>(run);

        Assert.Equal([IndexOf(CreatureConf.idList, first.Id)], OnPositions(dialog));
        // Marking the current enemy while opening must not count as a pick, so the enemies have to
        // be unchanged here.
        Assert.Equal([first, second], run.State.enemy);
        // The pick differs from both enemies, so the replacement cannot be confused with either of
        // them.
        var pick = CreatureConf.list[CreatureConf.idList.First(id => id != first.Id && id != second.Id)];
        dialog.toggleList[IndexOf(CreatureConf.idList, pick.Id)].IsOn = true;
        Assert.Equal([pick, second], run.State.enemy);
        Assert.Same(player, run.State.player);
    }

    [Fact]
    public void With_no_enemy_nothing_is_marked_and_a_pick_becomes_the_first_enemy()
    {
        var run = new GameStateScene();
        run.State.InitLevel();
        // An empty list means there is no first enemy to replace, so the pick has to be added
        // rather than written to index 0.
        run.State.enemy.Clear();

        var dialog = Open<SelectDialog>(run);

        Assert.Empty(OnPositions(dialog));
        dialog.toggleList[0].IsOn = true;
        Assert.Equal([CreatureConf.list[CreatureConf.idList[0]]], run.State.enemy);
    }

    [Fact]
    public void A_player_pick_changes_the_creature_and_icon_and_hides_the_canvas_guide()
    {
        var run = new GameStateScene();
        run.State.InitLevel();
        var canvasObject = SceneObject.Create("DrawCanvas");
        var canvas = canvasObject.AddComponent<DrawCanvas>();
        // Gives the canvas a visible guide for the pick to hide, since a guide for the old icon no
        // longer fits the new one.
        canvas.guide = SceneObject.Create("Guide");
        var dialog = Open<SelectMyDialog>(run);
        var pick = CreatureConf.list[CreatureConf.idList.First(id => id != run.State.player!.Id)];

        dialog.toggleList[IndexOf(CreatureConf.idList, pick.Id)].IsOn = true;

        Assert.Same(pick, run.State.player);
        Assert.Equal(pick.Icon, run.State.icon);
        Assert.False(canvas.guide.ActiveSelf);
    }

    /// <summary>
    /// The template and the grid are assigned before the frame is stepped, because the dialog needs
    /// both to build its entries.
    /// </summary>
    private static T Open<T>(GameStateScene run) where T : CreaturePickerDialog, new()
    {
        // Each entry needs a toggle on its root, a label for the name, and an image under the
        // exact name that the first test looks up.
        var entry = new Template("Entry", () =>
        {
            var root = UiRects.Stretched("Entry");
            root.AddComponent<Toggle>();
            UiRects.Stretched("Label", root).AddComponent<Label>();
            UiRects.Stretched(CreaturePickerDialog.EntryImageName, root).AddComponent<Image>();
            return root;
        });
        var obj = SceneObject.Create(typeof(T).Name, isRect: true);
        var grid = UiRects.Stretched("Grid", obj);
        var dialog = obj.AddComponent<T>();
        dialog.togglePrefab = entry;
        dialog.toggleGroup = grid.Transform;
        run.Host.StepFrame();
        return dialog;
    }

    /// <summary>
    /// Returns the positions of all toggles that are on, so comparing with a single position also
    /// proves that no other one is marked.
    /// </summary>
    private static int[] OnPositions(CreaturePickerDialog dialog) =>
        [.. dialog.toggleList.Select((toggle, i) => (toggle, i)).Where(pair => pair.toggle.IsOn).Select(pair => pair.i)];

    /// <summary>
    /// Gives -1 for an id that is not selectable, which then fails as an index into toggleList.
    /// </summary>
    private static int IndexOf(IReadOnlyList<int> ids, int id) => ids.ToList().IndexOf(id);
}
