using System.Diagnostics;

namespace SketchArena.Engine;

/// <summary>
/// Opens an address with the system's opener, never through a command interpreter: xdg-open on Linux
/// and open on macOS with the address as the one argument; on Windows the address itself through
/// its URL association.
/// </summary>
public sealed class SystemUrlLauncher : IUrlLauncher
{
    public void Launch(string url)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo(url) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
        }
        using var process = Process.Start(start);
    }
}
