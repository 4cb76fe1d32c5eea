using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Screens;

/// <summary>
/// Developer dialog that shows and switches the scene dressing variants by name, the screen decorations,
/// the scene light, the canvas icon and the battle screen's control layout, and remembers two slider values.
/// Changes nothing of the game state's dressing indexes.
/// </summary>
public sealed class EnvDialog : BaseDialog
{
    /// <summary>The name of the toggle that stands for "no variant".</summary>
    public const string NoneName = "无";

    private static readonly PerRuntime<Remembered> Memory = new(_ => new Remembered());

    /// <summary>The remembered value of <see cref="atkSpaceSlider"/> for the run; 1 at first.</summary>
    public static float atkSpaceRate
    {
        get => Memory.Current.AtkSpaceRate;
        set => Memory.Current.AtkSpaceRate = value;
    }

    /// <summary>The remembered value of <see cref="moveSpaceSlider"/> for the run; 1 at first.</summary>
    public static float moveSpaceRate
    {
        get => Memory.Current.MoveSpaceRate;
        set => Memory.Current.MoveSpaceRate = value;
    }

    /// <summary>True until the first refresh of the run that finds the screen decorations.</summary>
    private static bool isFirst
    {
        get => Memory.Current.IsFirst;
        set => Memory.Current.IsFirst = value;
    }

    public Slider? atkSpaceSlider;

    public Slider? moveSpaceSlider;

    /// <summary>On: the battle screen uses control set 1.</summary>
    public Toggle? button;

    /// <summary>On: the canvas icon shows.</summary>
    public Toggle? meshIcon;

    /// <summary>Holds one toggle per screen decoration, named like it.</summary>
    public SceneObject? envScreen;

    public Toggle? envScreenLight;

    /// <summary>Hold one toggle per variant of their dressing object, named like it, plus one named "无".</summary>
    public SceneObject? group;

    public SceneObject? env;

    public SceneObject? leitai;

    private bool status;

    protected override void OnEnable() => RefreshUI();

    /// <summary>Sets every control from the current state; changed controls run their handlers.</summary>
    public void RefreshUI()
    {
        status = false;
        if (atkSpaceSlider != null)
        {
            atkSpaceSlider.Value = atkSpaceRate;
        }
        if (moveSpaceSlider != null)
        {
            moveSpaceSlider.Value = moveSpaceRate;
        }
        if (meshIcon != null)
        {
            meshIcon.IsOn = GameManager.I.IsShowMeshIcon;
        }
        if (button != null)
        {
            button.IsOn = GameView.IsShowButton;
        }
        if (EnvScreen.I is { } screen)
        {
            if (envScreenLight != null && screen.light != null)
            {
                envScreenLight.IsOn = screen.light.ActiveSelf;
            }
            var toggles = TogglesUnder(envScreen);
            if (isFirst)
            {
                isFirst = false;
                foreach (var toggle in toggles)
                {
                    toggle.IsOn = false;
                }
            }
            else
            {
                ApplyScreenToggles(toggles, screen);
            }
        }
        if (EnvGroupParent.I is { } groups && EnvParent.I is { } envs && ArenaParent.I is { } arenas)
        {
            MarkShown(group, groups.Owner);
            MarkShown(env, envs.Owner);
            MarkShown(leitai, arenas.Owner);
        }
        status = true;
    }

    protected override void OnClose()
    {
        atkSpaceRate = atkSpaceSlider?.Value ?? atkSpaceRate;
        moveSpaceRate = moveSpaceSlider?.Value ?? moveSpaceRate;
    }

    public void OnChangeMeshIcon()
    {
        var shown = meshIcon?.IsOn ?? GameManager.I.IsShowMeshIcon;
        GameManager.I.IsShowMeshIcon = shown;
        DrawCanvas.I?.icon?.Owner.SetActive(shown);
    }

    /// <param name="index">Passed by the template; not read.</param>
    public void OnChangeButton(int index)
    {
        var setOne = button?.IsOn ?? GameView.IsShowButton;
        GameView.IsShowButton = setOne;
        if (GameView.I is { } view && view.IsAlive())
        {
            if (setOne)
            {
                view.HideButton();
            }
            else
            {
                view.ShowButton();
            }
        }
    }

    public void OnChangeEnvScreen()
    {
        if (EnvScreen.I is { } screen)
        {
            ApplyScreenToggles(TogglesUnder(envScreen), screen);
        }
    }

    public void OnChangeEnvScreenLight()
    {
        if (envScreenLight != null)
        {
            EnvScreen.I?.light?.SetActive(envScreenLight.IsOn);
        }
    }

    public void OnChangeGroup() => ShowChosen(group, EnvGroupParent.I?.Owner);

    public void OnChangeEnv() => ShowChosen(env, EnvParent.I?.Owner);

    public void OnChangeLeitai() => ShowChosen(leitai, ArenaParent.I?.Owner);

    private static List<Toggle> TogglesUnder(SceneObject? container) => container?.GetComponentsInChildren<Toggle>() ?? [];

    private static void ApplyScreenToggles(List<Toggle> toggles, EnvScreen screen)
    {
        foreach (var toggle in toggles)
        {
            foreach (var decoration in screen.screen)
            {
                if (decoration != null && decoration.Name == toggle.Owner.Name)
                {
                    decoration.SetActive(toggle.IsOn);
                }
            }
        }
    }

    /// <summary>Sets each variant's toggle to whether the variant shows, and "无" to whether none does.</summary>
    private static void MarkShown(SceneObject? container, SceneObject dressing)
    {
        if (container == null)
        {
            return;
        }
        var any = false;
        foreach (var variant in dressing.Children)
        {
            if (container.FindChild(variant.Name)?.GetComponent<Toggle>() is { } toggle)
            {
                toggle.IsOn = variant.ActiveSelf;
            }
            any |= variant.ActiveSelf;
        }
        if (container.FindChild(NoneName)?.GetComponent<Toggle>() is { } none)
        {
            none.IsOn = !any;
        }
    }

    /// <summary>Shows the variant named by the last toggle that is on; "无" or no toggle on hides them all.</summary>
    private void ShowChosen(SceneObject? container, SceneObject? dressing)
    {
        if (!status || dressing == null)
        {
            return;
        }
        var name = "";
        foreach (var toggle in TogglesUnder(container))
        {
            if (toggle.IsOn)
            {
                name = toggle.Owner.Name;
            }
        }
        foreach (var variant in dressing.Children)
        {
            variant.SetActive(variant.Name == name);
        }
    }

    /// <summary>What the dialog keeps from one opening to the next, for one run and never stored.</summary>
    private sealed class Remembered
    {
        public float AtkSpaceRate = 1;
        public float MoveSpaceRate = 1;
        public bool IsFirst = true;
    }
}
