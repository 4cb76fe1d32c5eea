using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>The desktop composition of the SDK stand-in.</summary>
public static class DesktopSdkSetup
{
    /// <summary>
    /// Makes the desktop SDK over the engine's data folder (settings from <see cref="SdkSettingsFile.FileName"/>,
    /// analytics to <see cref="AnalyticsLog.FileName"/>) and registers it for the game's bridge;
    /// with <see cref="SdkCommandLine.SdkMissing"/> the SDK class is left unregistered.
    /// </summary>
    public static DesktopAdSdk Install(EngineRuntime runtime, SdkCommandLine options, Func<DateTimeOffset> utcNow)
    {
        var folder = runtime.App.DataDirectory;
        var settings = SdkSettingsFile.Load(Path.Combine(folder, SdkSettingsFile.FileName), runtime.Log);
        var analytics = new AnalyticsLog(Path.Combine(folder, AnalyticsLog.FileName), utcNow, runtime.Log);
        var sdk = new DesktopAdSdk(runtime, settings, analytics);
        AdSdkRegistration.Register(runtime, sdk, handleFails: options.SdkMissing);
        return sdk;
    }
}
