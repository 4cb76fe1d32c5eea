/*
 * Fills the shared result frame with a skull and a single button, both placed as offsets from the
 * panel's centre. The frame returns the dialog component together with the root, so the button can
 * be bound directly to the dialog's method.
 */
using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>The loss dialog: the cream panel under a "Defeat" ribbon, a skull and one orange "Try again" button.</summary>
public static class FailDialogTemplate
{
    public const string Name = "FailDialog";

    public static readonly Vector2 PanelSize = new(860f, 820f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var (root, dialog) = ResultPanel.Build<FailDialog>(Name, PanelSize, "Defeat");

        var skull = IconWidget.Build(root, "Skull", UiArt.Skull, new Vector2(280f, 280f));
        skull.RectTransform!.AnchoredPosition = new Vector2(0f, 50f);

        // Whatever its caption says, this is the dialog's close button, both in its name and in
        // the handler it calls.
        var retry = ButtonWidget.Build(root, "BtnClose", new Vector2(560f, 170f), UiArt.ButtonOrange, UiArt.IconReroll, term: "Retry", fontSize: 64);
        retry.RectTransform!.AnchoredPosition = new Vector2(0f, -240f);
        retry.GetComponent<GButton>()!.OnClick.AddBound(dialog.OnBtnClose);
        return root;
    }
}
