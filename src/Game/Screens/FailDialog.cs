using SketchArena.Game.Framework;

namespace SketchArena.Game.Screens;

/// <summary>The loss dialog: its one button closes it at once, with no reward.</summary>
public sealed class FailDialog : BasicDialog
{
    protected override void Start() => AudioManager.I?.PlayEffect("失败");

    /// <summary>Closes the dialog at once; the close callback runs inside this call.</summary>
    public void OnBtnClose()
    {
        DeviceManager.I?.VibrateShort();
        Close();
    }
}
