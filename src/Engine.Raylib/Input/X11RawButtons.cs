using static SketchArena.Engine.Raylib.Input.X11Native;

namespace SketchArena.Engine.Raylib.Input;

/// <summary>
/// Raw pointer button events of an X display, read through the host's own connection. Unlike the
/// window's button state they keep every press and release, however close together.
/// </summary>
internal sealed unsafe class X11RawButtons
{
    private readonly X11Connection _connection;
    private readonly int _opcode;
    private readonly byte[] _buttonMapping;

    private X11RawButtons(X11Connection connection, int opcode, byte[] buttonMapping)
    {
        _connection = connection;
        _opcode = opcode;
        _buttonMapping = buttonMapping;
    }

    /// <summary>Null without an X connection or when the display lacks XInput 2.2.</summary>
    public static X11RawButtons? TryCreate(X11Connection? connection)
    {
        if (connection == null)
        {
            return null;
        }
        try
        {
            return Subscribe(connection);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Presses and releases of the primary button since the last call.</summary>
    public int DrainLeftButtonChanges()
    {
        var display = _connection.Handle;
        var changes = 0;
        var xEvent = stackalloc byte[EventSize];
        while (display != 0 && Pending(display) > 0)
        {
            NextEvent(display, xEvent);
            var cookie = (GenericEventCookie*)xEvent;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || GetEventData(display, cookie) == 0)
            {
                continue;
            }
            var raw = (RawEvent*)cookie->Data;
            if (cookie->EventType is RawButtonPress or RawButtonRelease && IsPrimary(raw->Detail))
            {
                changes++;
            }
            FreeEventData(display, cookie);
        }
        return changes;
    }

    private bool IsPrimary(int physicalButton) =>
        physicalButton >= 1 && physicalButton <= _buttonMapping.Length && _buttonMapping[physicalButton - 1] == 1;

    private static X11RawButtons? Subscribe(X11Connection connection)
    {
        var display = connection.Handle;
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
        bits[RawButtonPress / 8] |= (byte)(1 << (RawButtonPress % 8));
        bits[RawButtonRelease / 8] |= (byte)(1 << (RawButtonRelease % 8));
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
        SelectEvents(display, DefaultRootWindow(display), &mask, 1);
        Flush(display);
        return new X11RawButtons(connection, opcode, ReadButtonMapping(display));
    }

    private static byte[] ReadButtonMapping(nint display)
    {
        var map = stackalloc byte[256];
        var count = GetPointerMapping(display, map, 256);
        return new ReadOnlySpan<byte>(map, Math.Clamp(count, 0, 256)).ToArray();
    }
}
