using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Views;

/// <summary>
/// The draw screen over the drawing canvas: the settings button, the level strip and the coin counter (where
/// the coin burst lands) along the top, the middle left clear for the canvas (nothing there takes the pointer), and at the bottom the two
/// upgrade buttons, or in their place the pulsing fight button with the level 1 hand, above the redraw button.
/// The developer buttons sit down the left edge.
/// </summary>
public static class DrawViewTemplate
{
    public const string Name = "DrawView";

    public const string FightTerm = "DrawFight";
    public const string AgainTerm = "DrawAgain";
    public const string FreeTerm = "UpgradeFree";

    private const float BottomRow = 350f;

    /// <summary>How far the level strip's centre sits below the top bar's row.</summary>
    private const float StripBelowBar = 170f;
    private static readonly Vector2 UpgradeSize = new(420f, 230f);
    private static readonly Vector2 FightSize = new(620f, 210f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = ViewKit.Screen(Name);
        var view = root.AddComponent<DrawView>();

        BuildTopBar(root, view);
        view.btnUpgradeAttack = BuildUpgrade<BtnUpgradeAttack>(root, "BtnUpgradeAttack", -240f, UiArt.ButtonOrange, UiArt.IconSword);
        view.btnUpgradeSeed = BuildUpgrade<BtnUpgradeSpeed>(root, "BtnUpgradeSpeed", 240f, UiArt.ButtonBlue, UiArt.IconBoot);
        BuildFight(root, view);
        BuildAgain(root, view);
        BuildDeveloperButtons(root, view);
        return root;
    }

    private static void BuildTopBar(SceneObject root, DrawView view)
    {
        // The counter stays where the widget puts it, on the point the coin burst flies to. The bar is laid out
        // from the centre with it, the gear's outer edge mirroring the counter's, so it frames the canvas on a
        // wide window and moves as one on a tall one.
        var target = CoinCounterWidget.CoinFlyTarget;
        CoinCounterWidget.Build(root);
        ViewKit.Place(LevelStripWidget.Build(root), ViewKit.Centre, new Vector2(0f, target.Y - StripBelowBar));
        var settings = ButtonWidget.BuildRound(root, "BtnSet", UiArt.IconSettings);
        var gearX = target.X + (CoinCounterWidget.Size.X - settings.RectTransform!.SizeDelta.X) / 2f;
        ViewKit.Place(settings, ViewKit.Centre, new Vector2(-gearX, target.Y));
        ViewKit.ButtonOf(settings).OnClick.AddListener(view.OnBtnSet);
    }

    /// <summary>An upgrade button: its icon, the level label, and either the price with a coin or the advert badge with its caption.</summary>
    private static SceneObject BuildUpgrade<T>(SceneObject root, string name, float x, string sprite, string icon) where T : Component, new()
    {
        var obj = ViewKit.Place(ButtonWidget.Build(root, name, UpgradeSize, sprite), ViewKit.Bottom, new Vector2(x, BottomRow));
        var component = obj.AddComponent<T>();
        ViewKit.At(IconWidget.Build(obj, "Icon", icon, new Vector2(130f, 130f)), new Vector2(-122f, 12f));
        var level = LabelWidget.Build(obj, "TxtLevel", new Vector2(230f, 80f), 60, "Lv1", shadow: true);
        ViewKit.At(level, new Vector2(72f, 52f));
        var coin = ViewKit.At(IconWidget.Build(obj, "Coin", UiArt.Coin, new Vector2(72f, 72f)), new Vector2(-6f, -38f));
        var price = ViewKit.At(LabelWidget.Build(obj, "TxtCoin", new Vector2(150f, 72f), 52, "100", shadow: true), new Vector2(104f, -38f));
        var ad = ViewKit.At(IconWidget.Build(obj, "Ad", UiArt.AdBadge, new Vector2(86f, 60f)), new Vector2(-6f, -38f));
        var caption = ViewKit.At(LabelWidget.Build(obj, "TxtAd", new Vector2(150f, 72f), 48, term: FreeTerm, shadow: true), new Vector2(104f, -38f));
        ad.SetActive(false);
        caption.SetActive(false);
        var (priceLabel, levelLabel, captionLabel) = (LabelWidget.LabelOf(price), LabelWidget.LabelOf(level), LabelWidget.LabelOf(caption));
        var button = ViewKit.ButtonOf(obj);
        switch (component)
        {
            case BtnUpgradeAttack attack:
                (attack.coin, attack.txtCoin, attack.txtLevel, attack.ad, attack.txtAd) = (coin, priceLabel, levelLabel, ad, captionLabel);
                button.OnClick.AddListener(attack.OnBtnClick);
                break;
            case BtnUpgradeSpeed speed:
                (speed.coin, speed.txtCoin, speed.txtLevel, speed.ad, speed.txtAd) = (coin, priceLabel, levelLabel, ad, captionLabel);
                button.OnClick.AddListener(speed.OnBtnClick);
                break;
        }
        return obj;
    }

    /// <summary>
    /// The fight button beats like a heart under an animator that rests disabled until the fight is first
    /// allowed; the press scaling is off so the two never fight over its scale. The hand taps at it from below.
    /// </summary>
    private static void BuildFight(SceneObject root, DrawView view)
    {
        var fight = ButtonWidget.Build(root, "BtnAttack", FightSize, UiArt.ButtonGreen, UiArt.IconSword, FightTerm, fontSize: 88,
            iconSize: new Vector2(130f, 130f));
        ViewKit.Place(fight, ViewKit.Bottom, new Vector2(0f, BottomRow));
        fight.GetComponent<GButton>()!.scaleAnim = false;
        var animator = fight.AddComponent<Animator>();
        animator.Controller = ViewAnimations.Pulse();
        animator.Enabled = false;
        view.btnAttack = ViewKit.ButtonOf(fight);
        view.btnAttack.OnClick.AddListener(view.OnBtnAttack);
        view.btnAttackAni = animator;
        fight.SetActive(false);

        var hand = ViewKit.Rect("Hand", root, ViewKit.Bottom, new Vector2(265f, BottomRow - 175f), new Vector2(160f, 160f));
        var finger = IconWidget.Build(hand, "Finger", UiArt.IconHand, new Vector2(160f, 160f));
        finger.AddComponent<Animator>().Controller = ViewAnimations.Tap(Vector3.Zero, new Vector3(0f, 44f, 0f));
        hand.SetActive(false);
        view.hand = hand;
    }

    private static void BuildAgain(SceneObject root, DrawView view)
    {
        var again = ButtonWidget.Build(root, "BtnRefresh", new Vector2(360f, 130f), UiArt.ButtonPurple, UiArt.IconReroll, AgainTerm, fontSize: 50,
            iconSize: new Vector2(80f, 80f));
        ViewKit.Place(again, ViewKit.Bottom, new Vector2(0f, 130f));
        ViewKit.ButtonOf(again).OnClick.AddListener(view.OnBtnRefresh);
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
            var button = ButtonWidget.Build(root, name, new Vector2(180f, 120f), UiArt.ButtonGrey, text: text, fontSize: 40);
            ViewKit.Place(button, ViewKit.Left, new Vector2(105f, 260f - i * 140f));
            ViewKit.ButtonOf(button).OnClick.AddListener(click);
            button.SetActive(false);
            view.developerButtons.Add(button);
        }
    }
}
