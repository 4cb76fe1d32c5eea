using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

/// <summary>
/// The platform asked for at start-up, which overrides the first scene's setting; null when none was
/// asked for. Written once before the first scene is built; the bridge reads it in its creation step
/// and again when it is set up.
/// </summary>
public static class PlatformChoice
{
    public static SdkPlatform? Override { get; set; }
}
