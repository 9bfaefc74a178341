/*
 * Feeds the game's input queue from the SDL events that GameLoop passes on while the player is
 * present. The window converts pointer positions to the game's screen, and the left button becomes
 * a press and a release. GameLoop also calls EndFrame after each step, and IgnoreReturningClick
 * when the player comes back.
 */
using static SDL.SDL_EventType;

namespace Veltrani.Desktop;

/// <summary>Turns SDL's events into the game's input: the left button is a finger.</summary>
internal sealed class WindowInput(GameWindow window, InputQueue input)
{
    /// <summary>The click that brings the focus back arrives just after the focus does.</summary>
    private const int DeafFramesOnReturn = 6;

    private int _deafFrames;
    /// <summary>
    /// True from a press that was passed on until its release, so that the release of an ignored
    /// press is dropped too.
    /// </summary>
    private bool _isHeld;

    /// <summary>
    /// Also forgets a press held since before the absence, so its late release does not reach the
    /// game.
    /// </summary>
    public void IgnoreReturningClick() => (_deafFrames, _isHeld) = (DeafFramesOnReturn, false);

    public void EndFrame()
    {
        // From 6 this reaches 0 after six frames, and left presses count again.
        _deafFrames = Math.Max(_deafFrames - 1, 0);
        // Asked after each step, since the game's wish may have changed; the window acts only on a
        // difference.
        window.SetTextInput(input.WantsText);
    }

    public void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT && _deafFrames == 0:
                _isHeld = true;
                input.Press(window.ToScreen(received.button.x, received.button.y));
                break;
            // SDL captures the mouse while a button is down, so a release outside the window arrives too.
            case SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT && _isHeld:
                _isHeld = false;
                input.Release(window.ToScreen(received.button.x, received.button.y));
                break;
            // Passed on with or without the button held, and during the deaf frames too.
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(received.motion.x, received.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(window.ToScreen(received.wheel.mouse_x, received.wheel.mouse_y), received.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(received.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(received.key);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent pressed)
    {
        // A key held down counts as one press, except Backspace, whose repeats are each passed on.
        if (pressed.repeat && pressed.key != SDL_Keycode.SDLK_BACKSPACE)
            return;
        switch (pressed.key)
        {
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK: input.PressKey(Key.Escape); break;
            case SDL_Keycode.SDLK_SPACE: input.PressKey(Key.Space); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER: input.PressKey(Key.Enter); break;
            case SDL_Keycode.SDLK_BACKSPACE: input.PressKey(Key.Backspace); break;
            // Pastes only while text is wanted. A plain V falls through here, as typed letters
            // arrive as text input events.
            case SDL_Keycode.SDLK_V when input.WantsText && (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                input.Type(SDL_GetClipboardText()?.Trim() ?? "");
                break;
        }
    }
}
