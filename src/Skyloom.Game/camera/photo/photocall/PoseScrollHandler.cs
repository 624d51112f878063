using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Character;

namespace Vestora.CameraSystem;

/// <summary>Has the client strike the pose that was chosen.</summary>
public sealed class PoseScrollHandler : Component
{
    /// <summary>The plugin and not an animator, since each body has an animator of its own.</summary>
    [Serialized] private QELAnimationStatesHandler _animator = null!;

    [Serialized] private GameItemGameEventHandle _onPressedPose = new();

    protected override void OnEnable() => _onPressedPose.AddEventListener(PressedAnim);

    protected override void OnDisable() => _onPressedPose.RemoveEventListener(PressedAnim);

    public void PressedAnim(GameItem? item) => _animator.SetTriggerAnim((item as PoseGameItem)?.PoseTrigger);
}
