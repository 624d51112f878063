using System;
using System.IO;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;
using Vestora.CameraSystem;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// A client who wants a photo shoot gets her backdrop, pose and effect, and two photos, the second before a backdrop bought for
/// it. They are in the album, where they are browsed, and one is saved to the pictures folder, after a refusal that is tried again
/// until the folder can be written, and thrown away.
/// </summary>
public sealed class PhotocallPlaythrough : Playthrough
{
    private const string Backdrop = "Backdrop_Castle";
    private const string Pose = "Pose_Sassy";
    private const string Effect = "Effect_Sparkles";
    private const string DearBackdrop = "Backdrop_Candy";

    // JPEG and the twinkling effect blur the likeness a little; the picker where the photo has the studio differs by far more.
    private const float SameScene = 0.06f;
    private const float NoPicker = 0.15f;

    private static string BackdropShown =>
        World.Current.FindAll<AsignMaterialFromBackground>().Single().Get<MeshRenderer>()!.SharedMaterial.name;

    public override void PrepareSave(string dataFolder) => PreparedSave.AfterTutorial(dataFolder, level: 2, coins: 200);

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var goals = player.TapWaitingClient(goals => goals.Select(goal => goal.name).Order().SequenceEqual(
            ["GoalBackdrop", "GoalEffect_Sparkles", "GoalPose"]), within: 900);
        player.Step("she wants a photo shoot");

        player.EnterSection("PhotoCall");
        player.Wait(1);
        player.Step("the studio");
        foreach (var item in new[] { Backdrop, Pose, Effect })
        {
            player.ChooseInStudio(item);
            player.Wait(1.5f);
            player.Step(item);
        }

        player.WaitUntil(() => goals.TrueForAll(goal => goal.completed), what: "the three goals to be ticked");
        var scene = player.Session.Screenshot();
        var first = player.TakePhoto();
        ExpectSceneWithoutInterface(player, first, scene);
        player.Wait(0.5f);
        player.Step("the first photo");

        // A backdrop that is for sale is hers, and up, as soon as it is bought.
        var coins = Coins;
        player.ChooseInStudio(DearBackdrop);
        player.WaitUntil(() => BackdropShown == $"{DearBackdrop[(DearBackdrop.IndexOf('_') + 1)..]}Backdrop", what: "the bought backdrop");
        player.ExpectEqual(coins - ((IPurchasable)Catalogue.Current.Find<GameItem>(DearBackdrop)!).Price, Coins);
        var second = player.TakePhoto();
        player.Expect(second != first, "the second photo to keep the first");
        player.Expect(File.Exists(first));
        player.Wait(2.5f);
        player.Step("the second photo");

        player.ConfirmOutfit();
        player.WaitForWindow("Reward");
        player.CollectReward();

