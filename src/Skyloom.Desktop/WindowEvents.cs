using SDL;
using Skyloom.Engine.Core;
using static SDL.SDL3;

namespace Skyloom.Desktop;

/// <summary>Passes the window's events on to the running game.</summary>
internal sealed unsafe class WindowEvents
{
    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>Sleeps until there is an event to pump.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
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
