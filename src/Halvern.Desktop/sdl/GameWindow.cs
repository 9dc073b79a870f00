namespace Halvern.Desktop;

/// <summary>
/// The window on the desktop. Skia draws on the CPU straight into its surface, at the screen's real resolution.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.85f;

    private SKSurface? canvas;
    private SDL_Surface* screen;

    // Drawn on and copied from, on the rare system whose surface is not in the pixel order that Skia is fast in.
    private SDL_Surface* staging;

    private GameWindow(SDL_Window* handle) => Handle = handle;

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to one of the points in which SDL gives positions.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <exception cref="PlatformNotSupportedException">There is no display to show a window on.</exception>
    public static GameWindow Open(string title)
    {
        SDL_SetAppMetadata(title, BuildSettings.AppVersion, BuildSettings.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL falls back on a driver that shows nothing. X11 is the one this was tried on.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());

            // Through XInput2 a very short click arrives twice when the window manager passes it on.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Presents in 0.2 ms instead of 10.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var size = StartSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        Require(handle != null);
        SDL_SetWindowMinimumSize(handle, 640, 360);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            X11WindowWatch.Watch(handle);
        }

        return new GameWindow(handle);
    }

    public void SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    public void SetIcon(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        var format = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var picture = SKBitmap.Decode(codec, format);
        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Lets go of the surface, which SDL replaces when the size changes; the next frame is drawn whole.</summary>
    public void Invalidate()
    {
        canvas?.Dispose();
        canvas = null;
        SDL_DestroySurface(staging);
        staging = null;
    }

    /// <summary>Makes sure that the canvas lies over the window's present surface.</summary>
    public bool Attach(App app)
    {
        if (canvas != null && SDL_WindowHasSurface(Handle) && SDL_GetWindowSurface(Handle) == screen
            && new SKSizeI(screen->w, screen->h) == app.PixelSize)
        {
            return true;
        }

        Invalidate();
        return AttachScreen(app);
    }

    private bool AttachScreen(App app)
    {
        screen = SDL_GetWindowSurface(Handle);
        if (screen == null)
        {
            return false;
        }

        if (screen->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            staging = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var target = staging == null ? screen : staging;
        canvas = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        app.Resize(target->w, target->h);
        return canvas != null;
    }

    /// <summary>Draws and shows whatever changed.</summary>
    public void Present(App app)
    {
        if (IsMinimized || !Attach(app) || !app.NeedsRender)
        {
            return;
        }

        if (app.Render(canvas!.Canvas) is not { Length: > 0 } areas)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
            if (staging != null)
            {
                SDL_BlitSurface(staging, rects + i, screen, rects + i);
            }
        }

        SDL_UpdateWindowSurfaceRects(Handle, rects, areas.Length);
    }

    public void Dispose()
    {
        Invalidate();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
        {
            throw new PlatformNotSupportedException(SDL_GetError());
        }
    }

    /// <summary>
    /// The drivers for the displays that the environment names. Without one SDL is not started at all: a Wayland library
    /// loaded with nothing to connect to would print a complaint of its own before ours.
    /// </summary>
    private static string LinuxDrivers()
    {
        string[] drivers =
        [
            .. Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? ["x11"] : Array.Empty<string>(),
            .. WaylandSocket() is { } socket && File.Exists(socket) ? ["wayland"] : Array.Empty<string>(),
        ];
        return drivers.Length > 0
            ? string.Join(',', drivers)
            : throw new PlatformNotSupportedException("DISPLAY is not set, and no Wayland display is running.");
    }

    private static string? WaylandSocket()
    {
        string name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } named ? named : "wayland-0";
        return Path.IsPathRooted(name) ? name
            : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder ? Path.Combine(folder, name)
            : null;
    }

    /// <summary>The largest 16:9 window that leaves some of the desktop in sight.</summary>
    private static SKSizeI StartSize()
    {
        SDL_Rect desktop;
        var unit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(ShareOfScreen * Math.Min(desktop.w / 16f, desktop.h / 9f))
            : 80;
        return new SKSizeI(16 * unit, 9 * unit);
    }
}
