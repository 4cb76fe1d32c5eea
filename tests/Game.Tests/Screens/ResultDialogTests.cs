/*
 * Tests how the end-of-round dialogs pay and close. The win dialog swings a needle across sectors
 * that set a multiplier; the player either claims a flat 100 coins or asks for a video, which pays
 * 100 times the multiplier. The tests drive it frame by frame, by taps or by calling its handlers,
 * and compare the coin total before and after to show that one dialog pays at most once. The loss
 * dialog closes at once and pays nothing.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Screens;

/// <summary>The win dialog's wheel and buttons and the loss dialog, opened from their real templates.</summary>
public sealed class ResultDialogTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the world and the close
    /// counter start fresh each time.
    /// </summary>
    private readonly FlowWorld _world = new();
    private int _closes;

    public ResultDialogTests() => _world.Load();

    /// <summary>
    /// No frame is stepped here, so the caller gets the dialog before its first swing. Tests that
    /// need the needle moving step or advance the host themselves.
    /// </summary>
    private WinDialog OpenWin()
    {
        DialogManager.I!.Open(PageConf.WinDialog, closeCallback: () => _closes++);
        return _world.Dialog("WinDialog")!.GetComponent<WinDialog>()!;
    }

    /// <summary>A fresh game on <paramref name="platform"/>, loaded, with the win dialog open and swinging for half a second.</summary>
    private static (FlowWorld World, WinDialog Dialog) WinDialogOn(SdkPlatform platform)
    {
        var world = new FlowWorld(platform: platform);
        world.Load();
        DialogManager.I!.Open(PageConf.WinDialog);
        var dialog = world.Dialog("WinDialog")!.GetComponent<WinDialog>()!;
        // Half a second of swinging moves the needle off its start, so the multiplier comes from a
        // sector and is no longer the initial one.
        world.Host.Advance(0.5f);
        return (world, dialog);
    }

    /// <summary>
    /// Stored angles can be read as 0 to 360, so those above 180 are turned into negative ones: 269
    /// becomes -91 and 359 becomes -1.
    /// </summary>
    private static float NeedleAngle(WinDialog dialog)
    {
        var z = dialog.needle!.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// A sector includes its lower edge and excludes its upper one: 5 applies from -22 to below 22,
    /// 3 from -64 to below -22 and from 22 to below 64, and 2 outside those up to below 90. The
    /// rows sit on both sides of the edges.
    /// </summary>
    [Theory]
    [InlineData(-65f, 2f)]
    [InlineData(-64f, 3f)]
    [InlineData(-23f, 3f)]
    [InlineData(-22f, 5f)]
    [InlineData(21f, 5f)]
    [InlineData(22f, 3f)]
    [InlineData(63f, 3f)]
    [InlineData(64f, 2f)]
    [InlineData(89f, 2f)]
    // At 90 and beyond no sector holds the needle: the multiplier stays what it was (5, from the first frame).
    [InlineData(90f, 5f)]
    [InlineData(91f, 5f)]
    public void The_sector_under_the_needle_sets_the_multiplier_and_its_label(float angle, float mult)
    {
        var dialog = OpenWin();
        _world.Host.StepFrame();
        Assert.Equal(1f, NeedleAngle(dialog));
        Assert.Equal(5f, dialog.Mult);

        // The needle moves one degree up in the next frame, so it is placed one degree short. For
        // the row 22 it is set to 21 and is read at 22.
        dialog.needle!.LocalEulerAngles = new Vector3(0f, 0f, angle - 1f);
        _world.Host.StepFrame();

        Assert.Equal(angle, NeedleAngle(dialog));
        Assert.Equal(mult, dialog.Mult);
        Assert.Equal($"+{100 * mult}", dialog.txtEarnMult!.Text);
    }

    /// <summary>
    /// The multiplier starts at 2 and the label shows 100 times that. The sector under the needle
    /// takes over with the first frame.
    /// </summary>
    [Fact]
    public void Before_its_first_frame_the_wheel_offers_double()
    {
        var dialog = OpenWin();

        Assert.Equal(2f, dialog.Mult);
        Assert.Equal("+200", dialog.txtEarnMult!.Text);
        Assert.True(dialog.IsSwinging);
    }

    [Fact]
    public void The_needle_turns_a_degree_a_frame_and_turns_back_one_step_past_each_end()
    {
        var dialog = OpenWin();
        var angles = new List<float>();
        // 400 frames are enough for the needle to reach both ends, at list indexes 90 and 272.
        for (var i = 0; i < 400; i++)
        {
            _world.Host.StepFrame();
            angles.Add(NeedleAngle(dialog));
        }

        Assert.Equal(91f, angles.Max());
        Assert.Equal(-91f, angles.Min());
        // The first frame already shows 1 degree, so 91 degrees sits at index 90.
        Assert.Equal(90, angles.IndexOf(91f));
        // One sweep from end to end is 182 frames.
        Assert.Equal(90 + 182, angles.IndexOf(-91f));
        Assert.Contains("胜利", _world.EffectsPlayed);
    }

    /// <summary>
    /// The second tap comes while the dialog is still waiting to close, the window in which a
    /// double payment could occur. It must neither pay nor move the needle.
    /// </summary>
    [Fact]
    public void Claiming_twice_pays_100_once_plays_the_burst_and_closes_a_second_later()
    {
        var dialog = OpenWin();
        _world.Host.Advance(0.5f);
        var coin = _world.State.coin;

        _world.Tap(dialog.Owner, "BtnClose");
        var stoppedAt = NeedleAngle(dialog);
        _world.Tap(dialog.Owner, "BtnClose");

        Assert.Equal(coin + 100, _world.State.coin);
        Assert.True(dialog.IsRewarded);
        Assert.Equal(stoppedAt, NeedleAngle(dialog));
        Assert.True(Fw.Effect2d!.ReceiveCoin!.ActiveSelf);
        // The coins are already paid here, but the close callback waits for the second that is
        // advanced next.
        Assert.Equal(0, _closes);
        _world.Host.Advance(1f);
        Assert.Equal(1, _closes);
        Assert.False(DialogManager.I!.IsOpen(PageConf.WinDialog));
        Assert.Equal(coin + 100, _world.State.coin);
    }

    /// <summary>
    /// The test gives no video answer, so the dialog stays in its waiting state for the whole
    /// second. The multiplier on offer must not drift meanwhile.
    /// </summary>
    [Fact]
    public void The_rewarded_button_stops_the_needle_and_freezes_the_multiplier()
    {
        var dialog = OpenWin();
        _world.Host.Advance(0.5f);

        _world.Tap(dialog.Owner, "BtnGet");
        var angle = NeedleAngle(dialog);
        var mult = dialog.Mult;
        _world.Host.Advance(1f);

        Assert.False(dialog.IsSwinging);
        Assert.Equal(angle, NeedleAngle(dialog));
        Assert.Equal(mult, dialog.Mult);
    }

    /// <summary>
    /// One frame puts the needle at 1 degree, in the sector worth 5, so a granted video pays 500. A
    /// claim pays the flat 100 whatever the sector.
    /// </summary>
    [Theory]
    [InlineData("answered twice", 500)]
    [InlineData("claimed first", 100)]
    [InlineData("dialog gone", 0)]
    [InlineData("refused, then claimed", 100)]
    public void A_video_answer_pays_at_most_once_and_never_after_a_claim_or_once_the_dialog_has_gone(string order, float paid)
    {
        var dialog = OpenWin();
        _world.Host.StepFrame();
        var coin = _world.State.coin;
        dialog.OnBtnGet();

        switch (order)
        {
            case "answered twice":
                dialog.OnVideoAnswer(true);
                dialog.OnVideoAnswer(true);
                break;
            case "claimed first":
                dialog.OnBtnClose();
                dialog.OnVideoAnswer(true);
                break;
            case "dialog gone":
                DialogManager.I!.CloseAll();
                // Lets the closed dialog be destroyed first. The C# object can still be called
                // afterwards, which is how an answer may arrive too late.
                _world.Host.StepFrame();
                dialog.OnVideoAnswer(true);
                break;
            case "refused, then claimed":
                dialog.OnVideoAnswer(false);
                // A refusal starts the needle again, and the plain claim is still open to the
                // player.
                Assert.True(dialog.IsSwinging);
                dialog.OnBtnClose();
                dialog.OnVideoAnswer(true);
                break;
        }

        Assert.Equal(coin + paid, _world.State.coin);
    }

    [Fact]
    public void Without_an_sdk_the_rewarded_button_pays_the_sector_at_once_and_closes_a_second_later()
    {
        var (world, dialog) = WinDialogOn(SdkPlatform.NoAD);
        var coin = world.State.coin;

        world.Tap(dialog.Owner, "BtnGet");

        // Reading the multiplier after the tap is valid because the tap has stopped the needle.
        Assert.Equal(coin + 100 * dialog.Mult, world.State.coin);
        Assert.True(dialog.IsRewarded);
        world.Host.Advance(1f);
        Assert.False(DialogManager.I!.IsOpen());
    }

    [Fact]
    public void After_a_failed_video_both_buttons_work_and_a_late_reward_after_the_claim_pays_nothing()
    {
        var (world, dialog) = WinDialogOn(SdkPlatform.GooglePlay);
        var coin = world.State.coin;

        world.Tap(dialog.Owner, "BtnGet");
        world.Sdk.AnswerVideo(AdSdkNames.Fail);
        world.Host.Advance(0.5f);
        Assert.Equal(coin, world.State.coin);
        // Unlike a refusal passed straight to OnVideoAnswer, a failure reported by the SDK leaves
        // the needle at rest. The next taps show that the buttons respond all the same.
        Assert.False(dialog.IsSwinging);

        world.Tap(dialog.Owner, "BtnGet");
        world.Tap(dialog.Owner, "BtnClose");
        // Answers the second request, made before the claim. The claim has already settled the
        // reward, so the total rises by 100 only.
        world.Sdk.AnswerVideo(AdSdkNames.Success);
        world.Host.Advance(0.5f);

        Assert.Equal(coin + 100, world.State.coin);
    }

    /// <summary>
    /// The handler is called directly and no time is advanced afterwards, so the callback count of
    /// 1 shows that there is no closing delay as in the win dialog.
    /// </summary>
    [Fact]
    public void The_loss_dialog_closes_on_its_button_at_once_with_no_reward()
    {
        DialogManager.I!.Open(PageConf.FailDialog, closeCallback: () => _closes++);
        var body = _world.Dialog("FailDialog")!;
        var dialog = body.GetComponent<FailDialog>()!;
        _world.Host.Advance(0.5f);
        var coin = _world.State.coin;

        dialog.OnBtnClose();

        Assert.Equal(1, _closes);
        Assert.False(DialogManager.I.IsOpen());
        Assert.Equal(coin, _world.State.coin);
        Assert.Contains("失败", _world.EffectsPlayed);
    }

    /// <summary>
    /// Goes through a tap on the child object, so it covers the wiring from button to handler that
    /// the test above bypasses.
    /// </summary>
    [Fact]
    public void The_loss_dialog_button_is_its_close_child()
    {
        DialogManager.I!.Open(PageConf.FailDialog, closeCallback: () => _closes++);
        var body = _world.Dialog("FailDialog")!;
        _world.Host.Advance(0.5f);

        _world.Tap(body, "BtnClose");

        Assert.Equal(1, _closes);
        Assert.NotNull(body.GetComponent<FailDialog>()!.BtnClose);
    }
}
