using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Content;

/// <summary>What <see cref="GameSetup.Install"/> needs beyond the engine: the chosen platform and where files come from.</summary>
public sealed record GameSetupOptions
{
    /// <summary>The platform asked for at start-up; null leaves the first scene's own setting.</summary>
    public SdkPlatform? Platform { get; init; }

    /// <summary>Leaves the SDK class unregistered, so that the bridge cannot make its handle.</summary>
    public bool SdkMissing { get; init; }

    /// <summary>The wall clock, for time stamps in the files the run writes (language, analytics).</summary>
    public required Func<DateTimeOffset> UtcNow { get; init; }

    /// <summary>The culture whose language is chosen when none is stored.</summary>
    public CultureInfo UiCulture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Where the current language is kept; null keeps it in a file in the engine's data folder.</summary>
    public ILanguageStore? LanguageStore { get; init; }

    /// <summary>
    /// Makes the SDK stand-in; null makes the desktop SDK, with its settings and analytics files in
    /// the engine's data folder and its simulated adverts.
    /// </summary>
    public Func<EngineRuntime, AdSdkStandIn>? Sdk { get; init; }
}
