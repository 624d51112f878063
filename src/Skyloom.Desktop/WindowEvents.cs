/*
 * Drains SDL's event queue and turns each event into a call on the current InputQueue or App. Pump
 * hands every waiting event to Handle, while Wait sleeps and leaves the event that woke it in the
 * queue for the next Pump. QuitOn joins the same path from outside: a signal pushes a quit event,
 * which Handle meets like the one from a closed window.
 */
using System.Runtime.InteropServices;
using SDL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using static SDL.SDL3;

namespace Skyloom.Desktop;

/// <summary>Passes the window's events on to the running game.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>Sleeps until there is an event to pump.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <summary>Makes a signal quit the game as closing the window does, for as long as the answer is kept.</summary>
    public static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling stops the signal's default action, which would end the process at once. If
        // the push fails, Cancel is false and that default action still ends it.
        context.Cancel = SDL_PushEvent(&quit);
    });

    /// <summary>
    /// Null makes the guards in Handle fail, so the other buttons are ignored.
    /// </summary>
    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        var input = InputQueue.Current;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button.Button) is { } button:
                // The pointer moves first, so that the press lands where the event happened and
                // not where the last motion left it.
                input.Move(window.ToPixels(happened.button.x, happened.button.y));
                input.Press(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button:
                input.Move(window.ToPixels(happened.button.x, happened.button.y));
                input.Release(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            // Repeats are dropped, so holding Escape down goes back once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                input.Back();
                break;
            // The guards on pausing and focus let through only real changes: maximizing a window
            // that was not minimized finds the game unpaused and does nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !App.Current.IsPaused:
                App.Current.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when App.Current.IsPaused:
                App.Current.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when !App.Current.IsFocused:
                App.Current.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when App.Current.IsFocused:
                App.Current.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                App.Current.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Current.Quit();
                break;
        }
    }
}
