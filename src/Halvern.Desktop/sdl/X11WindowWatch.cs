using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>
/// Xlib's own error handler ends the process at the first request for a window that something outside has destroyed,
/// before the game could save. This one turns that error into a quit, and lets every other error through as before.
/// </summary>
internal static unsafe partial class X11WindowWatch
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> passOn;
    private static nuint watched;
    private static bool installed;
    private static bool gone;

    /// <summary>Watches the window from now on; only one is watched at a time.</summary>
    public static void Watch(SDL_Window* window)
    {
        watched = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (watched != 0 && !installed)
        {
            installed = true;
            passOn = XSetErrorHandler(&OnError);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        // Once the window is gone, whatever still refers to it fails too, down to its destruction at the end.
        if (gone || (error->ResourceId == watched && error->ErrorCode is BadWindow or BadDrawable))
        {
            if (!gone)
            {
                gone = true;
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                SDL_PushEvent(&quit);
            }

            return 0;
        }

        return passOn != null ? passOn(display, error) : 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
