using System.Linq;
using ChoiceVariant;
using com.QVX.Common;
using Skyloom.Engine.Content;
using ZAV.Messaging;
using ClientSystem;
using ZAV.UI;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does when a VIP visits: she is tapped, her cinematics and lines are watched, her game played, her boxes opened.</summary>
public static class VipMoves
{
    private const float LongestWaitForVip = 60;
    private const float LongestGame = 90;

    /// <summary>The VIPs, in the order that they come.</summary>
    public static readonly string[] Vips = ["Juno", "Odile", "Roxy", "Wren", "Luna", "Vesper"];

    private static ClientVIPManager Manager => ClientVIPManager.Instance;

    /// <summary>The keys that the last minigame won.</summary>
    public static int KeysWon => Catalogue.Current.Find<RuntimeSharedData>("SharedData")!.GetInt(SharedKeys.CurrentKeys);

    /// <summary>Her reward message is on show with a picture in its frame, and her chat keeps the photo's file.</summary>
    public static bool ChatShowsPhoto(ClientVIP vip) =>
        Catalogue.Current.Find<MessagesManager>("Chats")!.GetConversations(vip) is { } chat
        && chat.readMessages.Concat(chat.unreadMessages).Any(entry => entry.photo.Length > 0)
        && Sight.Named("Reward/Photo/Window/Picture").Any(Sight.Shows);

    /// <summary>Waits for a VIP to stand at her spot with her badge up, and taps her. Answers who she is.</summary>
    public static ClientVIP TapVip(this Player player, float within = LongestWaitForVip)
    {
        player.WaitForWindow("Menu");
        var plugin = player.WaitFor(
            () => Manager.Registered.FirstOrDefault(vip => vip.ActionsClientVip is { IsActiveInHierarchy: true } && vip.CanBeTapped),
            within,
            "a VIP to wait at her spot");
        var vip = plugin.Client!;
        player.Step($"{vip.name} waits");
        for (var until = Clock.Time + 20; Manager.CurrentClientVip is null; player.Wait(0.2f))
        {
            player.Expect(Clock.Time < until, $"{vip.name} to answer a tap");

            // Somebody who walked in front of her took the tap.
            if (ClientManager.Instance.CharacterSelected is not null)
            {
                player.Click("CharacterSelectedWindow/Close");
                player.WaitForWindow("Menu");
            }
            else if (Sight.PointOn(plugin.SceneObject) is { } point)
            {
                player.ClickAt(point);
            }
        }

        return vip;
    }

    /// <summary>Holds the cinematic's fast-forward button for a while, and lets go.</summary>
    /// <summary>Taps the cinematic's fast-forward, and taps it again after so long, unless the cinematic has ended by then.</summary>
    public static void FastForward(this Player player, float seconds)
    {
        var button = player.Reach("FastForward/Faster", within: 10);
        player.Step("fast-forward");
        player.ClickAt(button);
        player.Expect(player.Sees("FastForward/Slower"), "a tap to keep the cinematic going fast, with a sign to slow it down");
        player.Wait(seconds);
        if (player.CanClick("FastForward/Slower"))
            player.ClickAt(player.Reach("FastForward/Slower"));
    }

    /// <summary>Picks, in each category, the choice in the VIP's style or, once the right ones are used up, another.</summary>
    public static void PlayStyleGame(this Player player, int right)
    {
        player.WaitForWindow("StyleChoice");
        var dresser = player.WaitFor(() => World.Current.FindAll<ChoiceDresser>().FirstOrDefault(), what: "the style game");
        for (var picks = 0; player.Sees("StyleChoiceWindow"); picks++)
        {
            var buttons = player.WaitFor(
                () => dresser.ChoiceButtons.ToList() is var all && all.TrueForAll(button => button.IsFinishedTurn && button.Btn.Interactable) ? all : null,
                within: LongestGame,
                "the choices to be offered");
            var wanted = picks < right;
            var pick = buttons.First(button => button.Tags.Contains(dresser.TargetTag!) == wanted);
            player.Step(wanted ? $"pick {picks + 1}, in her style" : $"pick {picks + 1}, not her style");
            player.Click(pick.SceneObject);
            player.TryWaitUntil(() => !player.Sees("StyleChoiceWindow") || !pick.IsFinishedTurn, within: 2);
            player.TryWaitUntil(() => !player.Sees("StyleChoiceWindow") || dresser.ChoiceButtons.All(button => button.IsFinishedTurn), within: 5);
        }

        player.Step("her new look");
        player.LeaveGame();
    }

