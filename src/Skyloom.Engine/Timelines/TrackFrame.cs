using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>What a mixer is given at an evaluation.</summary>
public readonly record struct TrackFrame(Director Director, Track Track, Component? Binding, double Time)
{
    public int ClipCount => Track.AllClips.Count;

    public float Weight(int clip) => Track.WeightOf(clip, Time);

    /// <summary>The clip's weight for a mixer that lays each clip over the earlier ones, and the first over what was there.</summary>
    public float WeightOverEarlier(int clip)
    {
        var weight = Weight(clip);
        if (weight == 0)
            return 0;

        var left = 1f;
        for (var later = clip + 1; later < ClipCount; later++)
            left -= Weight(later);
        return weight >= left - 1e-4f ? 1 : weight / left;
    }
}
