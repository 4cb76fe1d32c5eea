namespace SketchArena.Engine;

/// <summary>The running engine's frame clock.</summary>
public static class Time
{
    private static FrameClock Clock => EngineRuntime.Current.Clock;

    public static float FrameTime => Clock.FrameTime;

    public static float GameTime => Clock.GameTime;

    public static float UnscaledTime => Clock.UnscaledTime;

    public static float UnscaledFrameTime => Clock.UnscaledFrameTime;

    public static float FixedStep => Clock.FixedStep;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>Unscaled time in double precision, seconds; for what must tell frames a millisecond apart.</summary>
    public static double UnscaledTimeExact => Clock.UnscaledTimeExact;
}
