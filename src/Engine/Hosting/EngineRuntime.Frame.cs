namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    private bool _wasSuspended;
    private bool _heldWhileSuspended;

    /// <summary>
    /// One frame, in this order:
    ///  1. clocks advance once (then constant for the frame);
    ///  2. devices: pointer, window size, audio state;
    ///  3. start pass: Start of every pending component in Awake order, until none is pending;
    ///  4. messages posted before this frame began, in posting order;
    ///  5. UI events (press, drag, release, click);
    ///  6. Update, in Awake order;
    ///  7. routines, in the order started;
    ///  8. value animations and timers;
    ///  9. delayed calls by method name;
    /// 10. animators and effect players;
    /// 11. LateUpdate, in Awake order;
    /// 12. destroy flush: OnDisable/OnDestroy of everything destroyed this frame, then detach;
    /// 13. preferences saved when changed.
    /// Rendering follows, in the host. A component made or enabled during steps 6–11 is first visited
    /// in the next frame. While suspended, steps 1 and 3–13 are skipped and only the overlay runs.
    /// </summary>
    public void RunFrame(double frameSeconds)
    {
        MakeCurrent();
        HostFrameTime = (float)Math.Clamp(frameSeconds, 0d, FrameClock.MaxFrameTime);
        if (Suspended)
        {
            _wasSuspended = true;
            Clock.Freeze();
            RunStage(FrameStage.Devices);
            RunStage(FrameStage.Overlay);
            _heldWhileSuspended = Pointer.Held;
            return;
        }
        Clock.Advance(frameSeconds);
        Messages.BeginFrame();
        RunStage(FrameStage.Devices);
        if (_wasSuspended)
        {
            _wasSuspended = false;
            IgnorePointerUntilRelease = _heldWhileSuspended;
        }
        if (IgnorePointerUntilRelease)
        {
            IgnorePointerUntilRelease = Pointer.Held && !Pointer.Released;
            Pointer.Apply(new PointerSample(Pointer.Position, false, false, false));
        }
        Lifecycle.RunStartPass();
        Messages.Deliver();
        RunStage(FrameStage.UiEvents);
        Lifecycle.RunUpdatePass();
        Routines.Resume();
        RunStage(FrameStage.ValueAnimation);
        DelayedCalls.RunDue();
        RunStage(FrameStage.Animation);
        Lifecycle.RunLateUpdatePass();
        Lifecycle.FlushDestroyed();
        if (Preferences.SaveDue)
        {
            Preferences.Save();
        }
        RunStage(FrameStage.Overlay);
    }

    /// <summary>Work that must happen at an orderly exit, such as writing a save that is still pending.</summary>
    public event Action? Quitting;

    /// <summary>Orderly exit: the quitting handlers run, then preferences and log are written; no frame callbacks run.</summary>
    public void Shutdown()
    {
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception exception)
        {
            Boundary.Report(exception, "quitting", null);
        }
        Preferences.Save();
        Log.Flush();
    }

    private void RunStage(FrameStage stage)
    {
        if (!_systems.TryGetValue(stage, out var list))
        {
            return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            var run = list[i];
            try
            {
                run();
            }
            catch (Exception exception)
            {
                Boundary.Report(exception, $"{stage} system", null);
            }
        }
    }
}
