/*
 * Derives the timeline's time from the game clock and walks the director up to it, evaluating
 * every 0.016 seconds on the way. Play fixes _initialRealTime, OnUpdate subtracts it from the
 * clock, and SetTime moves it whenever the time jumps. Clips may call SetTime, Pause and Play from
 * within an evaluation. The static methods look up a director's enabled controller in
 * controllerByDirector, and do nothing when there is none.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>Drives a manual director in small fixed steps, so that clips see all of a long frame and can hold the timeline.</summary>
public sealed class TimelineDirectorController : Component
{
    private const float Step = 0.016f;

    private static readonly PerRun<Dictionary<Director, TimelineDirectorController>> controllerByDirector = new(() => []);

    [Shorthand] private Director timelineDirector = null!;

    private double _currentTimelineTime;
    private double _steppedTimelineTime;
    private bool _playing;
    private float _frameDelta;

    /// <summary>The game time at which the timeline's time would have been zero.</summary>
    private double _initialRealTime;

    /// <summary>
    /// Set by SetTime, so that a stepping loop whose evaluation made the call gives up the steps
    /// that remain in this frame.
    /// </summary>
    private bool _modifiedTime;

    public bool IsPaused { get; private set; }

    public bool playOnCreate
    {
        get => timelineDirector.PlayOnCreate;
        set => timelineDirector.PlayOnCreate = value;
    }

    public Timeline? playableAsset
    {
        get => timelineDirector.Timeline;
        set => timelineDirector.Timeline = value;
    }

    public TimelineWrap extrapolationMode
    {
        get => timelineDirector.Wrap;
        set => timelineDirector.Wrap = value;
    }

    protected override void OnCreate()
    {
        if (playOnCreate)
            Play();
    }

    protected override void OnEnable() => controllerByDirector.Value[timelineDirector] = this;

    protected override void OnUpdate()
    {
        _modifiedTime = false;
        if (!_playing || _frameDelta <= 0)
            return;

        if (!IsPaused)
        {
            _currentTimelineTime = Clock.PreciseTime - _initialRealTime;
            // With the steps at 1.000 and the clock at 1.050, this evaluates at 1.016, 1.032 and
            // 1.048, and the code below finishes at 1.050. The steps stay at 1.048 and go on from
            // there in the next frame. After a jump, _currentTimelineTime already holds the new
            // time, so the last evaluation happens there.
            while (!_modifiedTime && _steppedTimelineTime + _frameDelta < _currentTimelineTime)
            {
                timelineDirector.Time = _steppedTimelineTime += _frameDelta;
                timelineDirector.Evaluate();
            }

            timelineDirector.Time = _currentTimelineTime;
        }

        // Runs while paused too, so that mixers still get frames in which to notice that a wait is
        // over and call Play.
        timelineDirector.Evaluate();
    }

    protected override void OnDisable() => controllerByDirector.Value.Remove(timelineDirector);

    public static void Pause(Director director) => Of(director)?.Pause();

    public static void Play(Director director) => Of(director)?.Play();

    public static void ResetStepped(Director director) => Of(director)?.ResetStepped();

    /// <summary>Plays from the beginning.</summary>
    public static void Start(Director director)
    {
        if (Of(director) is not { } controller)
            return;

        // Clears _playing, so that Play takes its full path and sets the step again, which
        // ResetStepped may have left at zero.
        controller.Stop();
        controller.Play();
        director.Evaluate();
    }

    /// <summary>Starts, or goes on from where it was paused.</summary>
    public void Play()
    {
        timelineDirector.Play();
        IsPaused = false;
        if (_playing)
        {
            // Leaves the time spent paused out of account: resumed at game time 100 with the
            // timeline at 5, the origin becomes 95, and the next frame goes on from 5.
            _initialRealTime = Clock.PreciseTime - timelineDirector.Time;
            return;
        }

        _playing = true;
        _frameDelta = Step;
        _currentTimelineTime = _steppedTimelineTime = timelineDirector.InitialTime;
        _initialRealTime = Clock.PreciseTime - timelineDirector.InitialTime;
    }

    public void Pause() => IsPaused = true;

    public void Stop()
    {
        // Ends only the stepping; the director itself is not told to stop.
        _playing = false;
        SetTime(0);
    }

    public void SetTime(double time)
    {
        timelineDirector.Time = _currentTimelineTime = _steppedTimelineTime = time;
        _modifiedTime = true;
        _initialRealTime = Clock.PreciseTime - time;
    }

    /// <summary>Stops the director. Stepping stays off until the next start.</summary>
    public void ResetStepped()
    {
        _frameDelta = 0;
        timelineDirector.Stop();
        SetTime(0);
    }

    private static TimelineDirectorController? Of(Director director) => controllerByDirector.Value.GetValueOrDefault(director);
}
