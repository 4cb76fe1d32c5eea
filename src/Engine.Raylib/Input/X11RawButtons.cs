/*
 * Counts primary button changes on the whole display by listening for XInput 2 raw events on the
 * root window. TryOpen connects, and Subscribe checks the extension, selects the events and stores
 * the extension's opcode and the button mapping. DrainLeftButtonChanges then empties the event
 * queue on each call, using the opcode to recognise its events and the mapping to find the primary
 * button. The instance owns the connection until Dispose closes it.
 */
using static SketchArena.Engine.Raylib.Input.X11Native;

namespace SketchArena.Engine.Raylib.Input;

/// <summary>
/// Raw pointer button events of an X display, read through a connection of its own. Unlike the
/// window's button state they keep every press and release, however close together.
/// </summary>
internal sealed unsafe class X11RawButtons : IDisposable
{
    private readonly nint _display;
    private readonly int _opcode;
    private readonly byte[] _buttonMapping;

    private X11RawButtons(nint display, int opcode, byte[] buttonMapping)
    {
        _display = display;
        _opcode = opcode;
        _buttonMapping = buttonMapping;
    }

    /// <summary>Null when there is no X display or it lacks XInput 2.2.</summary>
    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        nint display;
        try
        {
            display = OpenDisplay(null);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == 0)
        {
            return null;
        }
        try
        {
            // On success the new object takes over the connection; a null result or a missing
            // library or function falls through to the close below, so the connection is not
            // leaked.
            var opened = Subscribe(display);
            if (opened != null)
            {
                return opened;
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        CloseDisplay(display);
        return null;
    }

    /// <summary>Presses and releases of the primary button since the last call.</summary>
    public int DrainLeftButtonChanges()
    {
        var changes = 0;
        var xEvent = stackalloc byte[EventSize];
        while (Pending(_display) > 0)
        {
            NextEvent(_display, xEvent);
            var cookie = (GenericEventCookie*)xEvent;
            // The order matters: the payload is fetched only for this extension's generic events,
            // and when the fetch returns 0 there is nothing to free, so skipping is enough.
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || GetEventData(_display, cookie) == 0)
            {
                continue;
            }
            var raw = (RawEvent*)cookie->Data;
            if (cookie->EventType is RawButtonPress or RawButtonRelease && IsPrimary(raw->Detail))
            {
                changes++;
            }
            // Each fetched payload is freed, including those of events that were not counted.
            FreeEventData(_display, cookie);
        }
        return changes;
    }

    public void Dispose() => CloseDisplay(_display);

    /// <summary>
    /// Raw events carry physical numbers, counted from 1, while the mapping is indexed from 0. With
    /// a left-handed mapping of 3, 2, 1, physical button 3 reads entry 2, which is 1, so it is the
    /// primary one.
    /// </summary>
    private bool IsPrimary(int physicalButton) =>
        physicalButton >= 1 && physicalButton <= _buttonMapping.Length && _buttonMapping[physicalButton - 1] == 1;

    private static X11RawButtons? Subscribe(nint display)
    {
        if (QueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0)
        {
            return null;
        }
        int major = 2, minor = 2;
        if (QueryVersion(display, ref major, ref minor) != 0)
        {
            return null;
        }
        var bits = stackalloc byte[4];
        // Press, type 15, sets bit 7 of byte 1; release, type 16, sets bit 0 of byte 2. Four bytes
        // cover types 0 to 31.
        bits[RawButtonPress / 8] |= (byte)(1 << (RawButtonPress % 8));
        bits[RawButtonRelease / 8] |= (byte)(1 << (RawButtonRelease % 8));
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
        SelectEvents(display, DefaultRootWindow(display), &mask, 1);
        // Xlib buffers requests, so this sends the selection now.
        Flush(display);
        return new X11RawButtons(display, opcode, ReadButtonMapping(display));
    }

    private static byte[] ReadButtonMapping(nint display)
    {
        var map = stackalloc byte[256];
        var count = GetPointerMapping(display, map, 256);
        // The returned count is the number of buttons in the mapping, not of bytes written, so it
        // is clamped to the buffer's size.
        return new ReadOnlySpan<byte>(map, Math.Clamp(count, 0, 256)).ToArray();
    }
}
