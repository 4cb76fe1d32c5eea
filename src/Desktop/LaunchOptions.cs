using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Frames to run before exiting; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG before exit; null saves nothing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where preferences and the log go; null uses the per-user data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Random seed; null picks one per run.</summary>
    public int? Seed { get; init; }

    /// <summary>The platform the game's advert bridge is set to; null when none was asked for.</summary>
    public SdkPlatform? Platform { get; init; }

    /// <summary>Leaves the advert SDK unregistered, so that the bridge cannot reach it.</summary>
    public bool SdkMissing { get; init; }

    /// <summary>The window's edge smoothing; by default chosen by the renderer.</summary>
    public Multisampling Multisampling { get; init; }

    public bool ShowHelp { get; init; }
}
