/*
 * Opens a short-lived Xlib connection to the display, fills in a client message by hand and posts
 * it to the window, leaving the program to end itself.
 */
using System.Runtime.InteropServices;

namespace Wayhold.Window.Tests;

/// <summary>Sends a window the message with which a window manager reports a click on its close button.</summary>
internal static class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(VirtualDisplay display, string windowId)
    {
        var connection = XOpenDisplay(display.Name);
        var window = nint.Parse(windowId);

        // Slots follow XClientMessageEvent where a long has 64 bits: 0 type, 4 window, 5 message
        // type, 6 format, 7 first data word.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false);

        XSendEvent(connection, window, propagate: false, mask: 0, message);
        // Closing also flushes Xlib's output queue, where the event may still be waiting.
        XCloseDisplay(connection);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint connection);
}
