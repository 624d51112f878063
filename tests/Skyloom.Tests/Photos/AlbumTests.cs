/*
 * Drives the album of the running game over image files that each test writes before the hub is
 * opened. OpenAlbum navigates to the hub, turns to the album tab and hands back its controller,
 * whose thumbnails are then read through Part and Picture or opened in the popup through Open.
 * Window changes and loading take several frames, so the helpers step the game until the expected
 * window is on top and takes input. Files must be in place before OpenAlbum is called, and Popup
 * can be read only once a photo has been opened.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using com.QVX.UISystem;
using SkiaSharp;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Tests.Clients;
using Vestora.CameraSystem;
using Vestora.UI;
using Xunit;

namespace Skyloom.Tests.Photos;

/// <summary>The hub's album, in the running game, over a photo folder that the test fills.</summary>
public sealed class AlbumTests : SalonTest
{
    private const int AlbumPage = 3;

    /// <summary>
    /// Reading this also creates the folder when it is missing, so a test that needs the folder
    /// gone must not read it after the delete.
    /// </summary>
    private string PhotoFolder => Directory.CreateDirectory(Path.Combine(DataPath, "Photos")).FullName;

    private static PathConfigurations Folders => Find<PathConfigurations>("PhotoFolders");

    private static UIHandler Windows => UIManager.Instance.DefaultUIHandler!;

    /// <summary>
    /// The topmost window's asset name without its "WindowId", so "HubWindowId" reads as "Hub";
    /// empty when there is no current window.
    /// </summary>
    private static string OnTop => Windows.GetCurrentID()?.name.Replace("WindowId", "") ?? "";

    private static UI_Popup_Photo Popup => World.Current.FindAll<UI_Popup_Photo>().Single();

    [Fact]
    public void FilesThatAreNoPicturesGetABrokenFrameAndNothingIsShownOrSavedInTheirPlace()
    {
        File.WriteAllBytes(Path.Combine(PhotoFolder, "QEL_Screenshot_2030-05-01_09-00-00.jpg"), Jpeg(SKColors.Red));
        File.WriteAllBytes(Path.Combine(PhotoFolder, "QEL_Screenshot_2030-05-01_09-00-01.jpg"), []);
        // The name is nothing but the extension, and the album is still expected to list it.
        // "Capitals.JPG" and "Other.png" are good pictures, but neither may appear, because only
        // names ending in a lower-case ".jpg" count.
        File.WriteAllText(Path.Combine(PhotoFolder, ".jpg"), "This is no photo.");
        File.WriteAllBytes(Path.Combine(PhotoFolder, "Capitals.JPG"), Jpeg(SKColors.Blue));
        File.WriteAllBytes(Path.Combine(PhotoFolder, "Other.png"), PixelBuffer.Paint(8, 8, canvas => canvas.Clear(SKColors.Blue)).EncodePng());
        Platform.GalleryFolder = Path.Combine(DataPath, "gallery");

        var album = OpenAlbum();
        Assert.Equal([".jpg", "QEL_Screenshot_2030-05-01_09-00-00.jpg", "QEL_Screenshot_2030-05-01_09-00-01.jpg"], album.Photos.Select(photo => photo.m_Id).Order());
        var broken = album.Photos.Where(photo => photo.m_Id != "QEL_Screenshot_2030-05-01_09-00-00.jpg").ToList();
        Assert.All(broken, photo => Assert.Equal((true, null), (Part(photo, "Broken").IsActive, Picture(photo, "Picture"))));
        var good = album.Photos.Single(photo => !broken.Contains(photo));
        // The file is 64 pixels wide and its thumbnail 16, so the grid holds a reduced copy and
        // not the full picture.
        Assert.Equal((false, 16), (Part(good, "Broken").IsActive, Picture(good, "Picture")?.Width));

        // Open a good photo first, so that a broken one cannot inherit it.
        Open(good);
        Windows.DoNavigation(Find<UINavigationIDAsset>("Back"));
        // Being on top is not enough: the hub must take input again before the next photo is
        // opened.
        StepUntil(() => OnTop == "Hub" && Windows.GetCurrentInstance()!.InputActive);
        Open(broken[0]);
        Assert.Null(Folders.currentPopUpTexture);
        Assert.Equal((true, null), (Part(Popup, "Frame/Broken").IsActive, Picture(Popup, "Frame/Picture")));

        Popup.DownLoadPhoto();
        StepUntil(() => OnTop == "PhotoError");
        // GetFiles throws for a missing folder, so this also requires that the gallery folder
        // exists by now.
        Assert.Empty(Directory.GetFiles(Platform.GalleryFolder));
    }

    [Fact]
    public void AGalleryThatCannotBeWrittenIsExplainedAndThePhotoStays()
    {
        var photo = Path.Combine(PhotoFolder, "QEL_Screenshot_2030-05-01_09-00-00.jpg");
        File.WriteAllBytes(photo, Jpeg(SKColors.Red));

        // No folder can be made below a file.
        Platform.GalleryFolder = Path.Combine(photo, "gallery");

        var album = OpenAlbum();
        Open(album.Photos.Single());
        Popup.DownLoadPhoto();
        StepUntil(() => OnTop == "StoragePermission");
        // The extra second gives the "Saving" sign time to go away after the explanation has
        // opened.
        StepSeconds(1);
        Assert.False(Part(Popup, "Saving").IsActive);
        Assert.True(File.Exists(photo));
        Assert.Single(album.Photos);
    }

    [Fact]
    public void FiveHundredPhotosArriveAFewAtATimeWhileTheHubGoesOnAnswering()
    {
        var file = Jpeg(SKColors.Green, 320, 180);
        // Three digits keep the names unique and make their alphabetical order the numerical one,
        // from 000 to 499.
        for (var i = 0; i < 500; i++)
            File.WriteAllBytes(Path.Combine(PhotoFolder, $"QEL_Screenshot_{i:D3}.jpg"), file);

        var album = OpenAlbum(waitForThumbnails: false);
        var longest = TimeSpan.Zero;
        // Each pass runs and times one frame. The limit of 3600 passes is a minute at 60 frames a
        // second and turns an endless load into a failure.
        for (var frames = 0; album.IsLoading; frames++)
        {
            Assert.True(frames < 60 * 60, "The thumbnails are still loading after a minute.");
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, TimedStep().Ticks));
            if (frames == 100)
            {
                // Turning away stops the loading, and turning back finishes it without making any thumbnail twice.
                Hub.GoToTab(0);
                // These frames go through StepSeconds, so they are not timed. After the turn back,
                // IsLoading is read without another step, so loading has to be under way again by
                // then or the loop ends early and the counts below fail.
                StepSeconds(1);
                Assert.False(album.IsLoading);
                Hub.GoToTab(AlbumPage);
            }
        }

        Assert.True(longest < TimeSpan.FromMilliseconds(250), $"A frame took {longest.TotalMilliseconds:F0} ms.");
        // The distinct count shows that no photo is missing; the plain count below shows that none
        // was added twice when loading resumed.
        Assert.Equal(500, album.Photos.Select(photo => photo.m_Id).Distinct().Count());
        Assert.Equal(500, album.Photos.Count);
        Open(album.Photos[^1]);
        Assert.Equal(album.Photos[^1].m_Id, Folders.currentPopUpId);
    }

    [Fact]
    public void AMissingFolderIsAnEmptyAlbumAlsoWhenItHadPhotosBefore()
    {
        File.WriteAllBytes(Path.Combine(PhotoFolder, "QEL_Screenshot_2030-05-01_09-00-00.jpg"), Jpeg(SKColors.Red));
        Assert.Single(OpenAlbum().Photos);
        Part(Hub, "Panel/Close").Get<Button>()!.Click();
        // Waits until the hub has left the list of opened windows, so that the second OpenAlbum
        // really opens it anew instead of finding it still there.
        StepUntil(() => !Windows.CurrentOpened.Any(window => window.WindowID!.name == "HubWindowId"));
        Directory.Delete(PhotoFolder, recursive: true);

        var album = OpenAlbum();

        Assert.Empty(album.Photos);
        Assert.True(Part(album, "Empty").IsActive);
        // An album without photos still keeps eight active cells in its grid.
        Assert.Equal(8, Part(album, "Grid/Content").Transform.Children.Count(cell => cell.SceneObject.IsActive));
    }

    private static HubManager Hub => World.Current.FindAll<HubManager>().Single();

    private static byte[] Jpeg(SKColor colour, int width = 64, int height = 36) =>
        PixelBuffer.Paint(width, height, canvas => canvas.Clear(colour)).EncodeJpeg();

    /// <summary>"Frame/Broken" is a Broken right under the first Frame at any depth.</summary>
    private static SceneObject Part(Component owner, string path) =>
        path.Split('/').Skip(1).Aggregate(owner.Transform.FindDescendant(path.Split('/')[0])!, (found, name) => found.Find(name)!).SceneObject;

    /// <summary>
    /// Null when the Image has no sprite or the sprite no texture. A wrong path throws in Part
    /// instead, so a null never hides a misspelt name.
    /// </summary>
    private static Texture? Picture(Component owner, string path) => Part(owner, path).Get<Image>()!.Sprite?.Texture;

    /// <summary>
    /// The single step gives the tab a frame to begin loading before IsLoading is read; a wait that
    /// started too soon could end at once. Pass false to watch the loading itself.
    /// </summary>
    private HubAlbumTabController OpenAlbum(bool waitForThumbnails = true)
    {
        Windows.DoNavigation(Find<UINavigationIDAsset>("OpenHub"));
        StepUntil(() => OnTop == "Hub" && Windows.GetCurrentInstance()!.InputActive);
        Hub.GoToTab(AlbumPage);
        var album = World.Current.FindAll<HubAlbumTabController>().Single();
        Step();
        if (waitForThumbnails)
            StepUntil(() => !album.IsLoading);
        return album;
    }

    /// <summary>
    /// Returns only when the photo window takes input, so Popup and the folder's currentPopUp
    /// values may be read straight afterwards.
    /// </summary>
    private void Open(Photo thumbnail)
    {
        thumbnail.ShowPopup();
        StepUntil(() => OnTop == "Photo" && Windows.GetCurrentInstance()!.InputActive);
    }

    /// <summary>
    /// Measures real time, not game time: how long the machine needs for one frame.
    /// </summary>
    private TimeSpan TimedStep()
    {
        var clock = Stopwatch.StartNew();
        Step();
        return clock.Elapsed;
    }
}
