/*
 * Counts unscaled time and hands the eased share to Apply, which a subclass turns into a value of
 * its object. Enabling or Play rewinds to the start, and OnUpdate then carries on until a tween
 * that runs once has finished.
 */
using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

public enum TweenRepeat { Once, Loop, PingPong }

/// <summary>Moves one property of its object from one value to another, starting whenever it is enabled.</summary>
public abstract class Tween : Component
{
    private float _elapsed;
    private bool _finished;

    [Serialized] public float Duration { get; set; } = 0.3f;
    [Serialized] public float Delay { get; set; }
    [Serialized] public Curve Ease { get; set; } = Curve.EaseInOut;
    [Serialized] public TweenRepeat Repeat { get; set; }
    [Serialized] public CallbackList OnFinished { get; private set; } = new();

    public void Play()
    {
        ResetToStart();
        Enabled = true;
    }

    public void ResetToStart()
    {
        (_elapsed, _finished) = (0, false);
        Apply(Ease.Evaluate(0));
    }

    protected override void OnEnable() => ResetToStart();

    protected override void OnUpdate()
    {
        if (_finished)
            return;

        _elapsed += Clock.UnscaledDeltaTime;
        // Held at 0 during the delay. With Delay 0.5 and Duration 0.3, 0.65 seconds give 0.5
        // rounds. A Duration shorter than a frame counts as one frame.
        var rounds = MathF.Max(0, _elapsed - Delay) / MathF.Max(Duration, Clock.UnscaledDeltaTime);
        // PingPong folds each second round back: 0.25 gives 0.25, 1.5 gives 0.5 and 2 gives 0
        // again.
        Apply(Ease.Evaluate(Repeat switch
        {
            TweenRepeat.Loop => rounds % 1,
            TweenRepeat.PingPong => 1 - MathF.Abs(rounds % 2 - 1),
            _ => MathF.Min(rounds, 1),
        }));
        // Stored before the callbacks run, so a handler that calls Play is not overruled
        // afterwards.
        _finished = Repeat == TweenRepeat.Once && rounds >= 1;
        if (_finished)
            OnFinished.Invoke();
    }

    /// <summary>The share may leave 0 to 1, where the ease overshoots.</summary>
    protected abstract void Apply(float share);
}
