using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Storage;
using Vestora.CameraSystem;
using ZAV.Common;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does in the photo studio.</summary>
public static class PhotoMoves
{
    public static PathConfigurations Folders => Catalogue.Current.Find<PathConfigurations>("PhotoFolders")!;

    /// <summary>Opens the tab of a backdrop, pose or effect, presses it, and buys it if it is locked.</summary>
    public static void ChooseInStudio(this Player player, string item)
    {
        var choice = Catalogue.Current.Find<PhotocallGameItem>(item)!;
        var isLocked = !Catalogue.Current.Find<GameItemAvailabilityAsset>("Availability")!.IsAvailable(choice);
        player.OpenTab(choice switch { PoseGameItem => "Poses", CameraFxGameItem => "Effects", _ => "Backdrops" });
        player.Click($"Lists/{item}");
        if (isLocked)
            player.Click("PurchaseWindow/Buy");
    }

    /// <summary>Presses the shutter, and answers with the path of the new file once its print shows.</summary>
    public static string TakePhoto(this Player player)
    {
        var save = Catalogue.Current.Find<QELUserDataAsset>("UserData")!;
        var before = save.PicturesTaken;
        player.Click("Shutter");
        player.WaitUntil(() => save.PicturesTaken > before);
        return DataFolder.List(Folders.GetPathType(PathConfigurations.PathType.PHOTOCALL)!)[^1];
    }
}
