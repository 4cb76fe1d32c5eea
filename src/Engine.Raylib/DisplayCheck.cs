/*
 * On Linux, tests that a window can be opened before one is asked for, and turns each failure it
 * finds into an InvalidOperationException that names the cause. A non-empty WAYLAND_DISPLAY is
 * accepted as it stands; otherwise an X connection is opened as a probe and closed again.
 */
using SketchArena.Engine.Raylib.Input;

namespace SketchArena.Engine.Raylib;

/// <summary>Raylib crashes inside window creation when there is no display, so the host asks first.</summary>
internal static unsafe class DisplayCheck
{
    /// <exception cref="InvalidOperationException">No display can be reached.</exception>
    public static void EnsureAvailable()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return;
        }
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is not set)");
        }
        nint display;
        try
        {
            // With a null name Xlib reads DISPLAY itself, so the probe tests the same name the
            // error message quotes.
            display = X11Native.OpenDisplay(null);
        }
        catch (DllNotFoundException)
        {
            throw new InvalidOperationException("The X11 client library (libX11.so.6) is not installed");
        }
        if (display == 0)
        {
            throw new InvalidOperationException($"The display {name} cannot be opened");
        }
        X11Native.CloseDisplay(display);
    }
}
