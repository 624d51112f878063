using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils.GameEvents;

/// <summary>A track that is bound to a stepped player, which its clips may hold at their ends.</summary>
public abstract class BaseTimelineTrack<TClip, TMixer, TBehaviour> : Track<TClip>
    where TClip : BaseTimelineClip<TBehaviour>
    where TMixer : BaseTimelineMixerBehaviour<TBehaviour>, new()
    where TBehaviour : BaseTimelineBehaviour, new()
{
    public override bool SteersTime => true;

    public override Component? Bind(SceneObject target) => target.Get<TimelineDirectorController>();

    public override TrackMixer CreateMixer()
    {
        Clips.ForEach(Fill);
        return new TMixer { Inputs = Clips.ConvertAll(clip => clip.CreatePlayable()) };
    }

    protected abstract void Fill(TClip clip);
}
