using System.Linq;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.UI;

namespace Vestora.UI;

/// <summary>
/// Stands for the gift box that a key would open, or, once the keys are spent, for the button that takes the gifts, so that the
/// tutorial's hand can show what to press next. Whoever points at it asks again after each press.
/// </summary>
public sealed class GiftBoxReference : SceneActionReferenceHandler
{
    [Serialized] private VIPClientRewardUIWindow _window = null!;
    [Serialized] private Transform _done = null!;

    public override Transform GetTransform() =>
        _window.Keys > 0 && _window.Boxes.FirstOrDefault(box => !box.IsOpen && box.MyReward is not null && box.SceneObject.IsActiveInHierarchy) is { } box
            ? box.Transform
            : _done;

    public override SceneObject GetSceneObject() => GetTransform().SceneObject;
}
