using System;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>A row of a timeline, bound to one object. By itself it only carries markers.</summary>
public class Track
{
    /// <summary>A binding of the director, or else the name of an object below it.</summary>
    [Serialized] public string Target { get; set; } = "this";

    [Serialized] public List<Marker> Markers { get; set; } = [];

    public virtual IReadOnlyList<TrackClip> AllClips => [];

    /// <summary>Whether its mixer may move the director's time. Such tracks go first, so that no other shows the time it left.</summary>
    public virtual bool SteersTime => false;

    internal double End => AllClips.Select(clip => clip.End).Concat(AllMarkers.Select(marker => marker.Time)).DefaultIfEmpty().Max();

    internal virtual IEnumerable<Marker> AllMarkers => Markers;

    /// <summary>Whether a clip without a fade-out stays in force after its end, until the next one begins.</summary>
    protected virtual bool HoldsClips => false;

    /// <summary>What the track drives on its target object.</summary>
    public virtual Component? Bind(SceneObject target) => target.Transform;

    public virtual TrackMixer CreateMixer() => new();

    /// <summary>From 0 to 1. A clip is in force from its start up to, but not at, its end.</summary>
    public float WeightOf(int index, double time)
    {
        var clips = AllClips;
        var clip = clips[index];
        var next = index + 1 < clips.Count ? clips[index + 1] : null;
        if (time < clip.Start)
            return 0;

        if (time >= clip.End)
        {
            var held = HoldsClips && clip.FadeOut == 0 && !(next?.Start < clip.End);
            return !held ? 0 : next is null ? 1 : 1 - Ramp(time - next.Start, next.FadeIn);
        }

        var fadeIn = Math.Max(clip.FadeIn, index > 0 ? clips[index - 1].End - clip.Start : 0);
        var fadeOut = Math.Max(clip.FadeOut, clip.End - (next?.Start ?? clip.End));
        return Math.Min(Ramp(time - clip.Start, fadeIn), Ramp(clip.End - time, fadeOut));
    }

    /// <summary>For the content check: what the track names and its target lacks.</summary>
    internal virtual IEnumerable<string> MissingOn(SceneObject target) => [];

    internal virtual void Deliver(Marker marker, Component target)
    {
        foreach (var receiver in target.SceneObject.Components.OfType<IMarkerReceiver>().ToArray())
            receiver.OnMarker(marker);
    }

    private static float Ramp(double elapsed, double length) => elapsed < 0 ? 0 : elapsed >= length ? 1 : (float)(elapsed / length);
}

/// <summary>A track of clips of one kind, in the order of their starts.</summary>
public abstract class Track<TClip> : Track
    where TClip : TrackClip
{
    [Serialized] public List<TClip> Clips { get; set; } = [];

    public override IReadOnlyList<TrackClip> AllClips => Clips;
}
