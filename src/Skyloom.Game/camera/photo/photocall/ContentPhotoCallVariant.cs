/*
 * Draws one entry at random from a designer's list on each call and sends it out. Poses, effects
 * and backdrops go through the studio asset, which picks the event by the item's type, while
 * cameras have an event of their own. Draws are not remembered, so the same entry may come twice
 * running.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.CustomGameEvents;

namespace Vestora.CameraSystem;

/// <summary>Draws the photo game's poses, effects, backdrops and cameras from the designer's lists.</summary>
public sealed class ContentPhotoCallVariant : Component
{
    [Serialized] private PhotocallEvents _studio = null!;
    [Serialized] private VirtualCameraIdAssetGameEvent _virtualCameraIdAssetGameEvent = null!;
    [Serialized] private List<PoseGameItem> _poseGameItems = [];

    /// <summary>The first is the one that stays when the game is over.</summary>
    [Serialized] private List<CameraFxGameItem> _cameraFxGameItems = [];

    [Serialized] private List<PhotocallBackgroudsGameItem> _backgroudsGameItems = [];
    [Serialized] private List<VirtualCameraIdAsset> _virtualCameraIdAssets = [];

    public void GenerateRandomPose() => _studio.Apply(AnyOf(_poseGameItems));

    public void GenerateRandomCameraFx() => _studio.Apply(AnyOf(_cameraFxGameItems));

    public void GenerateRandomBackGround() => _studio.Apply(AnyOf(_backgroudsGameItems));

    public void GenerateRandomPositionCamera()
    {
        if (AnyOf(_virtualCameraIdAssets) is { } camera)
            _virtualCameraIdAssetGameEvent.Raise(camera);
    }

    /// <summary>
    /// An empty list gives null here, which Apply ignores, leaving the current effect on.
    /// </summary>
    public void OnFinishPhotoCallVariant() => _studio.Apply(_cameraFxGameItems.FirstOrDefault());

    /// <summary>
    /// Null for an empty list. With three choices the call is Range(0, 3) and the last index is 2,
    /// so this relies on an exclusive upper bound.
    /// </summary>
    private static T? AnyOf<T>(List<T> choices) where T : class => choices.Count > 0 ? choices[Rng.Range(0, choices.Count)] : null;
}
