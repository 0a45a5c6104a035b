/*
 * Translates SDL events into calls on the engine. Deliver empties the queue and Handle sorts what
 * it finds: pointer, wheel, key and text events go to Input, focus, pause and quitting go to
 * Application, and a changed size or display sends the window to measure itself again. Pointer
 * positions pass through the window's ToScreen first, because SDL counts down from the top and the
 * game up from the bottom. Only IsMinimised is remembered from one event to the next.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kerf.Desktop;

/// <summary>
/// Hands the window's events to the run, each one and in order, so that a press and a release within one frame
/// still make a tap. A finger arrives as the mouse does.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Already in screen pixels, so it skips ToScreen: one left of the screen and one below it, a
    /// point that no position inside the window can equal.
    /// </summary>
    private static readonly InputEvent PointerGone = new InputEvent.Move(new(-1, -1));

    public bool IsMinimised { get; private set; }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Keys without a name of their own still count, as Other. F11 is among them, which is why
    /// OnKey has to compare the raw code.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_UP => Key.Up,
        _ => Key.Other,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Feed(new InputEvent.Move(window.ToScreen(happened.motion.x, happened.motion.y)));
                break;
            // While the pointer is held the guard drops this event, so a drag that crosses the
            // edge is not torn away to PointerGone.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.IsPointerHeld:
                Input.Feed(PointerGone);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Feed(new InputEvent.Wheel(happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Feed(new InputEvent.Text(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.ReportFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                OnMinimised(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
        }
    }

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        var (point, isTouch) = (window.ToScreen(button.x, button.y), button.which == SDL_TOUCH_MOUSEID);
        Input.Feed(button.down ? new InputEvent.Press(point, isTouch) : new InputEvent.Release(point));
        // A lifted finger hovers nowhere, unlike a mouse. The release is fed first, so that it
        // still lands where the finger was.
        if (isTouch && !button.down)
            Input.Feed(PointerGone);
    }

    private void OnKey(in SDL_KeyboardEvent press)
    {
        var key = KeyOf(press.key);
        // A held key counts as one press, except that Backspace goes on deleting.
        if (press.repeat && key != Key.Backspace)
            return;

        // Neither the press nor the release of F11 reaches Input; only the press toggles.
        if (press.key != SDL_Keycode.SDLK_F11)
            Input.Feed(press.down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
        else if (press.down)
            window.ToggleFullScreen();
    }

    private void OnMinimised(bool minimised)
    {
        // Restoring and maximising both arrive here as false, so maximising a window that was
        // never minimised must not report the end of a pause.
        if (minimised == IsMinimised)
            return;

        IsMinimised = minimised;
        Application.ReportPause(minimised);

        // No frame will end, and so write what the pause has changed, until the window is back.
        if (minimised)
            Preferences.Save();
    }
}
