/*
 * Lays motion clips over an animator while a timeline plays. Bind finds or adds the animator,
 * CreateMixer makes a mixer with one overlay per take, and each frame sets the weight and time of
 * those overlays, matched to the takes by index. Triggers go another way, as cues among the
 * markers that reach Deliver.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Plays clips over its target's animator, which is added if there is none, and sets that animator's triggers.</summary>
public sealed class MotionTrack : Track<MotionTrack.Take>
{
    /// <summary>
    /// Keyed by time in seconds, so two of these triggers cannot share a time.
    /// </summary>
    [Serialized] private Dictionary<double, string> _triggers = [];

    internal override IEnumerable<Marker> AllMarkers => Markers.Concat(_triggers.Select(cue => new Cue(cue.Value) { Time = cue.Key }));

    protected override bool HoldsClips => true;

    public override Component Bind(SceneObject target) => target.Get<Animator>() ?? target.Add<Animator>();

    public override TrackMixer CreateMixer() => new MotionMixer(Clips);

    internal override void Deliver(Marker marker, Component target)
    {
        if (marker is Cue cue && target is Animator animator)
            animator.SetTrigger(cue.Id);
        else
            base.Deliver(marker, target);
    }

    /// <summary>One playing of a motion clip.</summary>
    public sealed class Take : TrackClip
    {
        [Shorthand] public MotionClip Clip { get; set; } = null!;
        [Serialized] public float Speed { get; set; } = 1;

        protected override double NaturalLength => Clip.Length / Speed;
    }

    private sealed class MotionMixer(List<Take> takes) : TrackMixer
    {
        private readonly ClipOverlay[] _overlays = [.. takes.Select(take => new ClipOverlay(take.Clip))];
        private Animator? _animator;

        public override void ProcessFrame(in TrackFrame frame)
        {
            if (frame.Binding != _animator)
            {
                // The former animator must lose the overlays first, or it would keep them at their
                // last weights.
                Release();
                _animator = frame.Binding as Animator;
                _animator?.Overlays.AddRange(_overlays);
            }

            for (var i = 0; i < takes.Count; i++)
            {
                _overlays[i].Weight = frame.WeightOverEarlier(i);
                // Time stops at the take's end, so a held take keeps its last pose: from 2 to 5 at
                // speed 2, time 4 gives 4 and time 9 gives 6.
                _overlays[i].Time = (float)(Math.Min(frame.Time, takes[i].End) - takes[i].Start) * takes[i].Speed;
            }
        }

        public override void Release() => _animator?.Overlays.RemoveAll(_overlays.Contains);
    }
}
