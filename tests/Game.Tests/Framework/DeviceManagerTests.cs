/*
 * Switches vibration on and off around calls to the device service and compares what the haptics
 * library recorded with the two expected patterns, in order.
 */
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Haptics;

namespace SketchArena.Game.Tests.Framework;

public sealed class DeviceManagerTests
{
    private readonly FrameworkWorld _world = new();

    [Fact]
    public void The_two_patterns_reach_the_haptics_library_with_their_fixed_values_only_while_vibration_is_on()
    {
        var device = Fw.Device!;
        Assert.True(device.vibrateEnable);

        device.VibrateShort();
        device.vibrateEnable = false;
        device.VibrateShort();
        device.VibrateLong();
        device.vibrateEnable = true;
        device.VibrateLong();

        // Only the first and last calls may appear. GameTime is zeroed because record equality
        // would compare it too.
        Assert.Equal(
            [new HapticCall(HapticKind.Emphasis, 1f, 0f, 0f, 0f), new HapticCall(HapticKind.Constant, 1f, 0f, 0.5f, 0f)],
            HapticFeedback.Recorded.Select(c => c with { GameTime = 0f }));
    }
}
