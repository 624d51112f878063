using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Odile, the second VIP, poses in the studio of a wide window; well-timed shots win her three keys.</summary>
public sealed class PhotoGamePlaythrough : Playthrough
{
    public override void PrepareSave(string dataFolder) => PreparedSave.AfterVips(dataFolder, level: 3, "Juno");

    public override void Play(Player player)
    {
        player.ResizeWindow(1600, 720);
        player.GreetVip("Odile");
        player.PlayPhotoGame(good: true);
        player.ExpectEqual(3, MinigameMoves.KeysWon);
        player.SeeVipOff();
    }
}
