using System;
using Skyloom.Engine.Core;

namespace Skyloom.Desktop;

/// <summary>
/// Plays a run in real time, with the window's own input. A slow machine runs several logic frames for each that it draws.
/// </summary>
public sealed class GameLoop(GameWindow window, GameRun run)
{
    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();

    /// <summary>Returns when the game quits, or sooner if the condition holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        for (_events.Pump(); !App.Current.QuitRequested && until?.Invoke() != true; _events.Pump())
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
