using System.Globalization;
using SketchArena.Engine;

namespace SketchArena.Platform.Haptics;

/// <summary>
/// Vibration requests. Nothing vibrates on the desktop: each call returns at once, accepts any
/// values, is recorded for tests and written as one normal log line.
/// </summary>
public static class HapticFeedback
{
    private const int RecordLimit = 10_000;

    private static readonly PerRuntime<List<HapticCall>> Records = new(_ => []);

    /// <summary>The calls made on the running engine, oldest first (the oldest half is dropped past a limit).</summary>
    public static IReadOnlyList<HapticCall> Recorded => Records.Current;

    public static void EmphasisPulse(float amplitude, float frequency)
    {
        Record(new HapticCall(HapticKind.Emphasis, amplitude, frequency, 0f, Time.GameTime));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"haptics: emphasis amplitude={amplitude} frequency={frequency}"));
    }

    public static void ConstantVibration(float amplitude, float frequency, float durationSeconds)
    {
        Record(new HapticCall(HapticKind.Constant, amplitude, frequency, durationSeconds, Time.GameTime));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"haptics: constant amplitude={amplitude} frequency={frequency} duration={durationSeconds}"));
    }

    private static void Record(HapticCall call)
    {
        var records = Records.Current;
        if (records.Count >= RecordLimit)
        {
            records.RemoveRange(0, RecordLimit / 2);
        }
        records.Add(call);
    }
}
