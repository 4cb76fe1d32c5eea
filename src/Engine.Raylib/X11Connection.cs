using SketchArena.Engine.Raylib.Input;

namespace SketchArena.Engine.Raylib;

/// <summary>
/// The host's own connection to the X display, opened before the window. Raylib crashes inside
/// window creation when the display cannot be opened, so this is the check that it can. It stays
/// open while the window lives: an X server that resets when its last client leaves (Xvfb's
/// default) then never resets between the check and the window.
/// </summary>
internal sealed unsafe class X11Connection : IDisposable
{
    private const int Attempts = 20;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    private X11Connection(nint handle) => Handle = handle;

    public nint Handle { get; private set; }

    /// <summary>Null where windows do not go through X (Wayland, other systems).</summary>
    /// <exception cref="InvalidOperationException">There is an X display to use but it cannot be opened.</exception>
    public static X11Connection? OpenForWindow()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return null;
        }
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is not set)");
        }
        try
        {
            // A server that is resetting turns connections away for a moment.
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                var handle = X11Native.OpenDisplay(null);
                if (handle != 0)
                {
                    return new X11Connection(handle);
                }
                Thread.Sleep(RetryPause);
            }
        }
        catch (DllNotFoundException)
        {
            throw new InvalidOperationException("The X11 client library (libX11.so.6) is not installed");
        }
        throw new InvalidOperationException($"The display {name} cannot be opened");
    }

    public void Dispose()
    {
        if (Handle != 0)
        {
            X11Native.CloseDisplay(Handle);
            Handle = 0;
        }
    }
}
