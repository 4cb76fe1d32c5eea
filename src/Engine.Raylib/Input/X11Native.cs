/*
 * Binds the parts of libX11 and libXi used to probe a display and to receive raw button events,
 * with structs that mirror the C layouts. A display handle from OpenDisplay is passed to the other
 * calls until CloseDisplay ends it. Raw events arrive in two steps: NextEvent fills a buffer that
 * is read as a GenericEventCookie, then GetEventData attaches the payload, which is read as a
 * RawEvent and handed back with FreeEventData.
 */
using System.Runtime.InteropServices;

namespace SketchArena.Engine.Raylib.Input;

/// <summary>The few Xlib and XInput 2 calls needed to watch raw pointer button events.</summary>
internal static unsafe partial class X11Native
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";

    public const int GenericEvent = 35;
    public const int RawButtonPress = 15;
    public const int RawButtonRelease = 16;
    public const int AllMasterDevices = 1;

    /// <summary>Size of Xlib's XEvent union on 64-bit systems.</summary>
    public const int EventSize = 192;

    [LibraryImport(Xlib, EntryPoint = "XOpenDisplay")]
    public static partial nint OpenDisplay(byte* name);

    [LibraryImport(Xlib, EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    /// <summary>
    /// Returns 0 when the server lacks the extension. The major opcode is assigned by the server at
    /// run time, and it is what marks a generic event as belonging to this extension.
    /// </summary>
    [LibraryImport(Xlib, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int QueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib, EntryPoint = "XDefaultRootWindow")]
    public static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(Xlib, EntryPoint = "XGetPointerMapping")]
    public static partial int GetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(Xlib, EntryPoint = "XFlush")]
    public static partial int Flush(nint display);

    /// <summary>
    /// Counts the events waiting without blocking, whereas NextEvent waits when there are none, so
    /// this is checked first.
    /// </summary>
    [LibraryImport(Xlib, EntryPoint = "XPending")]
    public static partial int Pending(nint display);

    [LibraryImport(Xlib, EntryPoint = "XNextEvent")]
    public static partial int NextEvent(nint display, byte* xEvent);

    [LibraryImport(Xlib, EntryPoint = "XGetEventData")]
    public static partial int GetEventData(nint display, GenericEventCookie* cookie);

    [LibraryImport(Xlib, EntryPoint = "XFreeEventData")]
    public static partial void FreeEventData(nint display, GenericEventCookie* cookie);

    /// <summary>
    /// The versions go in as what the client supports and come back as what the server offers; 0
    /// means success.
    /// </summary>
    [LibraryImport(XInput, EntryPoint = "XIQueryVersion")]
    public static partial int QueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput, EntryPoint = "XISelectEvents")]
    public static partial int SelectEvents(nint display, nuint window, EventMask* masks, int count);

    /// <summary>
    /// Mask points to MaskLength bytes in which bit n selects event type n.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct GenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>
    /// Field order and widths must match the C struct, since payloads are read in place through a
    /// pointer: C's unsigned long is nuint here and int stays int.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        /// <summary>The physical button, before the pointer's button mapping.</summary>
        public int Detail;
        public int Flags;
    }
}
