using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>
/// The window's pixels in memory shared with a local X server. SDL's own framebuffer shows every area from that memory
/// and then waits for the server, lest the next frame be drawn over pixels it has yet to read. A frame of a few small
/// areas costs less sent along with its requests, which leaves nothing to wait for: a pulsing icon's frame then needs
/// no answer, which woke the program a second time on every frame.
/// </summary>
internal sealed unsafe partial class X11Framebuffer : IDisposable
{
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int Private = 0;
    private const int Create = 0x200;
    private const int OwnerOnly = 0x180;
    private const int Remove = 0;

    // Pixels of a frame that are sent rather than shared: what Xlib writes at once. The petals of the title are more,
    // and copying them costs more than waiting.
    private const int SentPixels = 4096;

    private readonly nint display;
    private readonly nuint window;
    private readonly nint gc;
    private readonly XImage* image;
    private ShmSegment* segment;

    private X11Framebuffer(nint display, nuint window, XImage* image, ShmSegment* segment)
    {
        this.display = display;
        this.window = window;
        this.image = image;
        this.segment = segment;
        gc = XCreateGC(display, window, 0, 0);
    }

    public int Width => image->Width;

    public int Height => image->Height;

    public nint Pixels => image->Data;

    public int RowBytes => image->BytesPerLine;

    /// <summary>
    /// A framebuffer of the window's size in pixels, or none where the server is not on this machine, lacks shared
    /// memory, or keeps its pixels in another order than Skia's.
    /// </summary>
    public static X11Framebuffer? Open(SDL_Window* handle, int width, int height)
    {
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0 || !IsLocal(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            return Make(display, window, width, height);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Present(SDL_Rect* rects, int count)
    {
        long pixels = 0;
        for (var i = 0; i < count; i++)
        {
            pixels += (long)rects[i].w * rects[i].h;
        }

        var sent = pixels <= SentPixels;
        for (var i = 0; i < count; i++)
        {
            var r = rects[i];
            _ = sent
                ? XPutImage(display, window, gc, image, r.x, r.y, r.x, r.y, (uint)r.w, (uint)r.h)
                : XShmPutImage(display, window, gc, image, r.x, r.y, r.x, r.y, (uint)r.w, (uint)r.h, 0);
        }

        _ = sent ? XFlush(display) : XSync(display, 0);
    }

    public void Dispose()
    {
        if (segment == null)
        {
            return;
        }

        XShmDetach(display, segment);
        XFreeGC(display, gc);
        XSync(display, 0);
        shmdt(segment->Address);
        Destroy(image, segment);
        segment = null;
    }

    private static void Destroy(XImage* image, ShmSegment* segment)
    {
        image->Data = 0;
        image->ObjectData = 0;
        XDestroyImage(image);
        NativeMemory.Free(segment);
    }

    /// <summary>Whether a display name is that of a server on this machine, which alone can share its memory.</summary>
    private static bool IsLocal(string? name) =>
        name is { Length: > 0 } && (name[0] == ':' || name.StartsWith("unix:", StringComparison.Ordinal));

    private static X11Framebuffer? Make(nint display, nuint window, int width, int height)
    {
        if (!XShmQueryExtension(display))
        {
            return null;
        }

        var attributes = stackalloc byte[AttributesSize];
        if (XGetWindowAttributes(display, window, attributes) == 0)
        {
            return null;
        }

        var depth = *(int*)(attributes + AttributesDepth);
        var visual = *(Visual**)(attributes + AttributesVisual);
        if (visual->RedMask != 0xff0000 || visual->GreenMask != 0xff00 || visual->BlueMask != 0xff)
        {
            return null;
        }

        var segment = (ShmSegment*)NativeMemory.AllocZeroed((nuint)sizeof(ShmSegment));
        var image = XShmCreateImage(display, visual, (uint)depth, ZPixmap, 0, segment, (uint)width, (uint)height);
        if (image == null)
        {
            NativeMemory.Free(segment);
            return null;
        }

        if (image->BitsPerPixel != 32 || image->ByteOrder != LeastSignificantFirst)
        {
            Destroy(image, segment);
            return null;
        }

        segment->Id = shmget(Private, (nuint)(image->BytesPerLine * height), Create | OwnerOnly);
        segment->Address = segment->Id >= 0 ? shmat(segment->Id, 0, 0) : -1;
        if (segment->Address == -1)
        {
            Destroy(image, segment);
            return null;
        }

        // A server in a sandbox of its own may refuse the memory; its refusal must not end the game.
        image->Data = segment->Address;
        var attached = X11WindowWatch.Accepts(display, () => XShmAttach(display, segment));

        // Gone once both sides let go of it, however the program ends.
        shmctl(segment->Id, Remove, 0);
        if (!attached)
        {
            shmdt(segment->Address);
            Destroy(image, segment);
            return null;
        }

        return new X11Framebuffer(display, window, image, segment);
    }

    // Where XWindowAttributes keeps the depth and the visual, on a 64-bit system, and room for all of it.
    private const int AttributesSize = 256;
    private const int AttributesDepth = 20;
    private const int AttributesVisual = 24;

    [LibraryImport("libXext.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XShmQueryExtension(nint display);

    [LibraryImport("libXext.so.6")]
    private static partial XImage* XShmCreateImage(
        nint display, Visual* visual, uint depth, int format, nint data, ShmSegment* segment, uint width, uint height);

    [LibraryImport("libXext.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XShmAttach(nint display, ShmSegment* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmDetach(nint display, ShmSegment* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmPutImage(
        nint display, nuint drawable, nint gc, XImage* image, int sourceX, int sourceY, int x, int y, uint width, uint height, int sendEvent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport("libX11.so.6")]
    private static partial int XFreeGC(nint display, nint gc);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPutImage(
        nint display, nuint drawable, nint gc, XImage* image, int sourceX, int sourceY, int x, int y, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport("libc")]
    private static partial int shmget(int key, nuint size, int flags);

    [LibraryImport("libc")]
    private static partial nint shmat(int id, nint address, int flags);

    [LibraryImport("libc")]
    private static partial int shmdt(nint address);

    [LibraryImport("libc")]
    private static partial int shmctl(int id, int command, nint buffer);

    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegment
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;

        // Points at the segment, which is not Xlib's to free.
        public nint ObjectData;
    }
}
