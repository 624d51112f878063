/*
 * Keeps a stack of playbacks, the oldest first and the current state last, and blends them into
 * one pose row. In a frame the animator offers triggers through Take, moves time with Advance, has
 * IncludeClips register the clips with the rig, and then calls Apply. Every change of state goes
 * through Enter, which queues the states' operations on the animator instead of running them. The
 * stack is never left empty, since State and Info read its last entry.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Animation;

/// <summary>Plays one layer of an animator's graph: its current state, over those that it is still fading from.</summary>
internal sealed class LayerPlayer
{
    /// <summary>
    /// This counts the current state too: entering a fifth drops the oldest.
    /// </summary>
    private const int MostFading = 4;

    private readonly Animator _animator;
    private readonly AnimatorLayer _layer;
    private readonly List<Playback> _playing = new(MostFading);
    /// <summary>
    /// False until the first Advance after a restart. Until then FadeTo cuts instead of fading.
    /// </summary>
    private bool _hasPlayed;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        _animator = animator;
        _layer = layer;
        Weight = layer.Weight;
        Restart();
    }

    public float Weight { get; set; }

    public StateInfo Info
    {
        get
        {
            var clips = State.ClipsAt(_animator);
            return new StateInfo(State.Name, clips.Leading, _playing[^1].Cycles, clips.Length, clips.Loops);
        }
    }

    private AnimatorState State => _playing[^1].State;

    /// <summary>
    /// It does not go through Enter, so neither OnExit nor OnEnter is queued.
    /// </summary>
    public void Restart()
    {
        _playing.Clear();
        _playing.Add(new Playback(_layer.FirstState, 0, 0, 0));
        _hasPlayed = false;
    }

    public bool Play(string name, float cycles)
    {
        if (!_layer.States.TryGetValue(name, out var state))
            return false;

        Enter(state, 0, cycles);
        return true;
    }

    /// <summary>Takes the transition that the trigger asks for, if the layer has one now.</summary>
    public bool Take(string trigger)
    {
        // The current state's own transitions come before the triggers that work from any state.
        foreach (var transition in State.To)
        {
            if (transition.On == trigger && transition.Holds(_animator))
            {
                FadeTo(_layer.States[transition.State], transition.Fade);
                return true;
            }
        }

        if (_layer.StateFor(trigger) is not { } state)
            return false;

        // A state that is already current starts again only if it allows that and does not loop,
        // or if nothing has played yet.
        if (state != State || (state.Restart && !Info.Loops) || !_hasPlayed)
            FadeTo(state, null);
        // The trigger counts as taken even when nothing restarts, or the animator would keep it
        // set and offer it again each frame.
        return true;
    }

    /// <summary>Moves time on, and adds the operations of the events that were passed to the animator's calls.</summary>
    public void Advance(float seconds)
    {
        // At most one transition without a trigger is taken in each call.
        foreach (var transition in State.To)
        {
            if (transition.On is null && transition.Holds(_animator))
            {
                FadeTo(_layer.States[transition.State], transition.Fade);
                break;
            }
        }

        _hasPlayed = true;
        // Read after the transition above, so that events are collected from the new state's own
        // start.
        var before = _playing[^1].Cycles;
        // Goes from the newest down to the first playback at full weight, which hides those below
        // it. With three playing and the middle one fully faded in, only the oldest is removed.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playback = _playing[i];
            var length = playback.State.ClipsAt(_animator).Length;
            // Cycles count plays of the clip: half a second of a 2 second clip at speed 1 adds
            // 0.25. A state without length gains a whole cycle per call, so its Then follows at
            // once.
            var cycles = length > 0 ? playback.Cycles + seconds * playback.State.Speed / length : playback.Cycles + 1;
            _playing[i] = playback with { Cycles = cycles, Age = playback.Age + seconds };
            if (_playing[i].Weight < 1)
                continue;

            _playing.RemoveRange(0, i);
            break;
        }

        State.ClipsAt(_animator).Leading?.CollectEvents(before, _playing[^1].Cycles, _animator.Calls);
        if (State.Then is { } next && _playing[^1].Cycles >= 1)
            FadeTo(_layer.States[next], null);
    }

    public void IncludeClips(Rig rig)
    {
        foreach (var playback in _playing)
        {
            var clips = playback.State.ClipsAt(_animator);
            if (clips.First is not null)
                rig.Include(clips.First);
            if (clips.Second is not null)
                rig.Include(clips.Second);
        }
    }

    /// <summary>Lays this layer over the row. What its clips do not name shows through from below.</summary>
    public void Apply(Rig rig, Span<Vector4> row)
    {
        // A layer without weight is not drawn, but Advance still moves it and collects its events.
        if (Weight <= 0)
            return;

        Span<Vector4> layer = stackalloc Vector4[row.Length];
        Span<Vector4> state = stackalloc Vector4[row.Length];
        Span<Vector4> second = stackalloc Vector4[row.Length];
        for (var i = 0; i < _playing.Count; i++)
        {
            var playback = _playing[i];
            var clips = playback.State.ClipsAt(_animator);
            Sample(rig, clips.First, playback.Cycles, row, state);
            if (clips.Second is not null)
            {
                Sample(rig, clips.Second, playback.Cycles, row, second);
                Rig.Mix(state, second, clips.Blend);
            }

            // The oldest playback counts in full even in mid-fade, because nothing is left beneath
            // it to fade from.
            Rig.Mix(layer, state, i == 0 ? 1 : playback.Weight);
        }

        Rig.Mix(row, layer, Weight);
    }

    private void Sample(Rig rig, MotionClip? clip, float cycles, ReadOnlySpan<Vector4> below, Span<Vector4> result)
    {
        // Cycles times length gives each clip its own time, which keeps a pair in step: at 0.5
        // cycles, clips of 1 and 0.6 seconds are sampled at 0.5 and 0.3.
        below.CopyTo(result);
        if (clip is not null)
            rig.Sample(clip, cycles * clip.Length, result, additive: _layer.Additive);
    }

    // There is nothing to fade from before the layer has been seen.
    private void FadeTo(AnimatorState state, float? fade) => Enter(state, _hasPlayed ? fade ?? state.Fade ?? _layer.FadeInGraph : 0, 0);

    private void Enter(AnimatorState state, float fade, float cycles)
    {
        // This must come before the stack changes, while State is still the state being left.
        if (State.OnExit is { } exit)
            _animator.Calls.Add(exit);
        if (state.OnEnter is { } enter)
            _animator.Calls.Add(enter);

        if (fade <= 0)
            _playing.Clear();
        else if (_playing.Count == MostFading)
            _playing.RemoveAt(0);
        _playing.Add(new Playback(state, cycles, 0, fade));
    }

    private readonly record struct Playback(AnimatorState State, float Cycles, float Age, float Fade)
    {
        /// <summary>
        /// The comparison also covers a fade of 0, which would otherwise divide by zero. A quarter
        /// of the way through a fade the weight is about 0.16.
        /// </summary>
        public float Weight => Age >= Fade ? 1 : Ease.InOut.Apply(Age / Fade);
    }
}
