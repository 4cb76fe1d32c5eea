namespace SketchArena.Engine;

/// <summary>The frame, as one ordered list of passes.</summary>
public static class FramePasses
{
    /// <summary>
    /// Every pass in the order it runs. Rendering follows, in the host. A component made or enabled
    /// during <see cref="FrameStage.Update"/> to <see cref="FrameStage.LateUpdate"/> is first visited in
    /// the next frame. While the game is suspended only the passes of <see cref="RunsWhileSuspended"/> run.
    /// </summary>
    public static IReadOnlyList<FrameStage> Order { get; } =
    [
        FrameStage.Clock,
        FrameStage.Devices,
        FrameStage.Audio,
        FrameStage.PointerGate,
        FrameStage.Start,
        FrameStage.Messages,
        FrameStage.UiEvents,
        FrameStage.Update,
        FrameStage.Routines,
        FrameStage.ValueAnimation,
        FrameStage.DelayedCalls,
        FrameStage.Animation,
        FrameStage.LateUpdate,
        FrameStage.DestroyFlush,
        FrameStage.SavePreferences,
        FrameStage.Adverts,
        FrameStage.Notices,
        FrameStage.HostScript,
    ];

    /// <summary>Passes the runtime runs itself; nothing else may own them.</summary>
    public static bool IsEngineOwned(FrameStage stage) => stage is FrameStage.Clock or FrameStage.PointerGate or FrameStage.Start
        or FrameStage.Messages or FrameStage.Update or FrameStage.Routines or FrameStage.DelayedCalls or FrameStage.LateUpdate
        or FrameStage.DestroyFlush or FrameStage.SavePreferences;

    /// <summary>The passes of a suspended frame: the clocks freeze, devices are read and only the overlays run.</summary>
    public static bool RunsWhileSuspended(FrameStage stage) => stage is FrameStage.Clock or FrameStage.Devices or FrameStage.Audio
        or FrameStage.Adverts or FrameStage.Notices or FrameStage.HostScript;
}
