using Skyloom.Engine.Content;

namespace CorviTeam.TimelineUtils;

/// <summary>A scene reference that runs a callback list. With an empty list it simply marks a place.</summary>
public sealed class UEventSceneActionReferenceHandler : SceneActionReferenceHandler
{
    [Serialized] private CallbackList _uEvent = new();

    public override void Execute() => _uEvent.Invoke();
}
