using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// The maker's SDK on the desktop. Interstitials and rewarded videos are simulated adverts on the
/// host overlay (<see cref="Overlay"/>); analytics go to a local file; remote values come from the
/// settings; the banner is recorded but draws nothing; the rating prompt is a notice, never a store
/// page. Nothing goes over the network.
/// </summary>
public sealed class DesktopAdSdk : AdSdkStandIn
{
    public const string RatingNoticeTerm = "RatingUnavailable";
    public const string RatingNoticeEnglish = "Rating is not available in the desktop edition";
    public const float RatingNoticeSeconds = 2f;

    public DesktopAdSdk(EngineRuntime runtime, SdkSettings settings, AnalyticsLog analytics) : base(runtime)
    {
        Settings = settings;
        Analytics = analytics;
        Overlay = new AdvertOverlay(runtime, settings);
        Notices = new NoticeBoard(runtime);
    }

    public SdkSettings Settings { get; }

    public AnalyticsLog Analytics { get; }

    public AdvertOverlay Overlay { get; }

    public NoticeBoard Notices { get; }

    /// <summary>The position the banner was asked for, or null while no banner is up.</summary>
    public string? BannerPosition { get; private set; }

    protected override void FetchConfig()
    {
        if (Settings.FetchStatus != null)
        {
            Answer(AdSdkNames.AfterFetchConfig, Settings.FetchStatus);
        }
    }

    protected override string? GetOnlineValue(string? key) =>
        key != null && Settings.RemoteValues.TryGetValue(key, out var value) ? value : null;

    protected override void ShowBanner(string? position) => BannerPosition = position ?? "";

    protected override void CloseBanner() => BannerPosition = null;

    protected override void ShowInterstitial(string? placement)
    {
        if (Settings.InterstitialAnswer == InterstitialAnswerMode.NoFill)
        {
            Answer(AdSdkNames.AfterPlayInterstitial, placement ?? "");
            return;
        }
        Overlay.Request(AdvertKind.Interstitial, placement ?? "");
    }

    protected override void ShowVideo()
    {
        switch (Settings.VideoAnswer)
        {
            case VideoAnswerMode.Ask:
                Overlay.Request(AdvertKind.RewardedVideo, "");
                break;
            case VideoAnswerMode.AlwaysSuccess:
                Answer(AdSdkNames.AfterPlayVideo, AdSdkNames.Success);
                break;
            default:
                Answer(AdSdkNames.AfterPlayVideo, AdSdkNames.Fail);
                break;
        }
    }

    protected override bool IsVideoLoaded() => Settings.VideoLoaded;

    protected override void LogEvent(string? name) => Analytics.Write(name);

    protected override void LogEvent(string? name, string? json, int stageType) => Analytics.Write(name, json, stageType);

    protected override void ShowGooglePlayAssess() =>
        Notices.Show(Localiser.IsInstalled ? Localiser.Translate(RatingNoticeTerm) : RatingNoticeEnglish, RatingNoticeSeconds);
}
