/*
 * Turns each request event into a routine that waits a moment, captures from one of the manager's
 * cameras, and then delivers the texture. Screen photos are saved and passed on by event, client
 * photos go only into the shared data, and avatar photos go both to a file and into the shared
 * data. The Requests table pairs events with answers for the component's whole life, whether or
 * not it is enabled. Who is being served decides whether the client or the avatar may be
 * photographed in the section.
 */
using System;
using System.Collections;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Vestora.Dressing;

namespace Vestora.CameraSystem;

/// <summary>Takes the photos that events ask for: for the album, for the reward window, and of the player's own character.</summary>
public sealed class PhotoManager : Component
{
    /// <summary>
    /// Seconds between a request and its capture. Client and avatar photos trigger the pose before
    /// this wait, so that the character has time to move into it.
    /// </summary>
    private const float PhotoDelay = 0.2f;
    private const float AvatarDelay = 0.1f;

    [Serialized] private GameEventHandle onTakePhoto = new();
    [Serialized] private GameEventHandle onTakePhotoPNG = new();
    [Serialized] private GameEventHandle _onAvatarPhotoRequest = new();
    [Serialized] private GameEventHandle _onAvatarSectionPhotoRequest = new();
    [Serialized] private GameEventRef _onAvatarPhotoTaken = new();

    /// <summary>Carries the photo, which the receiver then owns, or null when it could not be written.</summary>
    [Serialized] private Texture2DGameEventRef photoFinished = new();

    [Serialized] private PathConfigurations _pathConfigurations = null!;
    [Serialized] private RuntimeSharedData _shareData = null!;
    [Serialized] private int SizeWidth = 480;
    [Serialized] private int SizeHeight = 600;
    [Serialized] private string animPhoto = "";
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;
    [Serialized] private IDAsset _actionReferenceIdAsset = null!;
    [Serialized] private GameEventHandle _setPositionPhoto = new();

    /// <summary>
    /// Empty until this component has written an avatar picture, so it removes only files that it
    /// wrote itself.
    /// </summary>
    private string oldAvatarFile = "";

    // Without a client, the character in the section is the player's own.
    private bool ServesClient =>
        _shareData.GetValue(SharedKeys.CurrentCharacter) is CharacterGameItem { name: not SharedKeys.AvatarItemName };

    /// <summary>
    /// Built anew at each use. Removal still finds its listeners, because delegates for the same
    /// method on the same object compare equal.
    /// </summary>
    private (GameEventHandle Request, Action Answer)[] Requests =>
    [
        (onTakePhoto, TakePhoto),
        (onTakePhotoPNG, TakePhotoPNG),
        (_onAvatarPhotoRequest, TakeAvatarPhoto),
        (_onAvatarSectionPhotoRequest, TakeAvatarPhotoInSection),
        (_setPositionPhoto, SetPositionPhoto),
    ];

    protected override void OnCreate()
    {
        foreach (var (request, answer) in Requests)
            request.AddEventListener(answer);
    }

    protected override void OnDestroy()
    {
        foreach (var (request, answer) in Requests)
            request.RemoveEventListener(answer);
    }

    public void TakePhoto() => StartRoutine(PhotographScreen());

    public void TakePhotoPNG()
    {
        // The player's own character is left to the avatar requests, so here it is neither posed
        // nor photographed.
        if (!ServesClient)
            return;
        SetPositionPhoto();
        StartRoutine(PhotographClient());
    }

    public void TakeAvatarPhoto() => StartRoutine(PhotographAvatar(inSection: false));

    public void TakeAvatarPhotoInSection() => StartRoutine(PhotographAvatar(inSection: true));

    /// <summary>A scene that registers nobody keeps the pose that the player chose.</summary>
    public void SetPositionPhoto()
    {
        if (_sceneActionList.IsRegistered(_actionReferenceIdAsset))
            _sceneActionList.GetSceneObject(_actionReferenceIdAsset).Get<QELAnimationStatesHandler>()?.SetTriggerAnim(animPhoto);
    }

    private static IEnumerator WaitTwoFrames()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    private IEnumerator PhotographScreen()
    {
        yield return Wait.Seconds(PhotoDelay);
        var (camera, screen) = (CameraManager.Instance.getMainCamera!, App.Current.ScreenSize);

        // The player sees the studio's lamps and tripod, but like the photo camera the album leaves them out.
        var unseen = camera.LeavesOut;
        // Swapped and put back without a yield in between, so no frame that the player sees is
        // drawn with the photo camera's exclusions.
        camera.LeavesOut = CameraManager.Instance.getPhotoCamera!.LeavesOut;
        var photo = camera.Capture((int)screen.X, (int)screen.Y, keepAlpha: false);
        camera.LeavesOut = unseen;

        var written = _pathConfigurations.Save(PathConfigurations.PathType.PHOTOCALL, photo) is not null;
        // A failed save sends null, so nobody would receive this texture and it has to be freed
        // here.
        if (!written)
            photo.Destroy();
        yield return WaitTwoFrames();
        photoFinished.Raise(written ? photo : null!);
    }

    private IEnumerator PhotographClient()
    {
        yield return Wait.Seconds(PhotoDelay);
        var photo = CameraManager.Instance.getPhotoCamera!.Capture(SizeWidth, SizeHeight);
        yield return WaitTwoFrames();
        Share(SharedKeys.PhotoPNG, photo);
    }

    private IEnumerator PhotographAvatar(bool inSection)
    {
        SetPositionPhoto();
        yield return Wait.Seconds(AvatarDelay);
        // Read after the delay, so a value set during the wait still counts. Only the integer 1
        // skips the photo; a missing value does not.
        if (GlobalDataSave.Instance.GetValue(ControllerSectionCanvas.TapHomeKey) is not 1)
        {
            var camera = inSection ? CameraManager.Instance.getPhotoCamera! : CameraManager.Instance.GetPhotoStudio!;
            // While a client is served, the section shows the client and not the player, so
            // nothing is captured and the earlier avatar stays in use.
            var photo = inSection && ServesClient ? null : camera.Capture(SizeWidth, SizeHeight);
            if (photo is not null)
                ReplaceAvatarFile(photo);
            yield return WaitTwoFrames();
            if (photo is not null)
                Share(SharedKeys.AvatarPhoto, photo);
        }

        // Raised even when no photo was taken, so that a listener waiting for the answer is not
        // left hanging.
        _onAvatarPhotoTaken.Raise();
    }

    // The old picture goes only once the new one is safe.
    private void ReplaceAvatarFile(Texture photo)
    {
        // A failed save keeps both the old file and its remembered name, so the next success can
        // still clear it away.
        if (_pathConfigurations.Save(PathConfigurations.PathType.AVATAR, photo) is not { } written)
            return;
        // Were both names the same, the removal would delete the picture just written.
        if (oldAvatarFile.Length > 0 && oldAvatarFile != written)
            PathConfigurations.RemovePhoto(_pathConfigurations.CurrentAvatarPath, oldAvatarFile);
        oldAvatarFile = written;
    }

    /// <summary>
    /// Takes over the photo and destroys the texture stored under the same key before, so repeated
    /// photos do not pile up in memory.
    /// </summary>
    private void Share(string key, Texture photo)
    {
        (_shareData.GetValue(key) as Texture)?.Destroy();
        _shareData.SetValue(key, photo);
    }
}
