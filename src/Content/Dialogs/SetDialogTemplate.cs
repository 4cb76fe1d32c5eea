/*
 * Lays the settings out from the top down by arithmetic on a first row height and a fixed pitch,
 * with no layout group. The build method makes the frame, adds the dialog component, then lets two
 * helpers create the rows and page buttons and bind them to the dialog's handlers. The dialog
 * keeps the three returned toggles in its fields, while the buttons are only bound to it.
 */
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The settings dialog: three rows (icon, caption, switch) for music, sound and vibration, the language
/// button and the two page buttons, in the shared dialog frame. The switches start on, as every run does,
/// so opening the dialog fires no handler.
/// </summary>
public static class SetDialogTemplate
{
    public const string Path = "UI/Dialog/SetDialog";

    public static readonly Vector2 Size = new(880f, 1120f);

    /// <summary>
    /// Heights are measured from the panel's centre, so the three rows sit at 330, 170 and 10.
    /// Changing either constant also moves the buttons below them.
    /// </summary>
    private const float RowPitch = 160f;
    private const float FirstRowY = 330f;

    public static Template Template { get; } = new("SetDialog", Build);

    private static SceneObject Build()
    {
        SetDialog? dialog = null;
        var root = DialogFrame.Build("SetDialog", Size, "SetTitle", () => dialog!.OnBtnClose());
        // Must come before the rows: their handlers are taken from this instance at once, unlike
        // the close lambda, which looks the dialog up only on a click.
        dialog = root.AddComponent<SetDialog>();

        dialog.toggleMusic = Row(root, 0, "Music", UiArt.IconMusic, "SetMusic", dialog.OnToggleMusic);
        dialog.toggleSound = Row(root, 1, "Sound", UiArt.IconSound, "SetSound", dialog.OnToggleSound);
        dialog.toggleVibrate = Row(root, 2, "Vibrate", UiArt.IconVibrate, "SetVibrate", dialog.OnToggleVibrate);

        var language = ButtonWidget.Build(root, "BtnLanguage", new Vector2(640f, 150f), UiArt.ButtonBlue, UiArt.IconLanguage, term: "SetLanguage");
        // One pitch below the last row plus 30 of extra space: 330 - 480 - 30 = -180.
        language.RectTransform!.AnchoredPosition = new Vector2(0f, FirstRowY - 3 * RowPitch - 30f);
        language.GetComponent<Button>()!.OnClick.AddBound(dialog.OnBtnLanguace);

        var pagesY = FirstRowY - 4 * RowPitch - 60f;
        // At 380 wide and centred 200 to either side, the two buttons leave a gap of 20 between
        // them.
        PageButton(root, "BtnUserAgreement", -200f, pagesY, UiArt.IconDocument, "SetUserAgreement", dialog.OnBtnUserAgreement);
        PageButton(root, "BtnPrivacyPolicy", 200f, pagesY, UiArt.IconShield, "SetPrivacyPolicy", dialog.OnBtnPrivacyPolicy);
        return root;
    }

    private static Toggle Row(SceneObject root, int index, string name, string icon, string term, Action changed)
    {
        var row = UiRects.Centred(name, new Vector2(760f, 140f), root);
        row.RectTransform!.AnchoredPosition = new Vector2(0f, FirstRowY - index * RowPitch);
        // The first row has nothing above it to be divided from. For the others the line lies half
        // a pitch up, midway between neighbours: row 1 at 170 puts it at 250, in the 20 left free
        // between rows 140 tall.
        if (index > 0)
        {
            var rule = UiRects.Centred("Rule", new Vector2(720f, 4f), row).AddComponent<Image>();
            rule.Color = Color.FromHex("#EAD7B0");
            rule.RaycastTarget = false;
            rule.RectTransform.AnchoredPosition = new Vector2(0f, RowPitch / 2f);
        }
        IconWidget.Build(row, "Icon", icon, new Vector2(112f, 112f)).RectTransform!.AnchoredPosition = new Vector2(-320f, 0f);
        DialogFrame.Caption(row, "Caption", new Vector2(380f, 100f), term).RectTransform!.AnchoredPosition = new Vector2(-60f, 0f);
        var toggleObj = SwitchWidget.Build(row, "Toggle");
        toggleObj.RectTransform!.AnchoredPosition = new Vector2(270f, 0f);
        var toggle = toggleObj.GetComponent<Toggle>()!;
        // The handler receives no argument, so it has to find the switch's new state for itself.
        toggle.OnValueChanged.AddBound(changed);
        return toggle;
    }

    private static void PageButton(SceneObject root, string name, float x, float y, string icon, string term, Action click)
    {
        var button = ButtonWidget.Build(root, name, new Vector2(380f, 140f), UiArt.ButtonPurple, icon, term: term,
            fontSize: 34, iconSize: new Vector2(72f, 72f));
        button.RectTransform!.AnchoredPosition = new Vector2(x, y);
        button.GetComponent<Button>()!.OnClick.AddBound(click);
    }
}
