namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    private const string EngineOwner = "engine";

    private readonly (string Owner, Action Run)?[] _stages = new (string, Action)?[Enum.GetValues<FrameStage>().Length];
    private bool _framesBegun;
    private bool _wasSuspended;
    private bool _heldWhileSuspended;

    /// <summary>
    /// Gives <paramref name="stage"/> its one owner, whose work then runs at that pass of every frame
    /// (see <see cref="FramePasses.Order"/>). The owner is named after the declaring type of
    /// <paramref name="run"/> unless <paramref name="owner"/> names it.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// The stage is the engine's own, already has an owner, or the first frame has already run.
    /// </exception>
    public void AddSystem(FrameStage stage, Action run, string? owner = null)
    {
        ArgumentNullException.ThrowIfNull(run);
        owner ??= run.Method.DeclaringType?.Name ?? run.Method.Name;
        if (FramePasses.IsEngineOwned(stage))
        {
            throw new InvalidOperationException($"The {stage} pass is the engine's own; {owner} cannot take it");
        }
        if (_stages[(int)stage] is { } taken)
        {
            throw new InvalidOperationException($"The {stage} pass already belongs to {taken.Owner}; {owner} cannot take it too");
        }
        if (_framesBegun)
        {
            throw new InvalidOperationException($"{owner} asked for the {stage} pass after the first frame; passes are set during start-up");
        }
        _stages[(int)stage] = (owner, run);
    }

    /// <summary>The passes a frame runs, in order, each with its owner; stages nobody took are left out.</summary>
    public IReadOnlyList<(FrameStage Stage, string Owner)> ResolvedPasses()
    {
        var passes = new List<(FrameStage, string)>();
        foreach (var stage in FramePasses.Order)
        {
            if (FramePasses.IsEngineOwned(stage))
            {
                passes.Add((stage, EngineOwner));
            }
            else if (_stages[(int)stage] is { } entry)
            {
                passes.Add((stage, entry.Owner));
            }
        }
        return passes;
    }

    /// <summary>One frame: every pass of <see cref="FramePasses.Order"/>, or only the suspended ones while <see cref="Suspended"/>.</summary>
    public void RunFrame(double frameSeconds)
    {
        MakeCurrent();
        _framesBegun = true;
        HostFrameTime = (float)Math.Clamp(frameSeconds, 0d, FrameClock.MaxFrameTime);
        var suspended = Suspended;
        var order = FramePasses.Order;
        for (var i = 0; i < order.Count; i++)
        {
            var stage = order[i];
            if (!suspended || FramePasses.RunsWhileSuspended(stage))
            {
                RunPass(stage, suspended, frameSeconds);
            }
        }
        if (suspended)
        {
            _wasSuspended = true;
            _heldWhileSuspended = Pointer.Held;
        }
    }

    private void RunPass(FrameStage stage, bool suspended, double frameSeconds)
    {
        switch (stage)
        {
            case FrameStage.Clock when suspended:
                Clock.Freeze();
                break;
            case FrameStage.Clock:
                Clock.Advance(frameSeconds);
                Messages.BeginFrame();
                break;
            case FrameStage.PointerGate:
                GatePointer();
                break;
            case FrameStage.Start:
                Lifecycle.RunStartPass();
                break;
            case FrameStage.Messages:
                Messages.Deliver();
                break;
            case FrameStage.Update:
                Lifecycle.RunUpdatePass();
                break;
            case FrameStage.Routines:
                Routines.Resume();
                break;
            case FrameStage.DelayedCalls:
                DelayedCalls.RunDue();
                break;
            case FrameStage.LateUpdate:
                Lifecycle.RunLateUpdatePass();
                break;
            case FrameStage.DestroyFlush:
                Lifecycle.FlushDestroyed();
                break;
            case FrameStage.SavePreferences:
                if (Preferences.SaveDue)
                {
                    Preferences.Save();
                }
                break;
            default:
                RunInstalled(stage);
                break;
        }
    }

    private void GatePointer()
    {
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
    }

    private void RunInstalled(FrameStage stage)
    {
        if (_stages[(int)stage] is not { } entry)
        {
            return;
        }
        try
        {
            entry.Run();
        }
        catch (Exception exception)
        {
            Boundary.Report(exception, $"{stage} pass of {entry.Owner}", null);
        }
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
}
