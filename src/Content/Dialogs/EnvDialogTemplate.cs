using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Engine.Text;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The developer scene dialog: the two gap sliders, switches for the battle control layout, the canvas icon
/// and the light, and rows of chips for the screen decorations and for each dressing object's variants plus
/// "无". The chips are made when the dialog is, from the loaded scene's own dressing, so every chip is named
/// exactly like the object it switches.
/// </summary>
public static class EnvDialogTemplate
{
    public const string Path = "UI/Dialog/EnvDialog";

    public static readonly Vector2 Size = new(1000f, 1760f);

    private static readonly Vector2 ChipSize = new(214f, 92f);

    private const float Inner = 900f;

    public static Template Template { get; } = new("EnvDialog", Build);

    private static SceneObject Build()
    {
        EnvDialog? dialog = null;
        var root = DialogFrame.Build("EnvDialog", Size, "EnvTitle", () => dialog!.Close());
        dialog = root.AddComponent<EnvDialog>();
        var column = UiRects.Centred("Rows", new Vector2(Inner, Size.Y - 300f), root);
        column.RectTransform!.AnchoredPosition = new Vector2(0f, -60f);
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 14f;
        layout.ChildAlignment = HorizontalAlignment.Center;

        dialog.atkSpaceSlider = SliderRow(column, "AtkSpace", "EnvAtkSpace");
        dialog.moveSpaceSlider = SliderRow(column, "MoveSpace", "EnvMoveSpace");
        dialog.button = SwitchRow(column, "Button", "EnvButtonLayout", () => dialog.OnChangeButton(0));
        dialog.meshIcon = SwitchRow(column, "MeshIcon", "EnvMeshIcon", dialog.OnChangeMeshIcon);
        dialog.envScreenLight = SwitchRow(column, "Light", "EnvLight", dialog.OnChangeEnvScreenLight);

        var decorations = EnvScreen.I?.screen.Select(d => d.Name) ?? [];
        dialog.envScreen = ChipRow(column, "EnvScreen", "EnvScreenList", decorations, withNone: false, dialog.OnChangeEnvScreen);
        dialog.env = ChipRow(column, "Env", "EnvEnvList", VariantNames(EnvParent.I), withNone: true, dialog.OnChangeEnv);
        dialog.leitai = ChipRow(column, "Leitai", "EnvArenaList", VariantNames(ArenaParent.I), withNone: true, dialog.OnChangeLeitai);
        dialog.group = ChipRow(column, "Group", "EnvGroupList", VariantNames(EnvGroupParent.I), withNone: true, dialog.OnChangeGroup);
        return root;
    }

    private static IEnumerable<string> VariantNames(DressingParent? dressing) =>
        dressing == null ? [] : dressing.Owner.Children.Select(child => child.Name);

    private static Slider SliderRow(SceneObject column, string name, string term)
    {
        var row = UiRects.Centred(name + "Row", new Vector2(Inner, 96f), column);
        DialogFrame.Caption(row, "Caption", new Vector2(380f, 90f), term, 44).RectTransform!.AnchoredPosition = new Vector2(-250f, 0f);
        var slider = SliderWidget.Build(row, name, 440f, 0f, 3f, 1f);
        slider.Owner.RectTransform!.AnchoredPosition = new Vector2(210f, 0f);
        return slider;
    }

    private static Toggle SwitchRow(SceneObject column, string name, string term, Action changed)
    {
        var row = UiRects.Centred(name + "Row", new Vector2(Inner, 100f), column);
        DialogFrame.Caption(row, "Caption", new Vector2(600f, 90f), term, 44).RectTransform!.AnchoredPosition = new Vector2(-150f, 0f);
        var toggleObj = SwitchWidget.Build(row, name, scale: 0.8f);
        toggleObj.RectTransform!.AnchoredPosition = new Vector2(360f, 0f);
        var toggle = toggleObj.GetComponent<Toggle>()!;
        toggle.OnValueChanged.AddBound(changed);
        return toggle;
    }

    /// <summary>A caption, then the chips in rows of four; the chips are the container's direct children.</summary>
    private static SceneObject ChipRow(SceneObject column, string name, string term, IEnumerable<string> names, bool withNone, Action changed)
    {
        DialogFrame.Caption(column, name + "Caption", new Vector2(Inner, 64f), term, 40);
        var container = UiRects.Centred(name, new Vector2(Inner, 0f), column);
        var grid = container.AddComponent<GridLayoutGroup>();
        grid.CellSize = ChipSize;
        grid.Spacing = new Vector2(14f, 12f);
        grid.ColumnCount = 4;
        container.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        if (withNone)
        {
            // One variant of a dressing object shows at a time, so its chips are one-of-many.
            container.AddComponent<ToggleGroup>().AdoptChildren = true;
        }
        foreach (var variant in names)
        {
            ChipWidget.Build(container, variant, ChipSize, variant).OnValueChanged.AddBound(changed);
        }
        if (withNone)
        {
            ChipWidget.Build(container, EnvDialog.NoneName, ChipSize, term: "EnvNone").OnValueChanged.AddBound(changed);
        }
        return container;
    }
}
