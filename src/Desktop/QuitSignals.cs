using System.Runtime.InteropServices;

namespace SketchArena.Desktop;

/// <summary>
/// Turns Ctrl+C (SIGINT), SIGTERM and SIGHUP into a request to stop the main loop, so the run ends the
/// orderly way: the waiting save is written, the log flushed and the window closed. A second signal
/// while the first is still being served ends the process at once, as it would without this.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<IDisposable> _registrations = [];
    private readonly Action<string> _stop;
    private int _received;

    private QuitSignals(Action<string> stop, Func<PosixSignal, Action<PosixSignalContext>, IDisposable> register)
    {
        _stop = stop;
        foreach (var signal in Handled)
        {
            _registrations.Add(register(signal, OnSignal));
        }
    }

    /// <summary>Handles the signals until disposed; <paramref name="stop"/> gets the signal's name and may be called from any thread.</summary>
    public static QuitSignals Install(Action<string> stop) => new(stop, PosixSignalRegistration.Create);

    /// <summary>Test seam: <paramref name="register"/> stands in for the operating system's signal registration.</summary>
    internal static QuitSignals Install(Action<string> stop, Func<PosixSignal, Action<PosixSignalContext>, IDisposable> register) => new(stop, register);

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1)
        {
            return;
        }
        context.Cancel = true;
        _stop(context.Signal.ToString());
    }
}
