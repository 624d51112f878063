using System.Collections;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.Character;

namespace Vestora.CameraSystem;

/// <summary>A set out of sight, where a copy of a VIP is dressed, posed and photographed for the album and her chat.</summary>
public sealed class CharacterPhotoBakeHandler : Component
{
    private const float SettlingTime = 1;

    [Serialized] private GameCharacter _character = null!;
    [Serialized] private Camera _bakeCamera = null!;
    [Serialized] private RenderTexture _renderTextureTarget = null!;

    /// <summary>The plugin and not an animator, since each body has an animator of its own.</summary>
    [Serialized] private QELAnimationStatesHandler? _anim;

    [Serialized] private RuntimeSharedData _sharedData = null!;
    [Serialized] private float waitPose;
    [Serialized] private PathConfigurations _pathConfigurations = null!;
    [Serialized] private PoseGameItem? testPose;
    [Serialized] private bool dontDestroy;

    public void TestPhoto() => StartRoutine(doTakePhoto(_character.characterGameItem!, testPose));

    public IEnumerator doTakePhoto(CharacterGameItem character, PoseGameItem? pose)
    {
        yield return Wait.Seconds(SettlingTime);
        yield return _character.LoadAndShow(character, isClone: true);
        if (pose is not null && _anim is not null)
        {
            _anim.SetTriggerAnim(pose.PoseTrigger);
            yield return Wait.Seconds(waitPose);
        }

        // Every photo is drawn whole and read back at once, so the device may let the large target go between VIPs.
        _renderTextureTarget.KeepsPicture = false;
        _bakeCamera.Render(_renderTextureTarget);
        var written = _pathConfigurations.Save(PathConfigurations.PathType.PHOTOCALL, _renderTextureTarget.Read(keepAlpha: false));
        _sharedData.SetValue(SharedKeys.CurrentVIPPhoto, written ?? "");

        yield return Wait.EndOfFrame;
        if (!dontDestroy)
            SceneObject.Destroy();
    }
}
