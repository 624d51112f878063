using System;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Core;

/// <summary>Game time. It moves only when the world steps, and always by one logic frame.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / FramesPerSecond;
    public const float FixedDeltaTime = 0.02f;

    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>Scaled seconds since the run began; constant within a frame.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime => Current.Value.Time;

    /// <summary>The time of the latest fixed step.</summary>
    public static float FixedTime => (float)Current.Value.FixedTime;

    public static float UnscaledTime => FrameCount / (float)FramesPerSecond;

    /// <summary>The scaled length of this frame, or the fixed step's length while one runs.</summary>
    public static float DeltaTime => Current.Value.InFixedStep ? FixedDeltaTime : Current.Value.DeltaTime;

    public static int FrameCount => Current.Value.Frame;

    public static float TimeScale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = Math.Max(0, value);
    }

    /// <summary>The local date: the wall clock's, or one that follows the frames in a scripted run.</summary>
    public static DateTime Now => World.Current.Options.StartDate?.AddSeconds(FrameCount / (double)FramesPerSecond) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    internal static void BeginFrame()
    {
        var state = Current.Value;
        state.Frame++;
        state.DeltaTime = state.Scale * UnscaledDeltaTime;
        state.Time += state.Scale / (double)FramesPerSecond;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise leaves the fixed steps.</summary>
    internal static bool NextFixedStep()
    {
        const double Step = 0.02;
        const double Rounding = 1e-7;
        var state = Current.Value;
        state.InFixedStep = state.FixedTime + Step <= state.Time + Rounding;
        if (state.InFixedStep)
            state.FixedTime += Step;
        return state.InFixedStep;
    }

    private sealed class State
    {
        public int Frame;
        public double Time;
        public double FixedTime;
        public float DeltaTime = UnscaledDeltaTime;
        public float Scale = 1;
        public bool InFixedStep;
    }
}