    /// <summary>Plays whichever game her visit has: well, or poorly, with a few picks in her style if it is the style game.</summary>
    public static void PlayHerGame(this Player player, bool well, int poorPicks = 1)
    {
        player.WaitUntil(() => player.Sees("StyleChoiceWindow") || player.Sees("PhotoTimingWindow"), what: "her game");
        if (player.Sees("PhotoTimingWindow"))
            player.PlayPhotoGame(well);
        else
            player.PlayStyleGame(right: well ? 3 : poorPicks);
    }

    /// <summary>Waits until the visit has left the minigame's section.</summary>
    public static void LeaveGame(this Player player)
    {
        player.WaitUntil(() => !player.Sees("StyleChoiceWindow") && !player.Sees("PhotoTimingWindow"), within: 10, "the game to end");
        player.Wait(0.5f);
    }

    /// <summary>Presses the shutter whenever the circle lies in the gold band, or, playing badly, as soon as it can.</summary>
    public static void PlayPhotoGame(this Player player, bool well)
    {
        player.WaitForWindow("PhotoTiming");
        player.Click("PhotoTimingWindow/Start");
        var game = player.WaitFor(() => World.Current.FindAll<QuickTimeEvent>().FirstOrDefault(g => g.IsRunning), what: "the photo game to run");
        var fronts = World.Current.FindAll<VirtualCameraRegistrationComponent>().Where(view => view.referenceID?.name == "SectionView");
        player.Expect(
            World.Current.FindAll<ActivateVariants>().Single().Variant == 3 && fronts.Single().Transform.Parent?.name == "GameViews",
            "the game's own views in place of the studio's");
        var shots = 0;
        while (game.IsRunning)
        {
            var (low, high) = game.PerfectBand;
            var shutter = Sight.Named("PhotoTimingWindow/Shutter").Select(Sight.PointOn).FirstOrDefault(point => point is not null);
            if (shutter is { } point && (!well || (game.CircleSize > low && game.CircleSize < high)))
            {
                if (shots++ % 4 == 0)
                    player.Step($"shot {shots}");
                player.ClickAt(point);
            }

            player.WaitFrames(1);
        }

        player.LeaveGame();
    }

    /// <summary>Opens the VIP's chat in the hub, waits for her reward message and opens her boxes with it.</summary>
    public static void OpenChat(this Player player, ClientVIP vip)
    {
        player.OpenHub("Messages");
        player.Click($"Friends/Content/{vip.name}");
        player.Wait(1);
        player.Step($"{vip.name}'s chat");
    }

    /// <summary>Taps the reward message of the chat on show, and opens boxes while keys last. Answers how many opened.</summary>
    public static int OpenBoxes(this Player player, bool watchVideo)
    {
        player.Click("Reward/Open", within: 20);
        player.WaitForWindow("RewardBoxes");
        var window = player.WaitFor(() => World.Current.FindAll<VIPClientRewardUIWindow>().FirstOrDefault());
        player.Step("her boxes");
        var opened = OpenWhileKeysLast(player, window);
        if (watchVideo && player.CanClick("RewardBoxesWindow/Buttons/Video"))
        {
            player.Click("RewardBoxesWindow/Buttons/Video");
            player.WaitUntil(() => window.Keys > 0, within: 40, "the video to give keys");
            player.Step("three keys more");
            opened += OpenWhileKeysLast(player, window);
        }

        player.Step("boxes opened");
        player.Click("RewardBoxesWindow/Buttons/Ok");
        player.WaitUntil(() => !player.Sees("RewardBoxesWindow"));
        return opened;
    }

    private static int OpenWhileKeysLast(Player player, VIPClientRewardUIWindow window)
    {
        var opened = 0;
        while (window.Keys > 0 && window.Boxes.FirstOrDefault(box => !box.IsOpen && box.SceneObject.IsActiveInHierarchy) is { } box)
        {
            player.Click(box.SceneObject);
            player.WaitUntil(() => box.IsOpen, what: "the box to open");
            player.Wait(0.4f);
            opened++;
        }

        return opened;
    }
}
