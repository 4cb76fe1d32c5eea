using System.Globalization;
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>
/// The win dialog with its reward wheel. A needle swings 1° per frame between just past −90° and just
/// past +90° over five sectors worth 2, 3, 5, 3 and 2 times the reward. The claim button pays the plain
/// 100 coins; the rewarded button stops the needle and, once a rewarded video succeeds, pays 100 times
/// the sector under it. One reward at most is paid per dialog; it closes 1 s of game time after it.
/// </summary>
public sealed class WinDialog : BasicDialog
{
    private const float CloseDelay = 1f;

    private float mult = 2;
    private readonly List<float> multList = [2, 3, 5, 3, 2];
    // Upper bound of each sector, in degrees; the bound itself belongs to the next sector.
    private readonly List<float> angleList = [-64, -22, 22, 64, 90];
    private readonly float angleMax = 90;
    private readonly float angleMin = -90;
    private Vector3 angleSpd = new(0f, 0f, 1f);
    private bool status = true;
    private readonly UnlockDb unlock = new(UnlockType.Ad, 0, 1);
    private readonly EarnDb earn = new(EarnType.Coin, 0, 100);
    private bool isClosed;

    /// <summary>The needle; it turns about its local z axis.</summary>
    public Transform? needle;

    /// <summary>Label of the plain reward; set by the template, never written here.</summary>
    public Label? txtEarnOne;

    /// <summary>Label of the multiplied reward, "+" and the amount, kept current while the needle moves.</summary>
    public Label? txtEarnMult;

    /// <summary>The multiplier of the sector under the needle; 2 before the first frame.</summary>
    public float Mult => mult;

    /// <summary>Whether the needle is swinging.</summary>
    public bool IsSwinging => status;

    /// <summary>Whether a reward has been granted; from then on both buttons do nothing.</summary>
    public bool IsRewarded => isClosed;

    protected override void Start() => AudioManager.I?.PlayEffect("胜利");

    protected override void Update()
    {
        if (!status || needle == null)
        {
            return;
        }
        needle.LocalEulerAngles += angleSpd;
        var a = needle.LocalEulerAngles.Z;
        if (a > 180f)
        {
            a -= 360f;
        }
        if ((angleSpd.Z > 0f && a > angleMax) || (angleSpd.Z < 0f && a < angleMin))
        {
            angleSpd.Z = -angleSpd.Z;
        }
        for (var i = 0; i < multList.Count; i++)
        {
            if (a < angleList[i])
            {
                mult = multList[i];
                break;
            }
        }
        if (txtEarnMult != null)
        {
            txtEarnMult.Text = "+" + (earn.Val * mult).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The claim button: pays 100 coins once, plays the coin burst and closes 1 s later.</summary>
    public void OnBtnClose()
    {
        if (isClosed)
        {
            return;
        }
        status = false;
        isClosed = true;
        DeviceManager.I?.VibrateShort();
        GameManager.I.Receive(earn, 1);
        Effect2dManager.I?.PlayReceiveCoin();
        CallLater(nameof(Close), CloseDelay);
    }

    /// <summary>
    /// The rewarded button: stops the needle and asks for a rewarded video. Success pays 100 times the
    /// sector's multiplier and closes the dialog 1 s later; a video that does not succeed gets no answer,
    /// so the needle stays still and both buttons still work.
    /// </summary>
    public void OnBtnGet()
    {
        if (isClosed)
        {
            return;
        }
        // Stopped before asking: without an SDK the answer comes inside this call.
        status = false;
        DeviceManager.I?.VibrateShort();
        GameManager.I.Unlock(unlock, OnVideoAnswer);
    }

    /// <summary>The answer to the rewarded video; true when it was watched.</summary>
    internal void OnVideoAnswer(bool watched)
    {
        // A late or repeated answer, after a reward or after the dialog has gone, pays nothing.
        if (isClosed || !IsAlive())
        {
            return;
        }
        if (!watched)
        {
            status = true;
            return;
        }
        isClosed = true;
        GameManager.I.Receive(earn, mult);
        Effect2dManager.I?.PlayReceiveCoin();
        CallLater(nameof(Close), CloseDelay);
    }
}
