using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Timelines;

/// <summary>Tracks of clips and markers on one clock, for a director to play.</summary>
public sealed class Timeline : Asset
{
    /// <summary>Named, so that a timeline can change one track of its base.</summary>
    [Serialized] private Dictionary<string, Track> _tracks = [];

    [Serialized] private double _length;

    public IReadOnlyCollection<Track> Tracks => _tracks.Values;

    /// <summary>The given length, or else up to the end of the last clip or marker.</summary>
    public double Duration => _length > 0 ? _length : Tracks.Select(track => track.End).DefaultIfEmpty().Max();
}
