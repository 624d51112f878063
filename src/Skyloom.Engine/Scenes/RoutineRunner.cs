/*
 * Keeps the started routines in a list and offers each of them every resume point. Stopping only
 * marks a routine as ended; the list shrinks solely at the end of Resume, so indexes stay valid
 * while routines start or stop others.
 */
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning("A routine was not started, because its object is not active.", owner);
            // Marks it as ended, so that whoever waits for the returned routine is not held up.
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a stop call made within that step finds it.
        _running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the owner's routine with those steps, or all of its routines.</summary>
    public void Stop(Component owner, IEnumerator? steps)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].Owner == owner && (steps is null || _running[i].Steps == steps))
                _running[i].Stop();
        }
    }

    public void StopAllOn(SceneObject target)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].Owner.SceneObject == target)
                _running[i].Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken beforehand: routines started during this pass are appended and wait
        // for a later one.
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].ResumeIfDue(point);
        _running.RemoveAll(static routine => !routine.IsRunning);
    }
}
