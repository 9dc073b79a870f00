/*
 * Carries input in and feedback out. FrameLoop passes Dispatch the events it does not handle
 * itself, and they reach the router with positions turned into pixels. After presenting a frame it
 * calls Follow, which compares the router's hover, caret and focus with what SDL was last told,
 * and calls SDL only where they differ.
 */
namespace Halvern.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the engine's, and keeps the cursor and the input method in step.</summary>
internal sealed unsafe class WindowInput(GameWindow window, InputRouter router)
{
    /// <summary>
    /// A GameWindow exists only once Open has started SDL's video, which creating a cursor needs.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showingHand;
    private TextInput? typingInto;
    private SKRect caret;

    public void Dispatch(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                router.PointerMove(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                router.PointerLeave();
                break;
            // A button that ButtonOf maps to null fails the pattern, so its event is dropped;
            // unmapped keys go the same way below.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                router.PointerDown(Pixel(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                router.PointerUp(Pixel(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // In a wheel event x and y are amounts scrolled, so the position comes from
                // mouse_x and mouse_y.
                router.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y, -e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                router.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                router.TextEntered(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                router.Composing(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Follows what the frame did to the hover and the focus.</summary>
    public void Follow()
    {
        if (showingHand != router.OverClickable)
        {
            showingHand = router.OverClickable;
            SDL_SetCursor(showingHand ? hand : SDL_GetDefaultCursor());
        }

        // With no caret the last area stays in place. This comes before text input is started
        // below, so the input method already knows where the caret is.
        if (router.CaretBounds is { } now && now != caret)
        {
            caret = now;
            // SDL wants points, so pixels are divided by the density: at 2, a caret at x = 300 is
            // reported at 150.
            var points = SKRectI.Round(SKMatrix.CreateScale(1 / window.Density, 1 / window.Density).MapRect(caret));
            var area = new SDL_Rect { x = points.Left, y = points.Top, w = points.Width, h = points.Height };
            SDL_SetTextInputArea(window.Handle, &area, 0);
        }

        if (typingInto != router.Focused)
        {
            // Stopping in between drops a composition that was meant for the former input.
            typingInto = router.Focused;
            SDL_StopTextInput(window.Handle);
            if (typingInto != null)
            {
                SDL_StartTextInput(window.Handle);
            }
        }
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private static Key? KeyOf(SDL_KeyboardEvent e)
    {
        // The shortcut modifier is Command on macOS and Ctrl elsewhere. Ctrl+Left thus becomes
        // Home, while a plain A gives null here and arrives as a text event instead.
        var command = (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        return e.key switch
        {
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => command ? Key.Home : Key.Left,
            SDL_Keycode.SDLK_RIGHT => command ? Key.End : Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// The inverse of the scaling in Follow: at a density of 1.5, the point (100, 40) becomes the
    /// pixel (150, 60).
    /// </summary>
    private SKPoint Pixel(float x, float y) => new(x * window.Density, y * window.Density);
}
