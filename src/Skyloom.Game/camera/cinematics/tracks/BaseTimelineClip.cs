using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils.GameEvents;

/// <summary>A clip of a stepped track. Each playing works on its own copy of the clip's behaviour.</summary>
public abstract class BaseTimelineClip<T> : TrackClip
    where T : BaseTimelineBehaviour, new()
{
    public T template = new();

    public T CreatePlayable()
    {
        var clone = (T)template.CopyFor(this);
        Fill(clone);
        return clone;
    }

    protected abstract void Fill(T clone);
}
