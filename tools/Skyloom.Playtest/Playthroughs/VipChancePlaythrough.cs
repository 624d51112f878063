using System;
using System.Linq;
using ClientSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Level 11, four VIPs met, and a visit that has just ended, so that nobody is due in order for three minutes: Wren or Vesper comes by
/// chance all the same. The game is quit as she starts to talk, and nothing of hers is lost. Whoever comes next is served, pays, is
/// saved and opens her boxes. Three minutes later the other one comes in order, and her style game is the second of the run. Once
/// all six have come, the salon goes on for minutes with nobody new, after a restart too, and nothing is logged as an error.
/// </summary>
public sealed class VipChancePlaythrough : Playthrough
{
    private const int Level = 11;
    private const float LongestWaitForChance = 30;
    private static readonly TimeSpan OrderWait = TimeSpan.FromMinutes(3);
    private static readonly string[] Met = ["Juno", "Odile", "Roxy", "Luna"];
    private static readonly string[] Last = [.. VipMoves.Vips.Except(Met)];

    private static ClientVIPManager Manager => ClientVIPManager.Instance;

    private static ClientVIP Vip(string name) => Catalogue.Current.Find<ClientVIP>(name)!;

    public override void PrepareSave(string dataFolder)
    {
        PreparedSave.AfterTutorial(dataFolder, level: Level);
        PreparedSave.WithVipsMet(dataFolder, Met, lastVisitEnded: Clock.Now);
    }

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var first = player.TapVip(within: LongestWaitForChance);
        player.Expect(Last.Contains(first.name), $"one of the last two VIPs to come, not {first.name}");
        player.Expect(Clock.Now - Manager.OldDate < OrderWait, $"her to come by chance, before anybody is due in order (the last visit ended at {Manager.OldDate}, it is {Clock.Now})");
        player.Wait(9);
        player.Step($"{first.name} starts to talk");
        player.Expect(player.IsSpokenTo(), $"{first.name} to be talking");
        player.Restart();

        player.WaitForScreen("Salon", "Menu");
        player.Expect(Vip(first.name) is { Level: 0, CharacterCompleted: false, NumAppareance: 1 }, $"{first.name} to be still to come");
        var second = Serve(player, within: LongestWaitForChance, well: true);
        player.CloseHub();

        // The order goes on after a visit by chance: three minutes later the other one is due, and the salon asks when a client has
        // been served, unless a roll has brought her by then.
        player.WaitUntil(() => Clock.Now - Manager.OldDate > OrderWait || Manager.Present.Any(), within: (float)OrderWait.TotalSeconds + 10);
        if (!Manager.Present.Any())
            player.ServeClient();
        var third = Serve(player, within: LongestWaitForChance, well: false);
        player.Expect(third.name != second.name, "the other one to come next");
        player.WaitForWindow("GameOver", within: 5);
        player.Step("the end popup");
        player.Click("GameOverWindow/Panel/Body/Go");
        player.WaitForWindow("Hub");
        player.CloseHub();

        NobodyComes(player, "with everybody met");
        player.Restart(later: TimeSpan.FromMinutes(10));
        player.WaitForScreen("Salon", "Menu");
        player.Expect(VipMoves.Vips.All(name => Vip(name) is { Level: 1, CharacterCompleted: true }), "every VIP to be saved as met once");
        NobodyComes(player, "after a restart");
    }

    // She is tapped and her visit played through: it pays by the level at which she came, she is saved as met, and her boxes open.
    private static ClientVIP Serve(Player player, float within, bool well)
    {
        var vip = player.TapVip(within);
        player.Expect(Last.Contains(vip.name), $"one of the last two VIPs to come, not {vip.name}");
        player.FastForward(1.5f);
        player.ExpectEqual(5, player.TalkThrough());
        var coins = Coins;
        player.PlayHerGame(well);

        // A round that wins no more than the key that every round is given gets her kind lines, one fewer than her praise.
        player.ExpectEqual(VipMoves.KeysWon > 1 ? 5 : 4, player.TalkThrough());
        player.CollectReward();
        player.Expect(Coins > coins, $"{vip.name}'s visit to pay");
        player.Expect(vip is { Level: 1, CharacterCompleted: true }, $"{vip.name} to be saved as met");

        player.OpenChat(vip);
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(vip), within: 30, $"{vip.name}'s chat to show her photo");
        player.Expect(player.OpenBoxes(watchVideo: false) > 0, $"{vip.name}'s keys to open a box");
        return vip;
    }

    // Longer than the chance's cooldown, in the salon, with nobody left to come.
    private static void NobodyComes(Player player, string when)
    {
        player.WaitForScreen("Salon", "Menu");
        for (var minute = 1; minute <= 4; minute++)
        {
            player.Wait(60);
            player.Expect(!Manager.Present.Any(), $"no VIP to come {when}, after {minute} minutes");
        }

        player.Step($"nobody new {when}");
    }
}
