using System.Runtime.InteropServices;

namespace Varokan.Desktop.Window;

/// <summary>
/// Mouse button presses and releases as the X server reports them, in order. Raylib only
/// samples whether a button is down once a frame, so a click shorter than a frame (common on
/// a slow software renderer, and from scripted input) would be lost. This listens to the
/// input extension's raw button events on its own connection, which never take events
/// away from the window. Null when there is no X server or no input extension (Wayland).
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int XEventSize = 192;

    private readonly IntPtr _display;
    private readonly IntPtr _root;
    private readonly int _opcode;
    private readonly byte[] _event = new byte[XEventSize];

    private X11Buttons(IntPtr display, int opcode)
    {
        _display = display;
        _root = XDefaultRootWindow(display);
        _opcode = opcode;
    }

    public static X11Buttons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[4];
            mask[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            mask[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new X11Buttons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Hands every button change since the last call to <paramref name="onButton"/> (button
    /// number, 1 = left; pressed or released), with the pointer's place on the screen at the
    /// time of reading, in pixels.
    /// </summary>
    public void Drain(Action<int, bool, int, int> onButton)
    {
        while (XPending(_display) > 0)
        {
            fixed (byte* e = _event)
            {
                XNextEvent(_display, e);
                var cookie = (Cookie*)e;
                if (cookie->Type != GenericEvent || cookie->Extension != _opcode) continue;
                if (!XGetEventData(_display, cookie)) continue;
                if (cookie->EvType is RawButtonPress or RawButtonRelease)
                {
                    int button = ((RawEvent*)cookie->Data)->Detail;
                    // The root window always exists, so asking it can never raise an X error.
                    XQueryPointer(_display, _root, out _, out _, out int x, out int y, out _, out _, out _);
                    onButton(button, cookie->EvType == RawButtonPress, x, y);
                }
                XFreeEventData(_display, cookie);
            }
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public uint CookieId;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XNextEvent(IntPtr display, byte* e);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, Cookie* cookie);

    [LibraryImport(LibX11)]
    private static partial void XFreeEventData(IntPtr display, Cookie* cookie);

    [LibraryImport(LibX11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport(LibXi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(LibXi)]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
