using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Views;

/// <summary>
/// The draw screen over the drawing canvas: the coin counter, the level strip and the settings button along
/// the top, the middle left clear for the canvas (nothing there takes the pointer), and at the bottom the two
/// upgrade buttons, or in their place the pulsing fight button with the level 1 hand, above the reroll button.
/// The developer buttons sit down the left edge.
/// </summary>
public static class DrawViewTemplate
{
    public const string Name = "DrawView";

    public const string FightTerm = "DrawFight";
    public const string AgainTerm = "DrawAgain";
    public const string FreeTerm = "UpgradeFree";

    private const float BottomRow = 360f;
    private static readonly Vector2 UpgradeSize = new(420f, 230f);
    private static readonly Vector2 FightSize = new(600f, 200f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = ViewKit.Screen(Name);
        var view = root.AddComponent<DrawView>();

        BuildTopBar(root, view);
        view.btnUpgradeAttack = BuildUpgrade<BtnUpgradeAttack>(root, "BtnUpgradeAttack", -250f, UiArt.ButtonOrange, UiArt.IconSword);
        view.btnUpgradeSeed = BuildUpgrade<BtnUpgradeSpeed>(root, "BtnUpgradeSpeed", 250f, UiArt.ButtonBlue, UiArt.IconBoot);
        BuildFight(root, view);
        BuildAgain(root, view);
        BuildDeveloperButtons(root, view);
        return root;
    }

    private static void BuildTopBar(SceneObject root, DrawView view)
    {
        BuildCoinPlace(root);
        ViewKit.Rect("LevelPlace", root, ViewKit.Top, new Vector2(0f, -270f), new Vector2(820f, 150f));
        var settings = ViewKit.Button("BtnSet", root, ViewKit.TopRight, new Vector2(-110f, -110f), new Vector2(140f, 140f), UiArt.ButtonRound, view.OnBtnSet);
        ViewKit.Picture("Icon", settings.Owner, UiArt.IconSettings, Vector2.Zero, new Vector2(86f, 86f));
    }

    /// <summary>The coin counter: a pill with the coin at its left end and the balance beside it.</summary>
    private static void BuildCoinPlace(SceneObject root)
    {
        var place = ViewKit.Rect("CoinPlace", root, ViewKit.TopLeft, new Vector2(210f, -110f), new Vector2(340f, 104f));
        ViewKit.Picture("Back", place, UiArt.Pill, Vector2.Zero, new Vector2(340f, 92f));
        ViewKit.Picture("Coin", place, UiArt.Coin, new Vector2(-140f, 0f), new Vector2(104f, 104f));
        var label = ViewKit.Text("Txt", place, "0", new Vector2(30f, 0f), new Vector2(230f, 80f), 54);
        place.AddComponent<CoinShow>().Txt = label;
    }

    /// <summary>An upgrade button: its icon, the level label, and either the price with a coin or the advert badge with its caption.</summary>
    private static SceneObject BuildUpgrade<T>(SceneObject root, string name, float x, string art, string icon) where T : Component, new()
    {
        var button = ViewKit.Button(name, root, ViewKit.Bottom, new Vector2(x, BottomRow), UpgradeSize, art, null);
        var obj = button.Owner;
        var component = obj.AddComponent<T>();
        ViewKit.Picture("Icon", obj, icon, new Vector2(-120f, 18f), new Vector2(130f, 130f));
        var level = ViewKit.Text("TxtLevel", obj, "Lv1", new Vector2(70f, 50f), new Vector2(240f, 80f), 58);
        var coin = ViewKit.Picture("Coin", obj, UiArt.Coin, new Vector2(-10f, -50f), new Vector2(70f, 70f)).Owner;
        var price = ViewKit.Text("TxtCoin", obj, "100", new Vector2(100f, -50f), new Vector2(150f, 70f), 50);
        var ad = ViewKit.Picture("Ad", obj, UiArt.AdBadge, new Vector2(-10f, -50f), new Vector2(84f, 70f)).Owner;
        var caption = ViewKit.Term("TxtAd", obj, FreeTerm, new Vector2(100f, -50f), new Vector2(150f, 70f), 46);
        ad.SetActive(false);
        caption.Owner.SetActive(false);
        switch (component)
        {
            case BtnUpgradeAttack attack:
                (attack.coin, attack.txtCoin, attack.txtLevel, attack.ad, attack.txtAd) = (coin, price, level, ad, caption);
                button.OnClick.AddListener(attack.OnBtnClick);
                break;
            case BtnUpgradeSpeed speed:
                (speed.coin, speed.txtCoin, speed.txtLevel, speed.ad, speed.txtAd) = (coin, price, level, ad, caption);
                button.OnClick.AddListener(speed.OnBtnClick);
                break;
        }
        return obj;
    }

