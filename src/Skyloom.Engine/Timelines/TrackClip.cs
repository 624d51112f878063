using Skyloom.Engine.Content;

namespace Skyloom.Engine.Timelines;

/// <summary>A stretch of a track. Where two overlap, the first fades into the second.</summary>
public class TrackClip
{
    [Serialized] private double _at;
    [Serialized] private double _for;

    [Serialized] public double FadeIn { get; set; }
    [Serialized] public double FadeOut { get; set; }

    public double Start => _at;

    public double End => _at + (_for > 0 ? _for : NaturalLength);

    /// <summary>How long the clip lasts where content does not say.</summary>
    protected virtual double NaturalLength => 0;
}
