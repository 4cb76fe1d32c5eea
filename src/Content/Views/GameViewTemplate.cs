using System.Numerics;
using SketchArena.Content.Registration;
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

    private static readonly Vector2 MoveSize = new(210f, 210f);
    private static readonly Vector2 AttackSize = new(290f, 290f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = ViewKit.Screen(Name);
        var view = root.AddComponent<GameView>();

        var set0 = BuildControls(root, view, "Set0",
            (ViewKit.BottomLeft, new Vector2(150f, 230f)), (ViewKit.BottomRight, new Vector2(-150f, 230f)), (ViewKit.Bottom, new Vector2(0f, 250f)));
        var set1 = BuildControls(root, view, "Set1",
            (ViewKit.BottomLeft, new Vector2(150f, 230f)), (ViewKit.BottomLeft, new Vector2(390f, 230f)), (ViewKit.BottomRight, new Vector2(-200f, 250f)));
        view.Btn0List = [.. set0.Select(b => b.Owner)];
        view.Btn1List = [.. set1.Select(b => b.Owner)];
        (view.btnLeft, view.btnRight, view.btnAtk) = (set1[0], set1[1], set1[2]);

        BuildBossTip(root, view);
        var developer = ViewKit.Button("BtnEnv", root, ViewKit.TopRight, new Vector2(-110f, -110f), new Vector2(140f, 140f), UiArt.ButtonGrey, view.OnBtnEnv);
        ViewKit.Picture("Icon", developer.Owner, UiArt.IconDeveloper, Vector2.Zero, new Vector2(86f, 86f));
        developer.Owner.SetActive(false);
        view.btnDeveloper = developer.Owner;
        return root;
    }

    /// <summary>One layout: the left and right hold buttons and the attack button, in that order.</summary>
    private static Button[] BuildControls(SceneObject root, GameView view, string set,
        (Vector2 Anchor, Vector2 At) left, (Vector2 Anchor, Vector2 At) right, (Vector2 Anchor, Vector2 At) attack)
    {
        var btnLeft = Move<BtnLeft>(root, set + "Left", left, UiArt.IconArrowLeft);
        var btnRight = Move<BtnRight>(root, set + "Right", right, UiArt.IconArrowRight);
        var btnAtk = ViewKit.Button(set + "Atk", root, attack.Anchor, attack.At, AttackSize, UiArt.ButtonRed, view.OnBtnAtk);
        ViewKit.Picture("Icon", btnAtk.Owner, UiArt.IconSword, new Vector2(0f, 24f), new Vector2(150f, 150f));
        ViewKit.Term("Text", btnAtk.Owner, AttackTerm, new Vector2(0f, -86f), new Vector2(260f, 70f), 48);
        return [btnLeft, btnRight, btnAtk];
    }

    private static Button Move<T>(SceneObject root, string name, (Vector2 Anchor, Vector2 At) place, string icon) where T : Component, new()
    {
        var button = ViewKit.Button(name, root, place.Anchor, place.At, MoveSize, UiArt.ButtonBlue, null);
        button.Owner.AddComponent<T>();
        ViewKit.Picture("Icon", button.Owner, icon, Vector2.Zero, new Vector2(120f, 120f));
        return button;
    }

    /// <summary>The boss tip: a banner with the boss picture and its caption, popping in when shown.</summary>
    private static void BuildBossTip(SceneObject root, GameView view)
    {
        var tip = ViewKit.Rect("TipsBoss", root, ViewKit.Top, new Vector2(0f, -480f), new Vector2(820f, 300f));
        var body = ViewKit.Centred("Body", tip, Vector2.Zero, new Vector2(820f, 300f));
        ViewKit.Picture("Ribbon", body, UiArt.Ribbon, new Vector2(0f, -70f), new Vector2(820f, 150f));
        ViewKit.Picture("Boss", body, UiArt.BossTip, new Vector2(0f, 60f), new Vector2(220f, 220f));
        ViewKit.Term("Text", body, BossTerm, new Vector2(0f, -74f), new Vector2(700f, 110f), 72);
        body.AddComponent<Animator>().Controller = ViewAnimations.PopIn();
        tip.SetActive(false);
        view.tipsBoss = tip;
    }
}