    /// <summary>The fight button: its face pulses under an animator that rests disabled until the fight is first allowed.</summary>
    private static void BuildFight(SceneObject root, DrawView view)
    {
        var fight = ViewKit.Button("BtnAttack", root, ViewKit.Bottom, new Vector2(0f, BottomRow), FightSize, null, view.OnBtnAttack);
        var face = ViewKit.Picture("Face", fight.Owner, UiArt.ButtonGreen, Vector2.Zero, FightSize);
        ViewKit.Picture("Icon", face.Owner, UiArt.IconSword, new Vector2(-190f, 6f), new Vector2(120f, 120f));
        ViewKit.Term("Text", face.Owner, FightTerm, new Vector2(50f, 4f), new Vector2(380f, 150f), 84);
        var animator = face.Owner.AddComponent<Animator>();
        animator.Controller = ViewAnimations.Pulse();
        animator.Enabled = false;
        view.btnAttack = fight;
        view.btnAttackAni = animator;
        fight.Owner.SetActive(false);

        var hand = ViewKit.Rect("Hand", root, ViewKit.Bottom, new Vector2(230f, BottomRow - 150f), new Vector2(170f, 170f));
        var finger = ViewKit.Picture("Finger", hand, UiArt.IconHand, Vector2.Zero, new Vector2(170f, 170f)).Owner;
        finger.AddComponent<Animator>().Controller = ViewAnimations.Tap(Vector3.Zero, new Vector3(-40f, 50f, 0f));
        hand.SetActive(false);
        view.hand = hand;
    }

    private static void BuildAgain(SceneObject root, DrawView view)
    {
        var again = ViewKit.Button("BtnRefresh", root, ViewKit.Bottom, new Vector2(0f, 130f), new Vector2(400f, 130f), UiArt.ButtonPurple, view.OnBtnRefresh);
        ViewKit.Picture("Icon", again.Owner, UiArt.IconReroll, new Vector2(-120f, 4f), new Vector2(84f, 84f));
        ViewKit.Term("Text", again.Owner, AgainTerm, new Vector2(40f, 2f), new Vector2(240f, 100f), 56);
    }

    /// <summary>Small grey buttons down the left edge, shown in developer mode only.</summary>
    private static void BuildDeveloperButtons(SceneObject root, DrawView view)
    {
        (string Name, string Text, Action Click)[] buttons =
        [
            ("BtnSelect", "Enemy", view.OnBtnSelect),
            ("BtnSelectMy", "Mine", view.OnBtnSelectMy),
            ("BtnEnv", "Scene", view.OnBtnEnv),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, text, click) = buttons[i];
            var button = ViewKit.Button(name, root, ViewKit.Left, new Vector2(100f, 260f - i * 140f), new Vector2(170f, 120f), UiArt.ButtonGrey, click);
            ViewKit.Text("Text", button.Owner, text, Vector2.Zero, new Vector2(150f, 90f), 40);
            button.Owner.SetActive(false);
            view.developerButtons.Add(button.Owner);
        }
    }
}
