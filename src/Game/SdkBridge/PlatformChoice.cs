using SketchArena.Game.Framework;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

/// <summary>
/// The platform asked for at start-up, which overrides the first scene's setting; null when none was
/// asked for. Written once before the first scene is built, and belonging to the running engine, so a
/// new run starts without one; the bridge reads it in its creation step and again when it is set up.
/// </summary>
public static class PlatformChoice
{
    private static readonly RunSlot<Box> Slot = new();

    public static SdkPlatform? Override
    {
        get => Slot.Value?.Platform;
        set => Slot.Value = value == null ? null : new Box(value.Value);
    }

    private sealed record Box(SdkPlatform Platform);
}
