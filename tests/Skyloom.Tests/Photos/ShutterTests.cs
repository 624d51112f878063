/*
 * Checks how PhotoAction answers the event that ends a photo. The constructor loads a small studio
 * from inline content and spawns it, and the test then raises AlbumPhotoTaken itself, so no
 * picture is taken and no file written. Results are read from the save asset and from the studio's
 * children.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Photos;

public sealed class ShutterTests : WorldTest
{
    private readonly PhotoAction _shutter;

    public ShutterTests()
    {
        Load("""
            GameEvent: [TakeAlbumPhoto]
            Texture2DGameEvent: [AlbumPhotoTaken]
            QELUserDataAsset: [Save]
            template Studio:
              Canvas:
              PhotoAction:
                takePhoto: TakeAlbumPhoto
                photoFinished: AlbumPhotoTaken
                userData: Save
                animatorFlash: Flash
                effectImage: Print
                animatorSavePhoto: Print
                onFailed: Oops.SetActive(true)
              children:
                Flash: { Animator: { graph: { states: { Dark: {}, Flash: {} } } } }
                Print: { Box: , Image: , Animator: { graph: { states: { Away: {}, Save: {} } } } }
                Oops: { active: false }
            """);
        _shutter = Spawn<PhotoAction>("Studio");
        // Runs one frame so that the components have started before a test raises an event.
        Step();
    }

    private static QELUserDataAsset Save => Find<QELUserDataAsset>("Save");

    private Image Print => _shutter.Transform.Find("Print")!.Get<Image>()!;

    private SceneObject Oops => _shutter.Transform.Find("Oops")!.SceneObject;

    [Fact]
    public void OnlyAPhotoThatWasKeptIsCountedAndShown()
    {
        var photo = new Texture(new PixelBuffer(4, 4));
        Find<Texture2DGameEvent>("AlbumPhotoTaken").Raise(photo);
        Assert.Equal((1, photo, false), (Save.PicturesTaken, Print.Sprite?.Texture, Oops.IsActive));

        // Null means the photo was not kept: the count stays at 1, the print keeps the earlier
        // texture, and only onFailed runs, which turns Oops on.
        Find<Texture2DGameEvent>("AlbumPhotoTaken").Raise(null!);
        Assert.Equal((1, photo, true), (Save.PicturesTaken, Print.Sprite?.Texture, Oops.IsActive));
    }
}
