/*
 * Closes a window by sending it an X client message through libX11, over a connection opened and
 * closed for that one message.
 */
using System.Runtime.InteropServices;

namespace FinToFur.Tests.Rig;

/// <summary>Stands in for the window manager that a virtual display lacks.</summary>
internal static class WindowManagerMessages
{
    private const string X11 = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public static void Close(VirtualDisplay on, nint window)
    {
        nint display = XOpenDisplay(Ascii(on.Name));
        // Laid out as Xlib's XEvent on a 64-bit system, 24 longs: type at 0, window at 4, message
        // type at 5, format at 6 and data from 7.
        var message = new nint[24];
        message[0] = CLIENT_MESSAGE;
        message[4] = window;
        message[5] = XInternAtom(display, Ascii("WM_PROTOCOLS"), 0);
        message[6] = 32;
        message[7] = XInternAtom(display, Ascii("WM_DELETE_WINDOW"), 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the connection also flushes it, so the event is sent before the method returns.
        Assert.Equal(0, XCloseDisplay(display));
    }

    /// <summary>
    /// Xlib reads C strings, which need the zero at the end.
    /// </summary>
    private static byte[] Ascii(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(X11)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
