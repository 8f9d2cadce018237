/*
 * Turns SDL's events into calls on the stage, its input, its display and the notifications. Pump
 * empties the queue in one go, and Handle sends each event on in the order it came; events with no
 * case are dropped. SDL gives positions in window coordinates while the stage works in pixels, so
 * they pass through ToPixels first. Measure reads the window's present state rather than the
 * event's data, so it can be called without an event too.
 */
using GinRummy.Platform;
using static SDL.SDL_EventType;

namespace GinRummy.Desktop;

/// <summary>Tells the stage what happens to the window. SDL reports a finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(Stage stage, GameWindow window, ILocalNotifications notifications)
{
    /// <summary>
    /// Left of and above the screen's corner at (0, 0), so the pointer rests on nothing in the
    /// window.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1);

    private readonly ClickEchoFilter _echoes = new();
    /// <summary>
    /// Follows the left button only, so that a drag that leaves the window keeps its pointer.
    /// </summary>
    private bool _isButtonDown;

    private Input Input => stage.Input;

    public void Pump()
    {
        _echoes.NextFrame();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    /// <summary>Passes on the window's size, its safe area and the way the display is turned.</summary>
    public void Measure()
    {
        var size = new Vector2(window.PixelSize.Width, window.PixelSize.Height);
        SDL_Rect safe;
        var isKnown = SDL_GetWindowSafeArea(window.Handle, &safe) && safe is { w: > 0, h: > 0 };
        // Only the size of the safe area is passed on, not its position. Rounding after the
        // scaling could exceed the window by a pixel, hence the minimum; if SDL gives no area, or
        // an empty one, the whole window counts as safe.
        stage.Screen.Resize(size, isKnown ? Vector2.Min(size, Vector2.Round(ToPixels(safe.w, safe.h))) : size);
        stage.Screen.Orientation = SDL_GetCurrentDisplayOrientation(SDL_GetDisplayForWindow(window.Handle))
            is SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE_FLIPPED
            ? ScreenOrientation.LandscapeRight
            : ScreenOrientation.LandscapeLeft;
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so C gives Key.A + 2; this needs Key to list A
    /// to Z in order, without gaps. Null makes Handle ignore the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // With Alt, Control is how some keyboards type their accented letters.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Control with Shift gives both flags, but Control with Alt gives neither.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0 ? KeyModifiers.Command : 0);
    }

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.EnterBackground();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.EnterForeground();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
            case SDL_EVENT_DISPLAY_ORIENTATION:
                Measure();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.Display.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                notifications.IsWindowFocused = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                notifications.IsWindowFocused = false;
                Input.LosePointer();
                break;
            // With the button held, no case matches and the pointer stays where it last was.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonDown:
                Input.MovePointer(OffScreen);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(ToPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Set before the filter is asked, so a press that it refuses still counts as held
                // until the release.
                _isButtonDown = true;
                var press = ToPixels(happening.button.x, happening.button.y);
                if (_echoes.Admits(press))
                    Input.PressPointer(press);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = false;
                Input.ReleasePointer(ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Turning right counts as turning down: x = 1 with y = 0 gives -1, the same as y =
                // -1.
                Input.TurnWheel(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;

            // A held Escape would otherwise close one screen after another.
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key
                && !(key == Key.Escape && happening.key.repeat):
                Input.PressKey(key, ModifiersOf(happening.key.mod));
                break;
        }
    }
}
