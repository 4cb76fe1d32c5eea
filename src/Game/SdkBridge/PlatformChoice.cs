using SketchArena.Game.Framework;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

/// <summary>
/// The platform asked for at start-up, which overrides the first scene's setting; null when none was
/// asked for. It belongs to the running engine, so a new run starts without one.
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
