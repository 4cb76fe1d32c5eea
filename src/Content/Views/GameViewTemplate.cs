using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Views;

/// <summary>
/// The battle screen over the arena: two layouts of the controls, the boss tip that pops in near the top and
/// the developer button. Layout 1 (the one a run starts with) holds both move buttons bottom left and a big
/// attack button bottom right; layout 0 splits the move buttons to the two corners with the attack button
/// between them. Nothing else takes the pointer.
/// </summary>
public static class GameViewTemplate
{
    public const string Name = "GameView";

    public const string BossTerm = "BossLevel";
    public const string AttackTerm = "BattleAttack";

    private static readonly Vector2 MoveSize = new(210f, 220f);
    private static readonly Vector2 AttackSize = new(290f, 300f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = ViewKit.Screen(Name);
        var view = root.AddComponent<GameView>();

        var set0 = BuildControls(root, view, "Set0",
            (ViewKit.BottomLeft, new Vector2(150f, 230f)), (ViewKit.BottomRight, new Vector2(-150f, 230f)), (ViewKit.Bottom, new Vector2(0f, 250f)));
        var set1 = BuildControls(root, view, "Set1",
            (ViewKit.BottomLeft, new Vector2(150f, 230f)), (ViewKit.BottomLeft, new Vector2(385f, 230f)), (ViewKit.BottomRight, new Vector2(-200f, 250f)));
        view.Btn0List = [.. set0];
        view.Btn1List = [.. set1];
        (view.btnLeft, view.btnRight, view.btnAtk) = (ViewKit.ButtonOf(set1[0]), ViewKit.ButtonOf(set1[1]), ViewKit.ButtonOf(set1[2]));

        BuildBossTip(root, view);
        var developer = ViewKit.Place(ButtonWidget.BuildRound(root, "BtnEnv", UiArt.IconDeveloper), ViewKit.TopRight, new Vector2(-110f, -110f));
        ViewKit.ButtonOf(developer).OnClick.AddListener(view.OnBtnEnv);
        developer.SetActive(false);
        view.btnDeveloper = developer;
        return root;
    }

    /// <summary>One layout: the left and right hold buttons and the attack button, in that order.</summary>
    private static SceneObject[] BuildControls(SceneObject root, GameView view, string set,
        (Vector2 Anchor, Vector2 At) left, (Vector2 Anchor, Vector2 At) right, (Vector2 Anchor, Vector2 At) attack)
    {
        var btnLeft = Move<BtnLeft>(root, set + "Left", left, UiArt.IconArrowLeft);
        var btnRight = Move<BtnRight>(root, set + "Right", right, UiArt.IconArrowRight);
        var btnAtk = ViewKit.Place(ButtonWidget.Build(root, set + "Atk", AttackSize, UiArt.ButtonRed), attack.Anchor, attack.At);
        ViewKit.At(IconWidget.Build(btnAtk, "Icon", UiArt.IconSword, new Vector2(150f, 150f)), new Vector2(0f, 46f));
        ViewKit.At(LabelWidget.Build(btnAtk, "Text", new Vector2(250f, 70f), 50, term: AttackTerm, shadow: true), new Vector2(0f, -62f));
        ViewKit.ButtonOf(btnAtk).OnClick.AddListener(view.OnBtnAtk);
        return [btnLeft, btnRight, btnAtk];
    }

    private static SceneObject Move<T>(SceneObject root, string name, (Vector2 Anchor, Vector2 At) place, string icon) where T : Component, new()
    {
        var button = ViewKit.Place(ButtonWidget.Build(root, name, MoveSize, UiArt.ButtonBlue, icon, iconSize: new Vector2(120f, 120f)), place.Anchor, place.At);
        button.AddComponent<T>();
        return button;
    }

    /// <summary>The boss tip: the skull plate with its caption, popping in when shown.</summary>
    private static void BuildBossTip(SceneObject root, GameView view)
    {
        var tip = ViewKit.Rect("TipsBoss", root, ViewKit.Top, new Vector2(0f, -500f), new Vector2(720f, 220f));
        var plate = IconWidget.Build(tip, "Body", UiArt.BossTip, new Vector2(720f, 220f));
        ViewKit.At(LabelWidget.Build(plate, "Text", new Vector2(440f, 120f), 66, term: BossTerm, shadow: true), new Vector2(0f, 8f));
        plate.AddComponent<Animator>().Controller = ViewAnimations.PopIn();
        tip.SetActive(false);
        view.tipsBoss = tip;
    }
}
