/*
 * Raises the request for a photo and later receives the finished texture through a second event.
 * The flash and the sound answer the press at once, while the counter, the picture and the save
 * animation wait for the result. The image owns the texture that it shows, so each new photo, and
 * disabling the component, frees the one before.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.SoundSystem;
using ZAV.Common;

namespace Vestora.CameraSystem;

/// <summary>The photocall's shutter: it flashes, and shows the new photo on its way to the album.</summary>
public sealed class PhotoAction : Component
{
    [Serialized] private Texture2DGameEventHandle photoFinished = new();
    [Serialized] private GameEventRef takePhoto = new();
    [Serialized] private Animator _animatorFlash = null!;
    [Serialized] private string triggerFlash = "Flash";
    [Serialized] private Image effectImage = null!;
    [Serialized] private QELUserDataAsset _userData = null!;
    [Serialized] private Animator _animatorSavePhoto = null!;
    [Serialized] private string triggerSavePhoto = "Save";
    [Serialized] private PlaySoundGameEventCaller? soundCaller;

    /// <summary>Tells the player that the photo could not be kept.</summary>
    [Serialized] private CallbackList _onFailed = new();

    protected override void OnEnable() => photoFinished.AddEventListener(HandlePhotoFinished);

    protected override void OnDisable()
    {
        photoFinished.RemoveEventListener(HandlePhotoFinished);
        effectImage.ReplacePhoto(null);
    }

    public void TakePhoto()
    {
        takePhoto.Raise();
        _animatorFlash.SetTrigger(triggerFlash);
        soundCaller?.PlaySound();
    }

    private void HandlePhotoFinished(Texture? photo)
    {
        if (photo is null)
        {
            // Null means that the photo was not kept, so the counter and the picture shown stay as
            // they were.
            _onFailed.Invoke();
            return;
        }

        _userData.PicturesTaken++;
        effectImage.ReplacePhoto(photo);
        _animatorSavePhoto.SetTrigger(triggerSavePhoto);
    }
}
