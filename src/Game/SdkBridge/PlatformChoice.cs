using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

/// <summary>The platform asked for at start-up, which overrides the first scene's setting; null when none was asked for.</summary>
public static class PlatformChoice
{
    public static SdkPlatform? Override { get; set; }
}
