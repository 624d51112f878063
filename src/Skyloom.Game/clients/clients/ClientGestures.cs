using CorviTeam.AnimationStatesSystem;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>Lets the callbacks of a plugin's template animate whichever character it has been added to.</summary>
public sealed class ClientGestures : Component
{
    public void Make(AnimationStateAsset gesture) => GetInParents<AnimationStatesHandler>()?.SetAnimState(gesture);
}
