/*
 * Keeps one list of thumbnails for each kind of photo and shows the list of the current kind.
 * Opening a gallery compares its list with the folder, discards thumbnails whose file is gone, and
 * starts a routine that makes the missing ones. Closing only stops that routine and hides the
 * thumbnails, so a later visit can use them again. The popup's requests work on the same list, and
 * the open photo is known by its file name in the shared path configuration. Empty cells fill up
 * the grid after each change.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Services;
using Skyloom.Engine.Storage;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace Vestora.CameraSystem;

/// <summary>The hub's album: a thumbnail for each photo of a folder, and the answers to what the photo popup asks.</summary>
public sealed class HubAlbumTabController : HubTabController
{
    private const int ThumbnailDivisor = 4;

    [Serialized] private StringGameEventHandle onShowPopUp = new();
    [Serialized] private GameEventHandle onDownloadPhoto = new();
    [Serialized] private GameEventHandle onDeletePhoto = new();
    [Serialized] private GameEventHandle nextPhoto = new();
    [Serialized] private GameEventHandle previousPhoto = new();
    [Serialized] private GameEventRef refreshPhotoPopUp = new();
    [Serialized] private SceneObject Loading = null!;
    [Serialized] private Transform parentPhotos = null!;
    [Serialized] private Photo photoTemplate = null!;
    [Serialized] private SceneObject prePhotoEmpty = null!;
    [Serialized] private float waitTimeToStartLoading;
    [Serialized] private PathConfigurations pathConfiguration = null!;
    [Serialized] private GameUIWindow _ui_HUB = null!;
    [Serialized] private UINavigationIDAsset _idNavigationPopUPPhoto = null!;
    [Serialized] private UINavigationIDAsset _idNavigationGoBack = null!;
    [Serialized] private UINavigationIDAsset _idClosePhoto = null!;
    [Serialized] private int photosPerFrame = 1;

    /// <summary>Cells in a row.</summary>
    [Serialized] private int prePhotoEmptyInitialRowAmount = 1;

    /// <summary>The least number of rows.</summary>
    [Serialized] private int prePhotoEmptyInitialColumnAmount;

    [Serialized] private Toggle? _photocall;
    [Serialized] private Toggle? _receive;

    /// <summary>Tells the player where photos come from, while there are none.</summary>
    [Serialized] private SceneObject? _emptyNotice;

    private readonly Dictionary<PathConfigurations.PathType, List<Photo>> _galleries = [];
    private readonly List<SceneObject> emptyPhotos = [];
    /// <summary>
    /// Starts as PHOTOCALL, the enum's zero value, so that is the gallery that the first Init
    /// opens.
    /// </summary>
    private PathConfigurations.PathType _kind;
    /// <summary>
    /// The same list object as the current kind's entry in _galleries, so additions and removals
    /// are still there at the next visit.
    /// </summary>
    private List<Photo> currentPhotos = [];
    private Routine? _loading;

    public IReadOnlyList<Photo> Photos => currentPhotos;

    public bool IsLoading => _loading is { IsRunning: true };

    /// <summary>
    /// Gives -1 when the open photo is not in the list. The callers turn that into the first or the
    /// last photo.
    /// </summary>
    private int OpenIndex => currentPhotos.FindIndex(photo => photo.m_Id == pathConfiguration.currentPopUpId);

    private (GameEventHandle Request, Action Answer)[] PopupRequests =>
    [
        (onDownloadPhoto, HandleOnDownLoadPhoto),
        (onDeletePhoto, HandleOnDeletePhoto),
        (nextPhoto, HandleNextPhoto),
        (previousPhoto, HandlePreviousPhoto),
    ];

    /// <summary>
    /// Neither side may fall to zero: a picture 3 pixels wide divided by 4 would give 0, and
    /// becomes 1 instead.
    /// </summary>
    public static Texture Scale(Texture source, int width, int height) =>
        new(source.Pixels.Resized(Math.Max(1, width), Math.Max(1, height)));

    protected override void OnCreate()
    {
        onShowPopUp.AddEventListener(HandleOnShowPopup);
        foreach (var (request, answer) in PopupRequests)
            request.AddEventListener(answer);
    }

    protected override void OnDestroy()
    {
        onShowPopUp.RemoveEventListener(HandleOnShowPopup);
        foreach (var (request, answer) in PopupRequests)
            request.RemoveEventListener(answer);
    }

    public override void Init() => OpenGallery();

    public override void Unload(Action done)
    {
        CloseGallery();
        done();
    }

    public void ChangePhotoCall() => ChangeGallery(PathConfigurations.PathType.PHOTOCALL);

    public void ChangeFaceTime() => ChangeGallery(PathConfigurations.PathType.FACETIME);

    public void ChangeHotspot() => ChangeGallery(PathConfigurations.PathType.HOTSPOT);

    public void ChangeGallery(PathConfigurations.PathType kind)
    {
        if (kind == _kind)
            return;
        // Must come before the kind changes. A loader left running would read the new kind and add
        // its thumbnails to the new list.
        CloseGallery();
        _kind = kind;
        OpenGallery();
    }

    public void HandleOnShowPopup(string fileName)
    {
        // Frees the full-size picture shown before, so browsing the album keeps just one of them
        // open.
        pathConfiguration.currentPopUpTexture?.Destroy();
        pathConfiguration.currentPopUpId = fileName;
        pathConfiguration.currentPopUpTexture = pathConfiguration.Load(_kind, fileName);
        refreshPhotoPopUp.Raise();
    }

    public void HandleNextPhoto() => OpenAt(OpenIndex + 1);

    /// <summary>
    /// With no open photo the index becomes -1, which OpenAt wraps round to the last photo.
    /// </summary>
    public void HandlePreviousPhoto() => OpenAt(Math.Max(OpenIndex, 0) - 1);

    public void HandleOnDeletePhoto()
    {
        if (OpenIndex is >= 0 and var index && PathConfigurations.RemovePhoto(pathConfiguration.GetPathType(_kind), currentPhotos[index].m_Id))
            Discard(currentPhotos[index]);

        // The question is answered whatever became of the file, or it would stay open.
        _ui_HUB.DoNavigation(currentPhotos.Count > 0 ? _idNavigationGoBack : _idClosePhoto);
        // After a deletion the open name matches nothing, so the first photo is opened. If the
        // file could not be deleted, the same photo opens again.
        OpenAt(Math.Max(OpenIndex, 0));
        AdjustPlaceholders();
    }

    public void HandleOnDownLoadPhoto()
    {
        if (StoragePermission.IsGranted)
            SavePhoto();
    }

    public void HandleOnShowedAlbumPopUp() => StoragePermission.Request(SavePhoto);

    public void SavePhoto() => Gallery.Current.SavePng(pathConfiguration.currentPopUpTexture);

    private void OpenAt(int index)
    {
        // Adding the count first keeps the remainder from being negative. With 5 photos, index -1
        // gives 4 and index 5 gives 0, so browsing wraps at both ends.
        if (currentPhotos.Count > 0)
            HandleOnShowPopup(currentPhotos[(index + currentPhotos.Count) % currentPhotos.Count].m_Id);
    }

    // The hub lives for the whole run, so each visit compares the thumbnails that it has with the folder.
    private void OpenGallery()
    {
        _galleries.TryAdd(_kind, []);
        currentPhotos = _galleries[_kind];
        var names = ListPhotos();
        var present = names.ToHashSet();
        // FindAll returns a new list, so Discard can remove from currentPhotos during the walk.
        currentPhotos.FindAll(photo => !present.Contains(photo.m_Id)).ForEach(Discard);
        currentPhotos.ForEach(photo => photo.SceneObject.SetActive(true));
        // The missing names are copied into a list before the routine starts, because the routine
        // itself adds to currentPhotos.
        _loading = StartRoutine(MakeThumbnails([.. names.Except(currentPhotos.Select(photo => photo.m_Id))]));
    }

    private void CloseGallery()
    {
        // Photos not reached yet are simply absent from the list, so the next opening finds them
        // missing and makes them.
        _loading?.Stop();
        currentPhotos.ForEach(photo => photo.SceneObject.SetActive(false));
    }

    private List<string> ListPhotos() =>
        _kind != PathConfigurations.PathType.AVATAR && pathConfiguration.GetPathType(_kind) is { } folder
            ? [.. DataFolder.List(folder)
                .Where(path => path.EndsWith(PathConfigurations.PhotoExtension, StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path))]
            : [];

    private IEnumerator MakeThumbnails(List<string> names)
    {
        // Comes before the placeholders are adjusted, because the empty notice depends on whether
        // the loading sign is active. This way the notice stays hidden while the first photos are
        // still on their way.
        ShowLoading(names.Count > 0);
        AdjustPlaceholders();
        if (names.Count > 0)
            yield return Wait.Seconds(waitTimeToStartLoading);
        foreach (var (index, fileName) in names.Index())
        {
            AddThumbnail(fileName);
            AdjustPlaceholders();
            // Spreads the decoding over frames: with photosPerFrame at 3, it pauses after the
            // third, sixth and ninth photo. The value is a divisor, so it must not be 0.
            if ((index + 1) % photosPerFrame == 0)
                yield return null;
        }

        ShowLoading(false);
    }

    private void ShowLoading(bool loading)
    {
        Loading.SetActive(loading);
        _photocall?.Interactable = !loading;
        _receive?.Interactable = !loading;
    }

    private void AddThumbnail(string fileName)
    {
        var full = pathConfiguration.Load(_kind, fileName);
        // A file that cannot be decoded still gets a thumbnail, without a picture, so it counts as
        // present and is not tried again at each visit.
        var small = full is null ? null : Scale(full, full.Width / ThumbnailDivisor, full.Height / ThumbnailDivisor);
        full?.Destroy();
        var photo = photoTemplate.Instantiate(parentPhotos);
        photo.Init(small, fileName, () => _ui_HUB.DoNavigation(_idNavigationPopUPPhoto));
        currentPhotos.Add(photo);
    }

    /// <summary>
    /// Leaves the file and the placeholders alone; those are up to the caller.
    /// </summary>
    private void Discard(Photo photo)
    {
        currentPhotos.Remove(photo);
        photo.SceneObject.Destroy();
    }

    private void AdjustPlaceholders()
    {
        var perRow = prePhotoEmptyInitialRowAmount;
        // Rounds up to whole rows. With 7 photos, 3 cells in a row and at least 4 rows, 3 rows
        // would do, the minimum makes it 4, and 12 - 7 = 5 cells are left to fill. The row size
        // must be above 0.
        var rows = Math.Max((currentPhotos.Count + perRow - 1) / perRow, prePhotoEmptyInitialColumnAmount);
        var wanted = rows * perRow - currentPhotos.Count;
        while (emptyPhotos.Count < wanted)
            emptyPhotos.Add(prePhotoEmpty.Instantiate(parentPhotos));
        for (; emptyPhotos.Count > wanted; emptyPhotos.RemoveAt(0))
            emptyPhotos[0].Destroy();
        // Photos and placeholders share one parent, so the placeholders are sent to the end again
        // each time to keep new photos ahead of them.
        emptyPhotos.ForEach(placeholder => placeholder.Transform.MoveToLastSibling());
        _emptyNotice?.SetActive(currentPhotos.Count == 0 && !Loading.IsActive);
    }
}
