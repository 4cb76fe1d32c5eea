using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The win dialog: a cream panel under a "Victory" ribbon, the reward wheel with its needle, the green
/// rewarded button showing the multiplied reward and the blue claim button showing the plain 100.
/// </summary>
public static class WinDialogTemplate
{
    public const string Name = "WinDialog";

    /// <summary>The wheel's radius, canvas units.</summary>
    public const float WheelRadius = 340f;

    /// <summary>Sector edges in needle degrees, matching the dialog's multiplier bounds, right to left.</summary>
    public static readonly float[] SectorBounds = [-90f, -64f, -22f, 22f, 64f, 90f];

    /// <summary>The multiplier written on each sector, right to left.</summary>
    public static readonly int[] SectorMultipliers = [2, 3, 5, 3, 2];

    public static readonly Color PanelFace = Color.FromHex("#FFF4DC");
    public static readonly Color RibbonFace = Color.FromHex("#FF8A3D");
    public static readonly Color GetFace = Color.FromHex("#5CCB5F");
    public static readonly Color ClaimFace = Color.FromHex("#4FA3F7");
    private static readonly Color[] SectorColors =
        [Color.FromHex("#4FC3F7"), Color.FromHex("#7ED957"), Color.FromHex("#FFC83D"), Color.FromHex("#7ED957"), Color.FromHex("#4FC3F7")];
    private static readonly Color Needle = Color.FromHex("#E8453C");
    private static readonly Color AdFace = Color.FromHex("#9B5DE5");

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Centred(Name, new Vector2(920f, 1200f));
        var dialog = root.AddComponent<WinDialog>();
        Bubble.Make("Panel", root, new Vector2(920f, 1200f), Vector2.Zero, PanelFace, radius: 56f);
        var ribbon = Bubble.Make("Ribbon", root, new Vector2(640f, 150f), new Vector2(0f, 590f), RibbonFace, radius: 48f);
        UiBits.Term("Title", ribbon, "Victory", 76, Color.White);

        dialog.needle = AddWheel(root);

        var get = UiBits.Button("BtnGet", root, new Vector2(620f, 170f), new Vector2(0f, -270f), GetFace, dialog.OnBtnGet);
        var badge = UiBits.Picture("Ad", get, UiArt.AdBadge, new Vector2(110f, 80f), new Vector2(-220f, 0f), AdFace);
        if (badge.FindChild("Face") != null)
        {
            UiBits.Text("AdText", badge, "AD", 40, Color.White, shadow: false);
        }
        UiBits.Picture("Coin", get, UiArt.Coin, new Vector2(84f, 84f), new Vector2(-90f, 0f), UiBits.Gold);
        dialog.txtEarnMult = UiBits.Text("TxtEarnMult", Anchored("Amount", get, new Vector2(90f, 0f)), "+200", 72, Color.White);

        var claim = UiBits.Button("BtnClose", root, new Vector2(420f, 120f), new Vector2(0f, -470f), ClaimFace, dialog.OnBtnClose);
        UiBits.Picture("Coin", claim, UiArt.Coin, new Vector2(64f, 64f), new Vector2(-80f, 0f), UiBits.Gold);
        dialog.txtEarnOne = UiBits.Text("TxtEarnOne", Anchored("Amount", claim, new Vector2(50f, 0f)), "+100", 56, Color.White);
        return root;
    }

    /// <summary>The half-disc wheel above a point of the panel, its sector labels and the needle turning at its centre.</summary>
    private static Transform AddWheel(SceneObject root)
    {
        var wheel = UiRects.Centred("Wheel", new Vector2(WheelRadius * 2f, WheelRadius), root).RectTransform!;
        wheel.Pivot = new Vector2(0.5f, 0f);
        wheel.AnchoredPosition = new Vector2(0f, 40f);
        Fan("Shadow", wheel.Owner, 10f, new Vector2(0f, -10f), Color.FromHex("#000000").WithAlpha(0.25f), null);
        Fan("Outline", wheel.Owner, 10f, Vector2.Zero, Bubble.Ink, null);
        Fan("Face", wheel.Owner, 0f, Vector2.Zero, Bubble.Ink, SectorColors);
        for (var i = 0; i < SectorMultipliers.Length; i++)
        {
            var middle = (SectorBounds[i] + SectorBounds[i + 1]) / 2f;
            var at = WheelFan.Direction(middle) * WheelRadius * 0.7f - new Vector2(0f, WheelRadius / 2f);
            var holder = UiRects.Centred($"Sector{i}", new Vector2(140f, 80f), wheel.Owner);
            holder.RectTransform!.AnchoredPosition = at;
            UiBits.Text("Label", holder, "×" + SectorMultipliers[i], i == 2 ? 64 : 52, Color.White);
        }

        var needle = UiRects.Centred("Needle", new Vector2(34f, WheelRadius * 0.95f), wheel.Owner).RectTransform!;
        needle.AnchorMin = needle.AnchorMax = new Vector2(0.5f, 0f);
        needle.Pivot = new Vector2(0.5f, 0.06f);
        Bubble.Make("Pointer", needle.Owner, new Vector2(34f, WheelRadius * 0.95f), Vector2.Zero, Needle, radius: 17f);
        Bubble.Make("Hub", wheel.Owner, new Vector2(90f, 90f), new Vector2(0f, -WheelRadius / 2f), Bubble.Ink, radius: 45f);
        return needle;
    }

    private static void Fan(string name, SceneObject wheel, float grow, Vector2 offset, Color color, Color[]? colors)
    {
        var rect = UiRects.Stretched(name, wheel).RectTransform!;
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(grow * 2f, grow);
        rect.AnchoredPosition = offset;
        var fan = rect.Owner.AddComponent<WheelFan>();
        fan.Color = color;
        fan.Bounds = SectorBounds;
        fan.Colors = colors ?? [];
        fan.RaycastTarget = false;
    }

    private static SceneObject Anchored(string name, SceneObject parent, Vector2 position)
    {
        var holder = UiRects.Centred(name, new Vector2(300f, 100f), parent);
        holder.RectTransform!.AnchoredPosition = position;
        return holder;
    }
}
