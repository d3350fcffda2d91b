using System.Runtime.InteropServices;

namespace Wayhold.Playtest;

/// <summary>
/// The message with which a window manager tells a program that the player clicked its window's close button. The
/// test displays have no window manager, so the soak and the window tests send it themselves.
/// </summary>
public static class WindowClose
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordBits = 32;

    public static void Request(string display, string windowId)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} could not be opened.");

        // An X client message: its type, the window, the protocol, its format, and the protocol's word.
        var window = nint.Parse(windowId);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, WordBits);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(connection, window, propagate: false, mask: 0, message);
        XCloseDisplay(connection);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint connection);
}
