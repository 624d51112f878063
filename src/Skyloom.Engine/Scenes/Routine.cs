/*
 * Runs an iterator in stretches, from one wait to the next. The runner calls ResumeIfDue at each
 * resume point; when the awaited object matches and no longer waits, RunToNextWait advances the
 * innermost iterator. Ending, failing and being stopped all lead to Stop, which disposes what is
 * left on the stack.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>Work that spans frames. Another routine can wait for it. Stopping it runs its pending <c>finally</c> blocks.</summary>
public sealed class Routine : WaitObject
{
    /// <summary>
    /// The innermost iterator is on top and is the one that advances.
    /// </summary>
    private readonly Stack<IEnumerator> _nested = new();
    private WaitObject? _awaited;
    private int _suspendedInFrame;
    private bool _executing;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
        _nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }

    internal IEnumerator Steps { get; }

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself is unwound when its current step returns.
        while (!_executing && _nested.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
                Guarded.Invoke(static finished => finished.Dispose(), disposable);
        }
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        var wanted = _awaited?.ResumePoint ?? ResumePoint.Update;
        // A bare yield in frame 10 resumes in frame 11 at the earliest, even if frame 10's update
        // pass is still to come. Other resume points may follow within the same frame.
        if (IsRunning && wanted == point && (point != ResumePoint.Update || _suspendedInFrame != Clock.FrameCount))
            Resume();
    }

    internal void Resume()
    {
        _executing = true;
        try
        {
            if (_awaited?.KeepWaiting != true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            IsRunning = false;
        }

        _executing = false;
        if (!IsRunning)
            Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning && _nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nested.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The inner iterator starts at once, and its parent goes on in the same loop when
                // it ends; neither costs a frame.
                _nested.Push(inner);
            }
            else
            {
                // Null means the next update. Any other object that is not a WaitObject fails this
                // cast, and Resume then logs the exception and ends the routine.
                _awaited = (WaitObject?)steps.Current;
                _suspendedInFrame = Clock.FrameCount;
                return;
            }
        }

        IsRunning = false;
    }
}