        BrowseExportAndDelete(player, Path.GetFileName(first), Path.GetFileName(second));
    }

    private static void ExpectSceneWithoutInterface(Player player, string photoFile, PixelBuffer scene)
    {
        var photo = PixelBuffer.Decode(File.ReadAllBytes(photoFile));
        player.Expect(photo is not null, "the photo to be a JPEG");
        player.ExpectEqual((scene.Width, scene.Height), (photo.Width, photo.Height));

        // The client stands in the middle; the picker, on the right, is the interface that covers the most of the studio.
        var client = Rect.Between(new(scene.Width * 0.4f, scene.Height * 0.3f), new(scene.Width * 0.55f, scene.Height * 0.7f));
        var picker = Box.Of(Sight.Named("Lists/Effects").Single()).ScreenRect;
        var (likeness, pickerDifference) = (Difference(scene, photo, client), Difference(scene, photo, picker));
        player.Expect(likeness < SameScene, $"the photo to show what the screen shows behind the interface ({likeness:F3})");
        player.Expect(pickerDifference > NoPicker, $"the photo to leave the picker out ({pickerDifference:F3})");
    }

    private static void BrowseExportAndDelete(Player player, string first, string second)
    {
        var folders = PhotoMoves.Folders;
        var thumbnails = player.OpenAlbum();
        player.ExpectEqual($"{first} {second}", string.Join(' ', thumbnails.TakeLast(2).Select(photo => photo.m_Id)));
        player.Wait(0.5f);
        player.Step("the album");

        player.OpenPhoto(thumbnails[^2]);
        player.ExpectEqual(first, folders.currentPopUpId);
        player.Wait(0.5f);
        player.Step("the first photo, large");
        player.Click("PhotoWindow/Next");
        player.WaitUntil(() => folders.currentPopUpId == second);
        player.Click("PhotoWindow/Next");
        player.WaitUntil(() => folders.currentPopUpId == thumbnails[0].m_Id, what: "next on the last to show the first");
        player.Click("PhotoWindow/Previous");
        player.WaitUntil(() => folders.currentPopUpId == second, what: "previous on the first to show the last");
        player.Wait(0.5f);
        player.Step("browsed back to the second");

        var gallery = player.Session.Platform.GalleryFolder;
        RefusedThenMended(player, gallery);
        player.Click("PhotoWindow/Export");
        player.WaitToSee("Saving/Tick");
        player.Step("saved to the pictures folder");
        var exported = Directory.GetFiles(gallery).Single();
        var copy = PixelBuffer.Decode(File.ReadAllBytes(exported));
        player.ExpectEqual((App.Current.ScreenSize.X, App.Current.ScreenSize.Y), ((float)copy!.Width, (float)copy.Height));
        player.WaitUntil(() => !player.Sees("Saving"));

        var count = thumbnails.Count;
        var file = Path.Join(folders.GetPathType(PathConfigurations.PathType.PHOTOCALL), second);
        player.Click("PhotoWindow/Delete");
        player.WaitForWindow("DeletePhoto");
        player.Step("throw it away?");
        player.Click("DeletePhotoWindow/Delete");
        player.WaitForWindow("Photo");
        player.Expect(!File.Exists(file), "the file to be deleted");
        player.ExpectEqual(count - 1, thumbnails.Count);
        player.ExpectEqual(thumbnails[0].m_Id, folders.currentPopUpId);
        player.Wait(0.5f);
        player.Step("thrown away; the first photo shows");

        player.Click("PhotoWindow/Close");
        player.WaitForWindow("Hub");
        player.Wait(0.5f);
        player.Step("the album without it");
    }

    // The pictures folder cannot be made below a file: the export is refused and explained, and trying again while it is still
    // refused explains it again. Once the folder can be written, trying again closes the popup.
    private static void RefusedThenMended(Player player, string gallery)
    {
        var platform = player.Session.Platform;
        var obstacle = Path.Combine(Path.GetDirectoryName(gallery)!, "obstacle");
        File.WriteAllText(obstacle, "");
        platform.GalleryFolder = Path.Combine(obstacle, "gallery");
        player.Click("PhotoWindow/Export");
        player.WaitForWindow("StoragePermission");
        player.Wait(0.5f);
        player.Step("refused: the popup explains, and offers to try again");
        player.Click("StoragePermissionWindow/TryAgain");
        player.WaitUntil(() => !player.Sees("StoragePermissionWindow/TryAgain"), what: "the popup to close at the press");
        player.WaitForWindow("StoragePermission");
        player.Wait(0.5f);
        player.Step("still refused: explained again");

        platform.GalleryFolder = gallery;
        player.Click("StoragePermissionWindow/TryAgain");
        player.WaitForWindow("Photo");
        player.Wait(0.5f);
        player.Expect(!player.Sees("StoragePermissionWindow"), "the popup to stay closed once the folder can be written");
        player.Expect(!Directory.Exists(gallery) || Directory.GetFiles(gallery).Length == 0, "nothing exported by trying again");
    }

    // The mean difference of the three channels, from 0 to 1, over a part of the screen.
    private static float Difference(PixelBuffer one, PixelBuffer other, Rect area)
    {
        var (total, count) = (0.0, 0);
        for (var y = (int)MathF.Max(area.Min.Y, 0); y < (int)MathF.Min(area.Max.Y, one.Height); y += 3)
        {
            for (var x = (int)MathF.Max(area.Min.X, 0); x < (int)MathF.Min(area.Max.X, one.Width); x += 3)
            {
                var (a, b) = (one[x, y], other[x, y]);
                total += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3;
                count++;
            }
        }

        return count == 0 ? 0 : (float)(total / count);
    }
}
