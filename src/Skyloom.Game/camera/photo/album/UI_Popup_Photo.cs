/*
 * Shows the texture held in the shared path configuration each time the popup is enabled, and
 * again whenever the refresh event is raised. The export and delete buttons pass through one press
 * gate, which shuts for waitItem seconds after an accepted press. An export goes from the
 * permission check to the download event, and its outcome comes back through the Gallery's Saved
 * or Failed event, whose handler starts the routine that takes the saving indicator away. A delete
 * press just navigates to another popup, and the trash picture appears once the delete event is
 * raised.
 */
using System.Collections;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.GameStateSystem;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Services;
using Skyloom.Engine.UI;

namespace Vestora.CameraSystem;

/// <summary>Shows one photo of the album at full size, and offers to export or delete it.</summary>
public sealed class UI_Popup_Photo : Component
{
    [Serialized] private GameEventRef downloadPhoto = new();
    [Serialized] private GameEventHandle refreshPhotoPopUp = new();
    [Serialized] private GameEventHandle onDeletePhoto = new();
    [Serialized] private PathConfigurations _pathConfigurations = null!;
    [Serialized] private Image m_Image = null!;
    [Serialized] private Sprite trashSprite = null!;

    /// <summary>Stands in for a file that is no picture.</summary>
    [Serialized] private SceneObject _broken = null!;

    [Serialized] private float waitItem;
    [Serialized] private UINavigationIDAsset popupPhotoDelete = null!;
    [Serialized] private GameUIWindow window = null!;
    [Serialized] private SceneObject savePhoto = null!;
    [Serialized] private Animator saveAnim = null!;
    [Serialized] private string outTrigger = "Out";
    [Serialized] private string successTrigger = "Success";
    /// <summary>
    /// Waited twice in a row by ShowSuccess, so a value of 1 keeps the indicator up for about two
    /// seconds.
    /// </summary>
    [Serialized] private float successDuration;
    [Serialized] private float outDuration = 0.3f;
    [Serialized] private PlaySoundGameEventRef soundEvt = new();
    [Serialized] private SoundEvent tapGeneric = null!;
    [Serialized] private SoundEvent saveEvt = null!;
    [Serialized] private UINavigationIDAsset PhotoError = null!;

    /// <summary>
    /// True while a press is accepted; export and delete share it.
    /// </summary>
    private bool pushButton;

    protected override void OnEnable()
    {
        // Closing the popup cuts its waits short, so it starts from rest each time.
        pushButton = true;
        savePhoto.SetActive(false);
        // Called directly as well as on the event, since a refresh raised while the popup was
        // disabled was not heard.
        ConfigPhoto();
        refreshPhotoPopUp.AddEventListener(ConfigPhoto);
        onDeletePhoto.AddEventListener(ShowTrash);
        Gallery.Current.Saved += HandleSuccess;
        Gallery.Current.Failed += HandleError;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A Gallery handler left behind would be added again at the
    /// next opening and run twice for one result.
    /// </summary>
    protected override void OnDisable()
    {
        refreshPhotoPopUp.RemoveEventListener(ConfigPhoto);
        onDeletePhoto.RemoveEventListener(ShowTrash);
        Gallery.Current.Saved -= HandleSuccess;
        Gallery.Current.Failed -= HandleError;
    }

    public void DownLoadPhoto()
    {
        if (!TakePress())
            return;
        // Without the permission, StartExport is handed over as a callback, so this method raises
        // neither the sound nor the download event itself.
        if (StoragePermission.IsGranted)
            StartExport();
        else
            StoragePermission.Request(StartExport, Entrypoint.Instance.ShowStoragePermission, Entrypoint.Instance.ShowStoragePermissionPopUp);
    }

    public void DeletePhoto()
    {
        if (!TakePress())
            return;
        soundEvt.Raise(tapGeneric, SceneObject);
        window.DoNavigation(popupPhotoDelete);
    }

    /// <summary>
    /// Tells whether a press counts and, if so, uses it up. With a waitItem of 0.5, a press on
    /// delete 0.2 seconds after one on export is dropped.
    /// </summary>
    private bool TakePress()
    {
        if (!pushButton)
            return false;
        StartRoutine(LockButtons());
        return true;
    }

    private IEnumerator LockButtons()
    {
        pushButton = false;
        yield return Wait.Seconds(waitItem);
        pushButton = true;
    }

    private void ConfigPhoto()
    {
        var photo = _pathConfigurations.currentPopUpTexture;
        // With no texture the image is emptied and the broken mark takes its place.
        m_Image.Sprite = photo is null ? null : new Sprite(photo);
        _broken.SetActive(photo is null);
    }

    private void ShowTrash()
    {
        m_Image.Sprite = trashSprite;
        // The photo shown before may have been a broken one, whose mark would otherwise lie over
        // the trash picture.
        _broken.SetActive(false);
    }

    private void StartExport()
    {
        soundEvt.Raise(tapGeneric, SceneObject);
        downloadPhoto.Raise();
        // Stays up until the result arrives, when ShowSuccess or ShowFailure hides it.
        savePhoto.SetActive(true);
    }

    private void HandleSuccess(string message)
    {
        Log.Info("Success : " + message);
        StartRoutine(ShowSuccess());
    }

    private void HandleError(string message)
    {
        Log.Warning("Error : " + message);
        StartRoutine(ShowFailure());
    }

    // The first trigger brings the tick, and the second takes it away.
    private IEnumerator ShowSuccess()
    {
        window.CanvasGroup.Interactable = false;
        soundEvt.Raise(saveEvt, SceneObject);
        saveAnim.SetTrigger(successTrigger);
        yield return Wait.Seconds(successDuration);
        saveAnim.SetTrigger(successTrigger);
        yield return Wait.Seconds(successDuration);
        savePhoto.SetActive(false);
        // Goes back to what the window itself allows instead of plain true, so a window that is
        // not taking input by then stays closed to it.
        window.CanvasGroup.Interactable = window.InputActive;
    }

    // The window takes input again when the error popup closes.
    private IEnumerator ShowFailure()
    {
        saveAnim.SetTrigger(outTrigger);
        window.DoNavigation(PhotoError);
        // Leaves the out animation time to play before its object is switched off.
        yield return Wait.Seconds(outDuration);
        savePhoto.SetActive(false);
    }
}
