/*
 * Translates SDL events into calls on the engine's InputQueue. DesktopHost passes Handle the
 * events that it does not take itself, and after each step of the game calls FollowTextFields,
 * which turns SDL's text input on or off to match what the queue wants.
 */
using SDL;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>Hands the window's mouse and keys to the engine. The left button is the touch.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    bool typing;

    /// <summary>
    /// Events without a matching case, such as the right button or an unmapped key, fall through
    /// and are dropped. Positions go through ToScreen: at density 2 in a window 1280 pixels high,
    /// (10, 20) becomes (20, 1240).
    /// </summary>
    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves first, so that the press lands where the button went down even
                // if no motion event came before it. The release does the same.
                InputQueue.MovePointer(window.ToScreen(happening.button.x, happening.button.y));
                InputQueue.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.MovePointer(window.ToScreen(happening.button.x, happening.button.y));
                InputQueue.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                InputQueue.PressKey(key, ModifiersOf(happening.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                InputQueue.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the system's text input on exactly while a field is being edited.</summary>
    public void FollowTextFields()
    {
        // Acts only on a change, since this runs every frame. Past this check the two flags
        // differ, so flipping typing makes it equal to WantsText.
        if (typing == InputQueue.WantsText)
            return;

        typing = !typing;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Null means that the engine gets no key event. Printable characters arrive as text input
    /// instead: with a field open, "b" gives only Type("b"), as B is not listed here.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// Left and right keys count alike, and the GUI key (Command on a Mac) counts as Control, so
    /// Command+C and Ctrl+C look the same to the engine. Shift+Command gives Shift | Control.
    /// </summary>
    static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : KeyModifiers.None);
}
