using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The language dialog: a column where the dialog makes one entry per language from <see cref="Entry"/>.
/// The column's toggle group adopts the entries, so picking one switches the others off; the lit entry
/// cannot be switched off by tapping it again.
/// </summary>
public static class LanguaceDialogTemplate
{
    public const string Path = "UI/Dialog/LanguaceDialog";

    public static readonly Vector2 Size = new(820f, 900f);

    public static readonly Vector2 EntrySize = new(620f, 150f);

    public static Template Template { get; } = new("LanguaceDialog", Build);

    /// <summary>
    /// One language entry: a grey plate that turns green with a check-mark badge while on, and its label, the
    /// entry's only label (the dialog writes the language's name into the first one it finds).
    /// </summary>
    public static Template Entry { get; } = new("LanguageEntry", BuildEntry);

    private static SceneObject Build()
    {
        LanguaceDialog? dialog = null;
        var root = DialogFrame.Build("LanguaceDialog", Size, "LanguageTitle", () => dialog!.OnBtnClose());
        dialog = root.AddComponent<LanguaceDialog>();

        var column = UiRects.Centred("Languages", new Vector2(EntrySize.X, 3 * EntrySize.Y + 2 * 36f), root);
        column.RectTransform!.AnchoredPosition = new Vector2(0f, -30f);
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 36f;
        layout.ChildAlignment = Engine.Text.HorizontalAlignment.Center;
        var group = column.AddComponent<ToggleGroup>();
        group.AdoptChildren = true;
        group.AllowSwitchOff = false;

        dialog.togglePrefab = Entry;
        dialog.toggleGroup = column.Transform;
        return root;
    }

    private static SceneObject BuildEntry()
    {
        var entry = UiRects.Centred("LanguageEntry", EntrySize);
        var off = entry.AddComponent<Image>();
        off.Sprite = UiArt.Load(UiArt.ButtonGrey);
        off.Type = ImageType.Sliced;
        entry.AddComponent<Toggle>();
        entry.AddComponent<ToggleClickAudio>();

        var on = PanelWidget.Build(entry, "On", EntrySize, UiArt.ButtonGreen, blocksPointer: false);
        var badge = IconWidget.Build(on, "Badge", UiArt.ButtonRound, new Vector2(84f, 88f));
        badge.RectTransform!.AnchoredPosition = new Vector2(EntrySize.X / 2f - 84f, ButtonWidget.FaceLift);
        IconWidget.Build(badge, "Check", UiArt.Check, new Vector2(62f, 62f)).RectTransform!.AnchoredPosition = new Vector2(0f, 4f);
        on.SetActive(false);
        entry.AddComponent<ToggleLook>().On = on;

        var label = LabelWidget.Build(entry, "Label", new Vector2(EntrySize.X - 200f, EntrySize.Y), 60);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, ButtonWidget.FaceLift);
        return entry;
    }
}
