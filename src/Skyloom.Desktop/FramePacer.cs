using System;
using System.Diagnostics;
using System.Threading;
using Skyloom.Engine.Core;

namespace Skyloom.Desktop;

/// <summary>Keeps logic frames at sixty a second, whatever the display does.</summary>
internal sealed class FramePacer
{
    // After a longer stall the game slows down instead of leaping ahead.
    private const int MostFramesAtOnce = 8;

    // A display at the logic's own rate jitters around it; without slack that would skip one frame and double the next.
    private const double Slack = 0.25;

    private long _last = Stopwatch.GetTimestamp();
    private double _owed;

    /// <summary>Waits until a logic frame is due, and answers how many are.</summary>
    public int WaitForFrames()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            _owed = Math.Min(_owed + Stopwatch.GetElapsedTime(_last, now).TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
            _last = now;
            var due = (int)(_owed + Slack);
            _owed -= due;
            if (due > 0)
                return due;
            Thread.Sleep(1);
        }
    }
}
