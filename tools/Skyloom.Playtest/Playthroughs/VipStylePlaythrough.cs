using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Juno, the first VIP, skates into the salon and is tapped; her entrance is fast-forwarded, she talks, and every pick of the style game
/// is in her style, so she pays three keys. She skates off, and her chat shows her photo and opens her boxes; the video gives three more.
/// </summary>
public sealed class VipStylePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var vip = player.TapVip();
        player.ExpectEqual("Juno", vip.name);
        player.Wait(2.5f);
        player.Step("her entrance");
        player.FastForward(1.2f);
        player.ExpectEqual(5, player.TalkThrough());
        player.Wait(1);
        player.Step("she cheers");

        var coins = Coins;
        player.PlayStyleGame(right: 3);
        player.ExpectEqual(3, VipMoves.KeysWon);
        player.Wait(2);
        player.Step("her exit");
        player.ExpectEqual(5, player.TalkThrough());
        player.Wait(2.5f);
        player.Step("she skips off");
        player.CollectReward();
        player.ExpectEqual(1, vip.Level);
        player.Expect(vip.CharacterCompleted, "Juno to have left for good");

        player.OpenChat(vip);
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(vip), within: 30, "her chat to show her photo");
        player.Step("her thanks, with her photo");
        player.ExpectEqual(6, player.OpenBoxes(watchVideo: true));
        player.Expect(Coins > coins, "the visit and the boxes to pay coins");
        player.CloseHub();
    }
}
