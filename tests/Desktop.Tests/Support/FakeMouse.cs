using System.Runtime.InteropServices;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>Moves and clicks the X display's pointer through the XTest extension, as a user would.</summary>
public sealed partial class FakeMouse : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;

    private readonly nint _display;

    public FakeMouse()
    {
        _display = OpenDisplay(0);
        if (_display == 0)
        {
            throw new InvalidOperationException("No X display to drive the mouse on");
        }
    }

    /// <summary>Moves the pointer to screen pixel (x, y), origin top left.</summary>
    public void MoveTo(int x, int y) => FakeMotionEvent(_display, -1, x, y, 0);

    public void Press() => FakeButtonEvent(_display, LeftButton, 1, 0);

    public void Release() => FakeButtonEvent(_display, LeftButton, 0, 0);

    /// <summary>Waits until the display has handled everything sent so far.</summary>
    public void Sync() => XSync(_display, 0);

    public void Dispose() => CloseDisplay(_display);

    [LibraryImport(Xlib, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Xlib, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Xlib, EntryPoint = "XSync")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(XTest, EntryPoint = "XTestFakeMotionEvent")]
    private static partial int FakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest, EntryPoint = "XTestFakeButtonEvent")]
    private static partial int FakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
