using Skyloom.Engine.Core;

namespace Skyloom.Desktop;

/// <summary>Plays a run in real time, with the window's own input. A slow machine runs several logic frames for each that it draws.</summary>
public sealed class GameLoop(GameRun run)
{
    private readonly WindowEvents _events = new();
    private readonly FramePacer _pacer = new();

    public void RunUntilQuit()
    {
        for (_events.Pump(); !App.Current.QuitRequested; _events.Pump())
        {
            if (App.Current.IsPaused)
            {
                WindowEvents.Wait();
                continue;
            }

            for (var due = _pacer.WaitForFrames(); due > 0 && !App.Current.QuitRequested; due--)
                run.Step(draw: due == 1);
        }
    }
}
