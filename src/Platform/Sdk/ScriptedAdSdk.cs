using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// An SDK for automated tests: it records every call and answers a fetch, an interstitial or a video
/// only when the test says so; the answer is delivered at the next frame.
/// </summary>
public sealed class ScriptedAdSdk(EngineRuntime runtime) : AdSdkStandIn(runtime)
{
    private readonly Queue<string> _pendingInterstitials = new();

    /// <summary>The remote values by key; a key not here has no value.</summary>
    public Dictionary<string, string> RemoteValues { get; } = new(SdkSettings.DefaultRemoteValues, StringComparer.Ordinal);

    public bool VideoLoaded { get; set; } = true;

    public int PendingFetches { get; private set; }

    public int PendingVideos { get; private set; }

    /// <summary>Placement types of the interstitials not yet answered, oldest first.</summary>
    public IReadOnlyCollection<string> PendingInterstitials => _pendingInterstitials;

    public void AnswerFetch(string status = AdSdkNames.Success)
    {
        PendingFetches = Take(PendingFetches, "fetch");
        Answer(AdSdkNames.AfterFetchConfig, status);
    }

    /// <summary>Answers the oldest interstitial with its own placement type.</summary>
    public void AnswerInterstitial()
    {
        if (_pendingInterstitials.Count == 0)
        {
            throw new InvalidOperationException("No interstitial is waiting for an answer");
        }
        Answer(AdSdkNames.AfterPlayInterstitial, _pendingInterstitials.Dequeue());
    }

    public void AnswerVideo(string status)
    {
        PendingVideos = Take(PendingVideos, "rewarded video");
        Answer(AdSdkNames.AfterPlayVideo, status);
    }

    protected override void FetchConfig() => PendingFetches++;

    protected override string? GetOnlineValue(string? key) => key != null && RemoteValues.TryGetValue(key, out var value) ? value : null;

    protected override void ShowBanner(string? position)
    {
    }

    protected override void CloseBanner()
    {
    }

    protected override void ShowInterstitial(string? placement) => _pendingInterstitials.Enqueue(placement ?? "");

    protected override void ShowVideo() => PendingVideos++;

    protected override bool IsVideoLoaded() => VideoLoaded;

    protected override void LogEvent(string? name)
    {
    }

    protected override void LogEvent(string? name, string? json, int stageType)
    {
    }

    protected override void ShowGooglePlayAssess()
    {
    }

    private static int Take(int pending, string what) =>
        pending > 0 ? pending - 1 : throw new InvalidOperationException($"No {what} is waiting for an answer");
}
