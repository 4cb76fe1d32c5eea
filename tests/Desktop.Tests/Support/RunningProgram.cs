using System.Diagnostics;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>The built desktop program started as a child process and left running, to be signalled or waited for.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set for the child; a null value removes the variable.</param>
    public RunningProgram(string workingDirectory, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        _process = DesktopProgram.Start(workingDirectory, arguments, environment);
        _ = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until <paramref name="path"/> holds <paramref name="text"/>; false when the program ended or the wait ran out first.</summary>
    public async Task<bool> WaitForFileText(string path, string text)
    {
        var deadline = DateTimeOffset.UtcNow + Patience;
        while (DateTimeOffset.UtcNow < deadline && !_process.HasExited)
        {
            if (File.Exists(path) && ReadShared(path).Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
            await Task.Delay(100);
        }
        return false;
    }

    /// <summary>Sends a signal by name ("TERM", "INT", "HUP") as a terminal or a service manager would.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>True once the program has ended, on its own or killed.</summary>
    public bool HasExited => _process.HasExited;

    /// <summary>Ends the program at once with SIGKILL, as a crash or a power cut would: no handler runs, nothing is flushed.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Waits for the exit; the exit code and standard error.</summary>
    public async Task<(int ExitCode, string Errors)> Exit()
    {
        using var timeout = new CancellationTokenSource(Patience);
        await _process.WaitForExitAsync(timeout.Token);
        return (_process.ExitCode, await _errors);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }
}
