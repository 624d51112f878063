using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;

namespace CorviTeam.TimelineUtils;

/// <summary>A scene reference through which an animator's triggers can be set.</summary>
public sealed class AnimSceneActionReferenceHandler : SceneActionReferenceHandler
{
    [Serialized] private Animator _anim = null!;

    public void Execute(string trigger) => _anim.SetTrigger(trigger);
}
