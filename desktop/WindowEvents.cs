/*
 * Drains SDL's event queue and turns what it finds into pointer, key and text calls on the world's
 * input queue, or into a pause, a quit request or a redraw flag. Pump offers each event to
 * HandleInput and then to HandleWindow, and both ignore the types they do not list. The flags are
 * left for the caller to read after Pump.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Passes what happens to the window on to the world.</summary>
internal sealed class WindowEvents(GameWindow window, World world)
{
    private readonly InputQueue _input = world.State<InputQueue>();

    /// <summary>Set when the window has lost its picture; whoever draws it again clears this.</summary>
    public bool NeedsRedraw { get; set; } = true;

    public bool IsMinimized { get; private set; }

    /// <summary>Whether the last <see cref="Pump"/> brought more than the pointer moving.</summary>
    public bool HasActed { get; private set; }

    /// <returns>Whether anything has happened.</returns>
    public unsafe bool Pump()
    {
        var happened = false;
        HasActed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            happened = true;
            // One event of another type is enough and later motion does not undo it; a type that
            // neither handler uses, such as a right click, counts too.
            HasActed |= next.Type != SDL_EventType.SDL_EVENT_MOUSE_MOTION;
            HandleInput(next);
            HandleWindow(next.Type);
        }

        // This runs even when no event came, so a focus that changed between two pumps still
        // switches text input on or off.
        window.SetTextInput(_input.Focus is not null);
        return happened;
    }

    /// <summary>
    /// Null for an unlisted key, which makes the key cases in HandleInput fail to match, so it
    /// sends neither a press nor a release.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_F => Key.F,
        _ => null,
    };

    private void HandleInput(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _input.MovePointer(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved before the press, so that the press lands where the button
                // went down even if no motion event led there.
                _input.MovePointer(window.ToScreen(next.button.x, next.button.y));
                _input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _input.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            // A held key arrives as repeated key-downs. Only Backspace lets them through, so
            // holding it presses again and again, while a held Enter presses once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key
                && (!next.key.repeat || key == Key.Backspace):
                _input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                _input.ReleaseKey(key);
                break;
            // Text comes apart from key presses: with text input on, the F key can bring both a
            // Key.F press and the letter.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
        }
    }

    private void SetMinimized(bool minimized)
    {
        // Only a real change reaches the world. Maximizing a window that was not minimized changes
        // nothing here, and so does not call SetPaused(false).
        if (IsMinimized != minimized)
        {
            IsMinimized = minimized;
            world.SetPaused(minimized);
        }
    }
}
