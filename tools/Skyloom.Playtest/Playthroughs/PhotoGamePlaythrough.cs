using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Odile, the second VIP, poses in the studio of a wide window; well-timed shots win her three keys.</summary>
public sealed class PhotoGamePlaythrough : Playthrough
{
    public override void PrepareSave(string dataFolder) => PreparedSave.AfterVips(dataFolder, level: 3, "Juno");

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        player.ResizeWindow(1600, 720);
        player.ExpectEqual("Odile", player.TapVip().name);
        player.FastForward(1.2f);
        player.TalkThrough();
        player.PlayPhotoGame(well: true);
        player.ExpectEqual(3, VipMoves.KeysWon);
        player.Step("her exit");
    }
}
