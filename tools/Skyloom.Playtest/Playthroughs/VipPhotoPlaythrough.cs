using System;
using System.Linq;
using ClientSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;
using ZAV.Messaging;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// At level 3 two VIPs are due. Juno is left in the middle of her talk by quitting, and comes again; her style game is played badly and
/// pays one key. Three minutes after her visit Odile dances in, in a smaller window, and her photo game is played well for three keys.
/// Odile's chat is left half read by quitting; afterwards each chat offers its own boxes once, and each visit has paid once.
/// </summary>
public sealed class VipPhotoPlaythrough : Playthrough
{
    private static MessagesManager Chats => Catalogue.Current.Find<MessagesManager>("Chats")!;

    public override void PrepareSave(string dataFolder) => PreparedSave.AfterTutorial(dataFolder, level: 3);

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var juno = player.TapVip();
        player.ExpectEqual("Juno", juno.name);
        player.Wait(9);
        player.Step("Juno starts to talk");
        player.Expect(player.IsSpokenTo(), "Juno to be talking");
        player.Restart();

        player.WaitForScreen("Salon", "Menu");
        juno = player.TapVip();
        player.ExpectEqual("Juno", juno.name);
        player.ExpectEqual(0, juno.Level);
        player.FastForward(2);
        player.ExpectEqual(5, player.TalkThrough());
        var (coins, level) = (Coins, Level);
        player.PlayStyleGame(right: 1);
        player.ExpectEqual(1, VipMoves.KeysWon);

        // One right pick wins no more than none would, the key that every round is given: she says her kind lines.
        player.ExpectEqual(4, player.TalkThrough());
        player.CollectReward();
        player.ExpectEqual(VisitPay(level), Coins - coins);

        player.Restart(later: TimeSpan.FromMinutes(3));
        player.ResizeWindow(960, 720);
        player.WaitForScreen("Salon", "Menu");
        var odile = player.TapVip();
        player.ExpectEqual("Odile", odile.name);
        player.Wait(2);
        player.Step("Odile dances in");
        player.FastForward(1.5f);
        player.ExpectEqual(5, player.TalkThrough());
        (coins, level) = (Coins, Level);
        player.PlayPhotoGame(well: true);
        player.ExpectEqual(3, VipMoves.KeysWon);
        player.ExpectEqual(5, player.TalkThrough());
        player.CollectReward();
        player.ExpectEqual(VisitPay(level), Coins - coins);

        player.OpenChat(odile);
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.Expect(!ClientVIPManager.Instance.Present.Any(), "nobody to come again after her visit");

        coins = Coins;
        player.OpenChat(odile);
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(odile), within: 30, "Odile's chat to show her photo");
        player.ExpectEqual(1, RewardMessages(odile));
        player.ExpectEqual(6, player.OpenBoxes(watchVideo: true));
        player.Click("Friends/Content/Juno");
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(juno), within: 30, "Juno's chat to show her photo");
        player.ExpectEqual(4, player.OpenBoxes(watchVideo: true));
        player.Expect(Coins > coins, "the boxes to pay");

        player.Click("Friends/Content/Odile");
        player.Wait(2);
        player.Step("Odile's boxes are done");
        player.Expect(!player.CanClick("Reward/Open"), "Odile's boxes not to be offered again");
        player.CloseHub();
    }

    private static int Level => RewardManager.Instance.PacePointsAsset.Level;

    // A VIP pays by the level at which she came, and every level that her likes reach pays its own reward.
    private static int VisitPay(int levelBefore) =>
        RewardManager.Instance.SoftCoinData.ObtainVipSC(levelBefore) + (LevelReward * (Level - levelBefore));

    private const int LevelReward = 50;

    private static int RewardMessages(ClientVIP vip) =>
        Chats.GetConversations(vip) is { } chat
            ? chat.readMessages.Concat(chat.unreadMessages).Count(entry => entry.Conversation?.ContainReward() == true)
            : 0;
}
