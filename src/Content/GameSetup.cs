using SketchArena.Content.Registration;
using SketchArena.Content.Scenes;
using SketchArena.Engine;
using SketchArena.Game.SdkBridge;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;
using SketchArena.Platform.Tweening;

namespace SketchArena.Content;

/// <summary>The game installed on an engine: what a host needs to start it and to draw its overlays.</summary>
public sealed record InstalledGame(string FirstScene, AdSdkStandIn Sdk, LocalisationService Localisation);

/// <summary>
/// The one start-up path of the game, shared by the window and by headless runs: localisation, the
/// SDK stand-in, value animation and the content, on an engine whose host has installed its world.
/// </summary>
public static class GameSetup
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = Scenes.FirstScene.Name;

    private static readonly PerRuntime<Marker> Installed = new(_ => new Marker());

    /// <summary>
    /// Installs the game's services and content and hands the chosen platform to the SDK bridge
    /// (<see cref="PlatformChoice.Override"/>). The host then calls <c>runtime.Start(FirstScene)</c>.
    /// Call once per engine, before its first frame.
    /// </summary>
    /// <exception cref="InvalidOperationException">The game is already installed on this engine; nothing is changed.</exception>
    public static InstalledGame Install(EngineRuntime runtime, GameSetupOptions options)
    {
        var marker = Installed.For(runtime);
        if (marker.Done)
        {
            throw new InvalidOperationException("The game is already installed on this engine");
        }
        marker.Done = true;
        runtime.MakeCurrent();
        var localisation = InstallLocalisation(runtime, options);
        var sdk = InstallSdk(runtime, options);
        PlatformChoice.Override = options.Platform;
        Tweens.Install(runtime);
        GameContent.Register(runtime);
        return new InstalledGame(FirstScene, sdk, localisation);
    }

    private static LocalisationService InstallLocalisation(EngineRuntime runtime, GameSetupOptions options)
    {
        if (options.LanguageStore == null)
        {
            return Localiser.InstallFromFiles(runtime, ContentFolder.Terms, options.UiCulture, options.UtcNow);
        }
        var service = new LocalisationService(TermsFile.Load(ContentFolder.Terms, runtime.Log), options.LanguageStore, options.UiCulture, runtime.Log);
        Localiser.Install(runtime, service);
        return service;
    }

    private static AdSdkStandIn InstallSdk(EngineRuntime runtime, GameSetupOptions options)
    {
        if (options.Sdk == null)
        {
            var commandLine = new SdkCommandLine(options.Platform ?? SdkCommandLine.DefaultPlatform, options.SdkMissing, []);
            return DesktopSdkSetup.Install(runtime, commandLine, options.UtcNow);
        }
        var sdk = options.Sdk(runtime);
        AdSdkRegistration.Register(runtime, sdk, handleFails: options.SdkMissing);
        return sdk;
    }

    private sealed class Marker
    {
        public bool Done;
    }
}
