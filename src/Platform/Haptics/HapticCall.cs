namespace SketchArena.Platform.Haptics;

/// <summary>One haptics request as made: amplitude and frequency in [0, 1] by convention, duration in seconds (0 for a pulse), game time of the call.</summary>
public readonly record struct HapticCall(HapticKind Kind, float Amplitude, float Frequency, float DurationSeconds, float GameTime);
