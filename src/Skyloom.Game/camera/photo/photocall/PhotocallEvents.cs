/*
 * Turns an item into events according to its runtime type, so callers need not know which event
 * belongs to which kind. Null, or an item of another kind, matches no case and raises nothing,
 * which lets callers pass the result of an empty draw unchecked.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Vestora.Utils;

namespace Vestora.CameraSystem;

/// <summary>The events by which the pickers and the photo game change the studio's effect, pose and backdrop.</summary>
public sealed class PhotocallEvents : Asset
{
    [Serialized] private CameraEffectConfigGameEvent CameraEffectConfigGameEvent = null!;
    [Serialized] private GameItemGameEvent CameraFxGameItem = null!;
    [Serialized] private GameItemGameEvent _onPressedPose = null!;
    [Serialized] private PhotocallBackgroudsGameItemGameEvent OnPhotocallBackgroundChanged = null!;

    public void Apply(PhotocallGameItem? item)
    {
        switch (item)
        {
            case CameraFxGameItem effect:
                // An effect raises two events, its configuration before the item itself.
                CameraEffectConfigGameEvent.Raise(effect.Config);
                CameraFxGameItem.Raise(effect);
                break;
            case PoseGameItem:
                _onPressedPose.Raise(item);
                break;
            case PhotocallBackgroudsGameItem backdrop:
                OnPhotocallBackgroundChanged.Raise(backdrop);
                break;
        }
    }
}
