using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

public sealed partial class AdManager
{
    /// <summary>The interstitial placement that pacing holds back.</summary>
    public const string PacedPlacement = "time";

    private const string DrawingMusic = "绘画背景bgm";
    private const string BattleMusic = "擂台对战背景bgm";

    /// <summary>
    /// Asks for an interstitial. A "time" request while the pacing countdown runs is dropped without a
    /// trace; any other pauses the music until the answer. Without an SDK the music comes back and the
    /// countdown restarts at once. <paramref name="updata"/> is not read.
    /// </summary>
    public void ShowInterstitial(string type, string updata)
    {
        if (type == PacedPlacement && _gapInter > 0)
        {
            return;
        }
        OnPauseAudio();
        if (ad)
        {
            Msg("ShowInterstitial " + type);
            if (!CallJava("ShowInterstitial", type))
            {
                AfterPlayInterstitial(type);
            }
            return;
        }
        OnResumeAudio();
        _gapInter = GapInterTime;
    }

    /// <summary>The SDK's answer to an interstitial of any placement: the music comes back and the countdown restarts.</summary>
    public void AfterPlayInterstitial(string type)
    {
        OnResumeAudio();
        _gapInter = GapInterTime;
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="action"/> replaces any earlier request's reward and
    /// runs once when a video reports success. Without an SDK it runs before this returns.
    /// <paramref name="updata"/> is not read.
    /// </summary>
    public void ShowVideo(Action action, string updata)
    {
        _videoCB = action;
        OnPauseAudio();
        if (!ad)
        {
            AfterPlayVideo(AdSdkNames.Success);
            return;
        }
        Msg("ShowVideo");
        if (!CallJava("ShowVideo"))
        {
            AfterPlayVideo(AdSdkNames.Fail);
        }
    }

    /// <summary>
    /// The SDK's answer to a rewarded video: the music comes back; on "success" the waiting reward is
    /// taken and run, so a repeated answer pays nothing. Any other status pays nothing and keeps it.
    /// </summary>
    public void AfterPlayVideo(string status)
    {
        Msg("AfterPlayVideo" + status);
        OnResumeAudio();
        if (status == AdSdkNames.Success && _videoCB is { } reward)
        {
            _videoCB = null;
            reward();
        }
    }

    /// <summary>The first pause stops the music; each adds one to the count.</summary>
    public void OnPauseAudio()
    {
        if (emitPauseAudio <= 0)
        {
            AudioManager.I?.StopMusic();
        }
        emitPauseAudio++;
    }

    /// <summary>Takes one from the count; at zero (never below) the current step's music starts again from its beginning.</summary>
    public void OnResumeAudio()
    {
        emitPauseAudio--;
        if (emitPauseAudio > 0)
        {
            return;
        }
        emitPauseAudio = 0;
        if (AudioManager.I is { } audio)
        {
            audio.PlayMusic(GameManager.I.gameStep == GameStep.Game ? BattleMusic : DrawingMusic);
        }
    }
}
