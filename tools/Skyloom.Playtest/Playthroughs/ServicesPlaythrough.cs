/*
 * Checks sound switches, minimising and video rewards in one run, with a NetworkWatch counting
 * connection attempts from before the first screen to the last line of Play. The switches are
 * tried first, across a restart, and are back on before the game is minimised. Then one client is
 * served with a video that plays and, after a second restart with another placement set, one with
 * a video that fails. Both visits share ServeTillReward, which gives the coins to compare with
 * afterwards.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Services;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;
using ZAV.Ads;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Turns the sound off and on in the settings, minimises the game, watches a video that doubles the coins and one that fails,
/// and all the while, with the deployment's settings left empty, the game opens no connection.
/// </summary>
public sealed class ServicesPlaythrough : Playthrough
{
    private const string NoSuchPlacement = "99";

    /// <summary>
    /// The names are those of the switches on screen, and their order is the order in which
    /// ExpectMuted joins them, so its callers must list them the same way.
    /// </summary>
    private static readonly (string Switch, Bus Bus)[] Switches = [("Music", Bus.Music), ("Effects", Bus.Effects), ("Voices", Bus.Voice)];

    /// <summary>
    /// Looked up at each use, so that after a restart the checks read the mixer that is current
    /// then.
    /// </summary>
    private static Mixer Mixer => AudioEvents.Current.Mixer;

    private static int Owed => RewardManager.Instance.AccumulativeReward.Coins;

    private static IEnumerable<string> OnboardingReported => Catalogue.Current.Find<QELUserDataAsset>("UserData")!.OnBoardingStepsCompleted;

    // A second level would pay coins of its own, and level 2 needs three clients to reach the next.
    public override void PrepareSave(string dataFolder) => PreparedSave.AfterTutorial(dataFolder, level: 2);

    public override void Play(Player player)
    {
        using var network = new NetworkWatch();
        player.WaitForScreen("Salon", "Menu");
        player.WaitUntil(() => Mixer.IsPlaying("Music_Town"), what: "the town's tune");
        ExpectMuted(player, "");

        TurnEverySwitch(player, off: true);
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        // The switches were turned off before the restart, so this shows that the choice was kept.
        ExpectMuted(player, "Music Effects Voices");
        TurnEverySwitch(player, off: false);

        player.Minimise();
        // With every switch on again, only minimising can account for the silence; were they still
        // off, this check would prove nothing.
        ExpectMuted(player, "Music Effects Voices");
        player.Restore();
        ExpectMuted(player, "");

        WatchVideo(player);
        // Set before the restart, so that the game finds it when it starts again.
        player.Session.Platform.Settings[VideoAdNetworkProvider.PlacementSetting] = NoSuchPlacement;
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        WatchVideoThatFails(player);

        player.ExpectEqual(0, network.Attempts);
    }

    private static void TurnEverySwitch(Player player, bool off)
    {
        player.OpenHub("Settings");
        player.Step("the settings");
        foreach (var (name, bus) in Switches)
        {
            // The picture must show the old state before the click: turning Music off expects
            // Music/Switch/On first and Music/Switch/Off after it.
            player.Expect(player.Sees($"{name}/Switch/{(off ? "On" : "Off")}"));
            player.Click($"Switches/{name}");
            player.WaitToSee($"{name}/Switch/{(off ? "Off" : "On")}");
            player.ExpectEqual(off, Mixer.IsMuted(bus), $"the {bus} bus to be muted");
        }

        player.Step(off ? "all sound off" : "all sound on");
        player.CloseHub();
    }

    private static void ExpectMuted(Player player, string buses)
    {
        // The whole list is compared as one string, so a bus muted by mistake fails as surely as
        // one left sounding. An empty string means that none is muted.
        var muted = Switches.Where(entry => Mixer.IsMuted(entry.Bus)).Select(entry => entry.Switch);
        player.ExpectEqual(buses, string.Join(' ', muted), "the muted buses");
    }

    private static void WatchVideo(Player player)
    {
        var (before, pay) = ServeTillReward(player);
        player.Click("RewardWindow/Video");
        var clip = player.WaitFor(() => World.Current.FindAll<VideoClip>().FirstOrDefault());
        player.Wait(2);
        player.Step("the fashion clip");
        player.WaitUntil(() => !clip.IsAlive(), within: 10, "the clip to end");
        player.WaitForWindow("Reward");
        player.Wait(1);
        player.Step("coins doubled");
        // Checked while the window is still open, before collecting moves the sum to the purse.
        player.ExpectEqual(2 * pay, Owed);
        // Single also fails the run if the button is missing or there is more than one.
        player.Expect(!Sight.Named("RewardWindow/Video").Single().Get<Button>()!.Interactable, "the video to be offered only once");

        player.CollectReward();
        player.ExpectEqual(before + (2 * pay), Coins);
        player.ExpectEqual("2.first_client", string.Join(' ', OnboardingReported));
    }

    private static void WatchVideoThatFails(Player player)
    {
        var (before, pay) = ServeTillReward(player);
        player.Click("RewardWindow/Video");
        player.WaitToSee("RewardWindow/NoVideo");
        player.Step("no video to be had");
        player.Expect(!World.Current.FindAll<VideoClip>().Any(), "no clip to play");
        // A failed video must cost her nothing: the plain reward is still owed and can be
        // collected.
        player.ExpectEqual(pay, Owed);

        player.CollectReward();
        player.ExpectEqual(before + pay, Coins);
    }

    /// <summary>Answers with the coins that she had and those that the reward window offers.</summary>
    private static (int Before, int Pay) ServeTillReward(Player player)
    {
        // Read before the client is served, so that the difference after collecting is this
        // visit's reward alone.
        var before = Coins;
        player.MeetGoals(player.TapWaitingClient());
        player.ConfirmOutfit();
        player.WaitForWindow("Reward");
        // A sum read too early would be zero, and twice zero would pass the doubling check without
        // any doubling.
        player.WaitUntil(() => Owed > 0, what: "the reward to be owed");
        player.Wait(2.5f);
        player.Step("the reward");
        return (before, Owed);
    }
}
