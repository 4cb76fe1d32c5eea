/*
 * Builds both pickers through one generic method; they differ only in dialog type, root name and
 * title term. The shared frame comes first, then a masked viewport, the grid inside it and a
 * scroll rect that moves the grid behind the mask. The dialog component is finally handed the card
 * template and the grid's transform, which it needs to make the cards. The grid therefore leaves
 * here empty, with a height of zero.
 */
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The two developer creature pickers: a scrolling grid where the dialog makes one card (icon and name) per
/// selectable creature. The cards form no group, as the pickers expect: marking one leaves the others as they are.
/// </summary>
public static class CreaturePickerTemplate
{
    public const string EnemyPath = "UI/Dialog/SelectDialog";
    public const string PlayerPath = "UI/Dialog/SelectMyDialog";

    public static readonly Vector2 Size = new(980f, 1560f);

    public static readonly Vector2 CardSize = new(200f, 236f);

    private const float Gap = 16f;

    public static Template Enemy { get; } = new("SelectDialog", () => Build<SelectDialog>("SelectDialog", "SelectEnemyTitle"));

    public static Template Player { get; } = new("SelectMyDialog", () => Build<SelectMyDialog>("SelectMyDialog", "SelectPlayerTitle"));

    /// <summary>One creature card: a plate that turns green while on, the icon in its child "Image" and the name under it.</summary>
    public static Template Card { get; } = new("CreatureCard", BuildCard);

    private static SceneObject Build<T>(string name, string titleTerm) where T : CreaturePickerDialog, new()
    {
        // Stays null until the component is added below: the frame wants its close callback first,
        // so the lambda captures the variable and reads it only when clicked.
        T? dialog = null;
        var root = DialogFrame.Build(name, Size, titleTerm, () => dialog!.OnBtnClose());
        dialog = root.AddComponent<T>();

        // Wide enough for four cards, three gaps and 20 of padding on each side: 4 × 200 + 3 × 16
        // + 40 = 888. A change to the grid's columns or padding must be repeated here.
        var viewport = UiRects.Centred("Viewport", new Vector2(4 * CardSize.X + 3 * Gap + 40f, Size.Y - 300f), root);
        viewport.RectTransform!.AnchoredPosition = new Vector2(0f, -50f);
        var well = viewport.AddComponent<Image>();
        well.Color = Color.FromHex("#F3E3C3");
        viewport.AddComponent<Mask>();

        var grid = UiRects.At("Grid", Vector2.Zero, new Vector2(viewport.RectTransform.SizeDelta.X, 0f), viewport);
        var rect = grid.RectTransform!;
        // Anchors and pivot share the top centre, so as the fitter raises the height the grid
        // grows downwards and its first row starts at the viewport's top.
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = CardSize;
        layout.Spacing = new Vector2(Gap, Gap);
        layout.ColumnCount = 4;
        layout.Padding = new Padding(20f, 20f, 20f, 20f);
        grid.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = rect;
        scroll.Viewport = viewport.RectTransform;

        dialog.togglePrefab = Card;
        dialog.toggleGroup = grid.Transform;
        return root;
    }

    private static SceneObject BuildCard()
    {
        var card = UiRects.Centred("CreatureCard", CardSize);
        var off = card.AddComponent<Image>();
        off.Sprite = UiArt.Load(UiArt.ButtonGrey);
        off.Type = ImageType.Sliced;
        card.AddComponent<Toggle>();
        card.AddComponent<ToggleClickAudio>();
        // Added before the icon and label so that the green plate covers the grey one but stays
        // beneath both.
        var on = PanelWidget.Build(card, "On", CardSize, UiArt.ButtonGreen, blocksPointer: false);
        on.SetActive(false);
        card.AddComponent<ToggleLook>().On = on;

        var icon = UiRects.Centred(CreaturePickerDialog.EntryImageName, new Vector2(150f, 150f), card);
        icon.RectTransform!.AnchoredPosition = new Vector2(0f, 34f);
        icon.AddComponent<Image>().RaycastTarget = false;
        var label = LabelWidget.Build(card, "Label", new Vector2(CardSize.X - 16f, 56f), 28);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, -78f);
        return card;
    }
}
