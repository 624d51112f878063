using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils.GameEvents;

/// <summary>What a stepped track's mixer knows of one clip.</summary>
public class BaseTimelineBehaviour
{
    public TrackClip Clip { get; private set; } = null!;

    internal BaseTimelineBehaviour CopyFor(TrackClip clip)
    {
        var copy = (BaseTimelineBehaviour)MemberwiseClone();
        copy.Clip = clip;
        return copy;
    }
}
