/*
 * Tests QuitSignals without raising real signals. Install is given a fake registration function
 * that stores each handler in a dictionary, so a test can call a handler directly with a context
 * of its own. Stop requests are gathered in a list.
 */
using System.Runtime.InteropServices;

namespace SketchArena.Desktop.Tests.Program;

public sealed class QuitSignalsTests
{
    private readonly Dictionary<PosixSignal, Action<PosixSignalContext>> _handlers = [];
    private readonly List<string> _stops = [];

    /// <summary>
    /// Disposing a registration removes its handler, so the dictionary shows which signals are
    /// still held.
    /// </summary>
    private QuitSignals Install() => QuitSignals.Install(_stops.Add, (signal, handler) =>
    {
        _handlers[signal] = handler;
        return new Registration(() => _handlers.Remove(signal));
    });

    [Theory]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGHUP)]
    public void The_first_signal_asks_the_loop_to_stop_and_a_second_ends_the_process_at_once(PosixSignal signal)
    {
        using var signals = Install();
        var first = new PosixSignalContext(signal);
        // The second signal is SIGINT in every row, so after SIGTERM or SIGHUP it also shows that
        // the signals share one "already asked" state.
        var second = new PosixSignalContext(PosixSignal.SIGINT);

        _handlers[signal](first);
        _handlers[PosixSignal.SIGINT](second);

        // Cancel set to true holds back the default action, which would end the process.
        Assert.True(first.Cancel, "the first signal was left to end the process");
        Assert.False(second.Cancel, "a second signal must not be held back");
        // One entry: the second signal must not ask the loop to stop again.
        Assert.Equal([signal.ToString()], _stops);
    }

    [Fact]
    public void Disposing_gives_the_signals_back()
    {
        Install().Dispose();

        Assert.Empty(_handlers);
    }

    private sealed class Registration(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}
