/*
 * Opens the draw and battle screens in a test world and checks that the references their code
 * relies on are set and point inside the right object. Under does the containment check by
 * climbing parents, and it treats a missing reference as a failure. The button test has to open
 * the draw view first, since it looks its button up by name in the world.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Content;

/// <summary>What the screens' code and the upgrade buttons read from the templates is there, inside the view.</summary>
public sealed class ScreenViewTemplateTests
{
    /// <summary>
    /// Climbs from obj through its parents until it meets root. The root counts as under itself,
    /// and a null obj skips the loop and gives false, so callers can pass unset references without
    /// a separate null check.
    /// </summary>
    private static bool Under(SceneObject? obj, SceneObject root)
    {
        for (var at = obj; at != null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public void The_draw_screen_sets_every_field_to_a_piece_of_its_own()
    {
        var world = new ScreenWorld();
        var view = world.OpenDrawView();
        var root = view.Owner;

        // The null-conditional reads turn an unset component into a null piece, which Under
        // rejects.
        Assert.All(new[] { view.btnUpgradeSeed, view.btnUpgradeAttack, view.btnAttack?.Owner, view.btnAttackAni?.Owner, view.hand },
            piece => Assert.True(Under(piece, root)));
        Assert.NotNull(view.btnUpgradeSeed!.GetComponent<BtnUpgradeSpeed>());
        Assert.NotNull(view.btnUpgradeAttack!.GetComponent<BtnUpgradeAttack>());
        // The attack animation and the hand exist from the start but must be switched off until
        // the game's code shows them.
        Assert.False(view.btnAttackAni!.Enabled);
        Assert.False(view.hand!.ActiveSelf);
        Assert.Equal(3, view.developerButtons.Count);
        Assert.NotNull(root.GetComponentInChildren<CoinShow>());
        Assert.Equal(5, root.GetComponentInChildren<LevelShow>()!.list.Count);
    }

    [Theory]
    [InlineData("BtnUpgradeAttack")]
    [InlineData("BtnUpgradeSpeed")]
    public void An_upgrade_button_has_its_coin_form_and_its_advert_form_wired(string name)
    {
        var world = new ScreenWorld();
        world.OpenDrawView();
        // The name decides which component is found; both carry the same five references. With
        // neither present the tuple stays at default, so its null pieces fail the check below.
        var button = world.Find(name);
        (SceneObject? Ad, SceneObject? Coin, Label? Price, Label? Level, Label? Caption) parts = button.GetComponent<BtnUpgradeAttack>() is { } attack
            ? (attack.ad, attack.coin, attack.txtCoin, attack.txtLevel, attack.txtAd)
            : button.GetComponent<BtnUpgradeSpeed>() is { } speed
                ? (speed.ad, speed.coin, speed.txtCoin, speed.txtLevel, speed.txtAd)
                : default;

        Assert.All(new[] { parts.Ad, parts.Coin, parts.Price?.Owner, parts.Level?.Owner, parts.Caption?.Owner },
            piece => Assert.True(Under(piece, button)));
        Assert.NotNull(button.GetComponent<Button>());
    }

    [Fact]
    public void The_battle_screen_has_two_full_control_sets_with_the_boss_tip_hidden()
    {
        var world = new ScreenWorld();
        var view = world.OpenGameView();

        // Position carries meaning in these lists: 0 is left, 1 is right and 2 is a plain button.
        foreach (var set in new[] { view.Btn0List, view.Btn1List })
        {
            Assert.NotNull(set[0].GetComponent<BtnLeft>());
            Assert.NotNull(set[1].GetComponent<BtnRight>());
            Assert.NotNull(set[2].GetComponent<Button>());
        }
        // No object may serve both sets, and btnLeft must be the left button of the second one.
        Assert.Empty(view.Btn0List.Intersect(view.Btn1List));
        Assert.Same(view.btnLeft!.Owner, view.Btn1List[0]);
        Assert.False(view.tipsBoss!.ActiveSelf);
    }
}
