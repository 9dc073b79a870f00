using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>
/// Sleeps until the X server sends something, the game wakes itself, or the time is up. SDL's own wait looks for
/// events three times over on each frame, which cost a pulsing icon half as much as drawing it; this looks once, as the
/// next frame's polling does. It watches what SDL's wait watches on X11, the connection, and in place of SDL's wake
/// from other threads, a counter of its own.
/// </summary>
internal sealed unsafe partial class X11Wait : IDisposable
{
    private const short PollIn = 0x1;
    private const int QueuedAfterFlush = 2;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private readonly nint display;
    private readonly int connection;
    private readonly int wakes;

    private X11Wait(nint display, int wakes)
    {
        this.display = display;
        this.wakes = wakes;
        connection = XConnectionNumber(display);
    }

    /// <summary>The wait for a window on X11; none elsewhere, or where the system cannot give one.</summary>
    public static X11Wait? For(GameWindow window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var wakes = display != 0 ? eventfd(0, NonBlocking | CloseOnExec) : -1;
        return wakes >= 0 ? new X11Wait(display, wakes) : null;
    }

    /// <summary>Ends a wait on any thread, or the next one if none is under way.</summary>
    public void Wake()
    {
        ulong one = 1;
        _ = write(wakes, &one, sizeof(ulong));
    }

    /// <summary>Waits; whether something may have come in.</summary>
    public bool Wait(int milliseconds)
    {
        // What is already in SDL's queue, or read off the connection into Xlib's or XCB's while waiting for an answer,
        // would not wake the poll.
        if (SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST)
            || XEventsQueued(display, QueuedAfterFlush) > 0)
        {
            return true;
        }

        var watched = stackalloc PollFd[2];
        watched[0] = new PollFd { Fd = connection, Events = PollIn };
        watched[1] = new PollFd { Fd = wakes, Events = PollIn };
        if (poll(watched, 2, milliseconds) <= 0)
        {
            return false;
        }

        if (watched[1].Returned != 0)
        {
            ulong count;
            _ = read(wakes, &count, sizeof(ulong));
        }

        return true;
    }

    public void Dispose() => close(wakes);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint display, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int poll(PollFd* fds, nuint count, int timeout);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int eventfd(uint initial, int flags);

    [LibraryImport("libc")]
    private static partial nint read(int fd, void* buffer, nuint count);

    [LibraryImport("libc")]
    private static partial nint write(int fd, void* buffer, nuint count);

    [LibraryImport("libc")]
    private static partial int close(int fd);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }
}
