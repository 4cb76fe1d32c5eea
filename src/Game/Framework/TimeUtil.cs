using System.Globalization;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Framework;

/// <summary>One-shot timed callbacks and clock readings.</summary>
public static class TimeUtil
{
    private const long TicksAt1970 = 621355968000000000;

    private static readonly DateTime _dateTime1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The wall clock read by <see cref="GetTime"/> and <see cref="GetSecond"/>; replaced in tests.</summary>
    internal static TimeProvider WallClock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Runs <paramref name="action"/> once, <paramref name="duration"/> seconds of unscaled time from now,
    /// in the first value-animation pass at which they have passed (never inside this call, even for 0).
    /// Callbacks due in the same pass run in the order they were asked for. It cannot be cancelled and
    /// still runs when the object that asked is gone; it is released once it has run.
    /// </summary>
    public static void SetTimeout(Action action, float duration)
    {
        var sequence = Tweens.Sequence().AppendInterval(duration).AppendCallback(action);
        sequence.Clock = TweenClock.UnscaledTime;
    }

    /// <summary>
    /// Milliseconds from 1970-01-01 00:00 to the local date and time, read as if the local clock were UTC:
    /// shifted by the time-zone offset. Not for durations.
    /// </summary>
    public static long GetTime() => (WallClock.GetLocalNow().DateTime.Ticks - TicksAt1970) / 10000;

    /// <summary>Seconds since 1970-01-01 00:00:00 UTC in single precision (about 128 s apart near the present). Not for durations.</summary>
    public static float GetSecond() => (float)(WallClock.GetUtcNow().UtcDateTime - _dateTime1970).TotalSeconds;

    /// <summary>hh:mm:ss, each field at least two digits; the hours widen past 99 ("100:00:00").</summary>
    public static string FormatSecond(float time)
    {
        var h = MathF.Floor(time / 3600f);
        var m = MathF.Floor(time / 60f - h * 60f);
        var s = MathF.Floor(time - m * 60f - h * 3600f);
        return string.Join(":", Field(h), Field(m), Field(s));
    }

    private static string Field(float value) => value.ToString("00", CultureInfo.InvariantCulture);
}
