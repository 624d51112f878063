/*
 * Builds what a routine yields: ResumePoint names the moment of the frame at which it may go on,
 * and KeepWaiting says whether it must wait longer. Point only names a moment, while Delay and
 * Condition stay with the default, Update.
 */
using System;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>What routines yield. Null waits for the next frame, and another routine's steps run in place.</summary>
public static class Wait
{
    /// <summary>Until this frame has been drawn.</summary>
    public static WaitObject EndOfFrame { get; } = new Point(ResumePoint.EndOfFrame);

    public static WaitObject FixedStep { get; } = new Point(ResumePoint.FixedStep);

    public static WaitObject Seconds(float seconds) => new Delay(seconds);

    public static WaitObject Until(Func<bool> condition) => new Condition(condition, false);

    public static WaitObject While(Func<bool> condition) => new Condition(condition, true);

    private sealed class Point(ResumePoint point) : WaitObject
    {
        public override bool KeepWaiting => false;

        internal override ResumePoint ResumePoint => point;
    }

    private sealed class Delay(float seconds) : WaitObject
    {
        private const double Rounding = 1e-5;
        /// <summary>
        /// Fixed when the object is made, so the delay counts from the call to Seconds. Ending
        /// 0.00001 s early lets a frame count whose time rounding left just short of the end.
        /// </summary>
        private readonly double _end = Clock.PreciseTime + seconds - Rounding;

        public override bool KeepWaiting => Clock.PreciseTime < _end;
    }

    /// <summary>
    /// Until passes false for waitsOn, so it waits as long as the test gives false; While is the
    /// reverse.
    /// </summary>
    private sealed class Condition(Func<bool> test, bool waitsOn) : WaitObject
    {
        public override bool KeepWaiting => test() == waitsOn;
    }
}
