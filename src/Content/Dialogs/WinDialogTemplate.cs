using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The win dialog: the cream panel under a "Victory" ribbon, the reward wheel glowing behind with its
/// needle on the wheel's hub, the green rewarded button (advert badge, multiplied reward) and the blue
/// claim button (coin, plain reward).
/// </summary>
public static class WinDialogTemplate
{
    public const string Name = "WinDialog";

    public static readonly Vector2 PanelSize = new(920f, 1180f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var (root, dialog) = ResultPanel.Build<WinDialog>(Name, PanelSize, "Victory");

        var glow = IconWidget.Build(root, "Glow", UiArt.Glow, new Vector2(760f, 760f));
        glow.RectTransform!.AnchoredPosition = new Vector2(0f, 160f);
        dialog.needle = AddWheel(root);

        var get = ButtonWidget.Build(root, "BtnGet", new Vector2(620f, 176f), UiArt.ButtonGreen, UiArt.AdBadge, text: "+200", fontSize: 72,
            iconSize: new Vector2(120f, 84f));
        get.RectTransform!.AnchoredPosition = new Vector2(0f, -250f);
        get.GetComponent<GButton>()!.OnClick.AddBound(dialog.OnBtnGet);
        dialog.txtEarnMult = LabelWidget.LabelOf(get.FindChild("Label")!);

        var claim = ButtonWidget.Build(root, "BtnClose", new Vector2(420f, 140f), UiArt.ButtonBlue, UiArt.Coin, text: "+100", fontSize: 56);
        claim.RectTransform!.AnchoredPosition = new Vector2(0f, -450f);
        claim.GetComponent<GButton>()!.OnClick.AddBound(dialog.OnBtnClose);
        dialog.txtEarnOne = LabelWidget.LabelOf(claim.FindChild("Label")!);
        return root;
    }

    /// <summary>The half wheel with its pivot at the circle's centre, and the needle turning on that point.</summary>
    private static Transform AddWheel(SceneObject root)
    {
        var art = UiArt.Load(UiArt.Wheel);
        var wheel = IconWidget.Build(root, "Wheel", UiArt.Wheel).RectTransform!;
        wheel.Pivot = art?.Pivot ?? new Vector2(0.5f, 0f);
        wheel.AnchoredPosition = new Vector2(0f, -20f);

        var pointer = UiArt.Load(UiArt.Needle);
        var needle = IconWidget.Build(wheel.Owner, "Needle", UiArt.Needle).RectTransform!;
        needle.AnchorMin = needle.AnchorMax = wheel.Pivot;
        needle.Pivot = pointer?.Pivot ?? new Vector2(0.5f, 0f);
        needle.AnchoredPosition = Vector2.Zero;
        return needle;
    }
}
