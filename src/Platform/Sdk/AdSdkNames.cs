namespace SketchArena.Platform.Sdk;

/// <summary>The names the maker's SDK is reached by and answers with.</summary>
public static class AdSdkNames
{
    public const string ClassName = "com.melq.ad.AdSDK";

    /// <summary>The scene object the SDK's callbacks are addressed to.</summary>
    public const string CallbackObject = "AdManager";

    public const string AfterFetchConfig = "AfterFetchConfig";
    public const string AfterPlayInterstitial = "AfterPlayInterstitial";
    public const string AfterPlayVideo = "AfterPlayVideo";

    public static IReadOnlyList<string> Callbacks { get; } = [AfterFetchConfig, AfterPlayInterstitial, AfterPlayVideo];

    public const string Success = "success";

    /// <summary>The answer to a rewarded video that was not watched to the end, or could not be shown.</summary>
    public const string Fail = "fail";

    /// <summary>The class of the stand-in current activity, whose static calls reach the same stand-in.</summary>
    public const string ActivityClassName = "com.sketcharena.desktop.DesktopActivity";

    /// <summary>Prefix of the stand-in's own log lines.</summary>
    public const string LogPrefix = "[AdSDK] ";
}
