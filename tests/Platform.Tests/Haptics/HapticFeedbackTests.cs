/*
 * Checks that haptic requests are kept and logged, not judged. HapticFeedback is static, but its
 * record belongs to the engine that TestWorld starts, so each test begins with a fresh world and
 * reads back what its own calls added.
 */
using SketchArena.Engine;
using SketchArena.Platform.Haptics;

namespace SketchArena.Platform.Tests.Haptics;

public sealed class HapticFeedbackTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Each_request_is_recorded_with_its_values_and_game_time_and_logged_once()
    {
        // Moves the clock on first, so that the game time in the record can be told apart from a
        // default of zero.
        _world.Host.Step(30);
        HapticFeedback.EmphasisPulse(1f, 0f);
        HapticFeedback.ConstantVibration(1f, 0f, 0.5f);

        var gameTime = _world.Runtime.Clock.GameTime;
        // An emphasis pulse takes no duration, so its record holds 0 there. The order of the calls
        // is kept.
        Assert.Equal(
            [
                new HapticCall(HapticKind.Emphasis, 1f, 0f, 0f, gameTime),
                new HapticCall(HapticKind.Constant, 1f, 0f, 0.5f, gameTime),
            ],
            HapticFeedback.Recorded);
        Assert.Equal(
            ["haptics: emphasis amplitude=1 frequency=0", "haptics: constant amplitude=1 frequency=0 duration=0.5"],
            _world.Host.Log.Captured.Where(l => l.Text.StartsWith("haptics:", StringComparison.Ordinal)).Select(l => l.Text));
    }

    [Theory]
    [InlineData(-1f, 2f, -3f)]
    [InlineData(float.NaN, float.PositiveInfinity, 0f)]
    public void Any_values_are_accepted_without_throwing(float amplitude, float frequency, float duration)
    {
        HapticFeedback.EmphasisPulse(amplitude, frequency);
        HapticFeedback.ConstantVibration(amplitude, frequency, duration);

        // Negative, NaN and infinite values must still be recorded, without an error in the log.
        Assert.Equal(2, HapticFeedback.Recorded.Count);
        Assert.DoesNotContain(_world.Host.Log.Captured, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public void Each_engine_keeps_its_own_record()
    {
        HapticFeedback.EmphasisPulse(1f, 0f);

        // Starting a second world makes it the current engine, so the static property now reads
        // its empty record.
        _ = new TestWorld();

        Assert.Empty(HapticFeedback.Recorded);
    }
}
