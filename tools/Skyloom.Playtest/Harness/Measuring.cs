using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Skyloom.Engine.Core;

namespace Skyloom.Playtest.Harness;

/// <summary>The measurements that benchmarks are made of.</summary>
public static class Measuring
{
    private const int WarmUpFrames = 30;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Sleeps for the rest of a frame. Loads run beside the frames, so they need frames as long as the real window's.</summary>
    public static void Pace(double spentMilliseconds) =>
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / Clock.FramesPerSecond - spentMilliseconds)));

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
            throw new PlayFailure("there was nothing to measure");
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    /// <summary>From the median time of a frame that is run, drawn and shown.</summary>
    public static double FramesPerSecond(this Session session, int frames = 90) =>
        1000 / session.FrameTimes(frames, draw: true).Percentile(50);

    /// <summary>The median time of a logic frame that is not drawn.</summary>
    public static double LogicMilliseconds(this Session session, int frames = 600) =>
        session.FrameTimes(frames, draw: false).Percentile(50);

    public static double AllocatedBytesPerFrame(this Session session, int frames = 600, bool draw = false)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            session.Step(draw);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    public static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>
    /// Memory once the garbage, and what its finalisers free, is gone, and the collector has compacted and given back all it can: what
    /// is left is held, not merely not yet collected or not yet returned.
    /// </summary>
    public static double SettledResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ResidentMegabytes();
    }

    public static double PeakResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (double)(1 << 20);
    }

    private static List<double> FrameTimes(this Session session, int frames, bool draw) =>
        [.. Enumerable.Range(0, WarmUpFrames + frames).Select(_ => Milliseconds(() => session.Step(draw))).ToList().Skip(WarmUpFrames)];
}
