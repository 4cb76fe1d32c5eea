namespace SketchArena.Platform.Sdk;

/// <summary>The desktop stand-in's settings: remote values, advert lengths and the answer modes for tests.</summary>
public sealed record SdkSettings
{
    public static IReadOnlyDictionary<string, string> DefaultRemoteValues { get; } =
        new Dictionary<string, string>(StringComparer.Ordinal) { ["Ad_Start"] = "2", ["Log_Show"] = "0" };

    /// <summary>The remote values by key, each text exactly as stored; a key not here has no value.</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = DefaultRemoteValues;

    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public float InterstitialSeconds { get; init; } = 3f;

    /// <summary>Seconds a rewarded video must be watched to earn its reward.</summary>
    public float VideoSeconds { get; init; } = 5f;

    public VideoAnswerMode VideoAnswer { get; init; } = VideoAnswerMode.Ask;

    public InterstitialAnswerMode InterstitialAnswer { get; init; } = InterstitialAnswerMode.Show;

    /// <summary>The status sent in answer to a fetch; null never answers it.</summary>
    public string? FetchStatus { get; init; } = AdSdkNames.Success;

    /// <summary>Whether an advert suspends the game while it is up (off only for tests of races).</summary>
    public bool PauseGame { get; init; } = true;

    /// <summary>The answer to isVideoLoaded.</summary>
    public bool VideoLoaded { get; init; } = true;
}
