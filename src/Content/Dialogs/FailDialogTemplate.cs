using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>The loss dialog: a cream panel under a "Defeat" ribbon, a skull and one orange "Try again" button.</summary>
public static class FailDialogTemplate
{
    public const string Name = "FailDialog";

    public static readonly Color RibbonFace = Color.FromHex("#8A7FA8");
    public static readonly Color RetryFace = Color.FromHex("#FF8A3D");
    private static readonly Color SkullFace = Color.FromHex("#E9E4F2");

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Centred(Name, new Vector2(860f, 820f));
        var dialog = root.AddComponent<FailDialog>();
        Bubble.Make("Panel", root, new Vector2(860f, 820f), Vector2.Zero, WinDialogTemplate.PanelFace, radius: 56f);
        var ribbon = Bubble.Make("Ribbon", root, new Vector2(600f, 150f), new Vector2(0f, 400f), RibbonFace, radius: 48f);
        UiBits.Term("Title", ribbon, "Defeat", 76, Color.White);

        var skull = UiBits.Picture("Skull", root, UiArt.Skull, new Vector2(300f, 300f), new Vector2(0f, 60f), SkullFace);
        if (skull.FindChild("Face") != null)
        {
            UiBits.Text("Mark", skull, "×", 220, Bubble.Ink, shadow: false);
        }

        var retry = UiBits.Button("BtnClose", root, new Vector2(520f, 160f), new Vector2(0f, -250f), RetryFace, dialog.OnBtnClose);
        UiBits.Term("Label", retry, "Retry", 64, Color.White);
        return root;
    }
}
