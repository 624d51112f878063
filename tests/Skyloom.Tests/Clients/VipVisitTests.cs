/*
 * Follows Juno's visit in the running salon, from her walk to the spot to what remains after she
 * has gone. Each test begins with WaitForJuno, which steps the game until she can be tapped and
 * returns her plugin. ClientVIPSelected then puts the game, cinematic and section into
 * GlobalDataSave and the Blackboard, and ClientVIPFinish clears the passing values, raises her
 * level and stores the date. Other tests leave that path: her character is destroyed, she is asked
 * for again while loading, or random rolls come while another VIP is on her way.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.DialogueSystem;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using CorviTeam.SegmentPlayer.Timeline;
using Skyloom.Engine.Scenes;
using Xunit;
using ZAV.Common;
using ZAV.Messaging;

namespace Skyloom.Tests.Clients;

/// <summary>The first VIP in the real salon: she walks to her spot, is tapped, and her visit ends once.</summary>
public sealed class VipVisitTests : SalonTest
{
    private static ClientVIPManager Vips => ClientVIPManager.Instance;

    private static ClientVIP Juno => Find<ClientVIP>("Juno");

    [Fact]
    public void She_walks_to_her_spot_shows_her_badge_and_a_tap_hands_her_visit_to_the_graph()
    {
        var plugin = WaitForJuno();
        Assert.Equal(1, Juno.NumAppareance);
        Assert.Equal("VipStand", Vips.PivotDestination!.SceneObject.name);
        // Allows 0.6 m, since she stops near the pivot and not exactly on it.
        Assert.True(Vector3.Distance(Vips.PivotDestination.Position, plugin.Unit.Transform.Position) < 0.6f);

        plugin.ClientVIPSelected();
        var globals = GlobalDataSave.Instance;
        // The tap spreads the visit over two stores: the game and the entry cinematic go to the
        // global data, the section to the Blackboard.
        Assert.Equal((int)ClientVIPProgression.TypesGames.GameDressUp, globals.GetInt(SharedKeys.CurrentTypeGame));
        Assert.Equal(Find<CinematicIDAsset>("JunoEntry"), globals.GetValue(TimelineRuntimeNode.EntryCinematicKey));
        Assert.Equal(Find<SectionGameItem>("DressUpSection"), Blackboard.GetValue(SharedKeys.CurrentSection));
        Assert.Same(Juno, Vips.CurrentClientVip);
        Assert.True(Manager.PlayCinematic);

        // Her double plays her in the cinematic; she herself is put away.
        StepSeconds(2);
        Assert.False(GameCharacterSpawnHandler.Instance.IsLoadedAndActive(Juno.CharacterGameItem!));
    }

    [Fact]
    public void Her_visit_ends_once_and_leaves_only_who_she_was_and_where_she_went()
    {
        var plugin = WaitForJuno();
        plugin.ClientVIPSelected();
        StepSeconds(0.5f);

        // Finishing is asked for three times, twice directly and once through the event. Level 1
        // shows that a single one of them counted.
        plugin.ClientVIPFinish();
        plugin.ClientVIPFinish();
        Raise("FinishVip");

        Assert.Equal(1, Juno.Level);
        Assert.True(Juno.CharacterCompleted);
        // Juno has left the list, so Odile now heads it.
        Assert.Equal("Odile", Vips.ClientVipList[0].name);
        Assert.Empty(Vips.Present);
        Assert.Null(Vips.CurrentClientVip);
        var globals = GlobalDataSave.Instance;
        Assert.Equal(0, globals.GetInt(SharedKeys.CurrentTypeGame));
        Assert.Null(globals.GetValue(TimelineRuntimeNode.EntryCinematicKey));
        Assert.Null(globals.GetValue(SharedKeys.CurrentPoseGameItem));
        Assert.Null(Blackboard.GetValue(SharedKeys.CurrentCharacter));
        // These two values outlive the visit, while the game, cinematic, pose and character above
        // are cleared.
        Assert.Same(Juno, Blackboard.GetValue(SharedKeys.CurrentClientVipCharacter));
        Assert.Equal(Find<SectionGameItem>("DressUpSection"), Blackboard.GetValue(SharedKeys.CurrentSection));
        // The save keeps the date to the second.
        Assert.InRange((Vips.OldDate - Find<QELUserDataAsset>("UserData").LoadDate()!.Value).TotalSeconds, 0, 1);
        Assert.False(Manager.PlayCinematic);
    }

    [Fact]
    public void A_vip_whose_character_went_with_her_scene_is_let_go_once_her_time_is_up()
    {
        var plugin = WaitForJuno();
        // Another scene is named as the current one before her character is destroyed, so that the
        // loss looks like a change of scene.
        GlobalDataSave.Instance.SetValue(SharedKeys.CurrentScene, "Elsewhere");
        plugin.Unit.SceneObject.Destroy();
        // One second past her waiting time, when the manager lets her go without a character.
        StepSeconds(Juno.WaitTime + 1);

        Assert.Empty(Vips.Present);
        Assert.True(Juno.CharacterCompleted);
        Assert.DoesNotContain(Juno, Vips.ClientVipList);
        // A missed visit marks her as done but does not raise her level, unlike a finished one.
        Assert.Equal(0, Juno.Level);

        // Her chat, which asked for a look, says that she went without it.
        var chat = Find<MessagesManager>("Chats").GetConversations(Juno)!;
        // Read and unread messages are joined and sorted, so the test does not depend on which of
        // them have been opened.
        Assert.Equal(["JunoHello", "JunoMissed"], chat.unreadMessages.Concat(chat.readMessages).Select(entry => entry.Conversation!.name).Order());
    }

    [Fact]
    public void Asking_for_her_again_while_she_loads_brings_her_back_once()
    {
        var plugin = WaitForJuno();
        // Destroying the character makes the next request load her again, which gives the repeated
        // requests a time to overlap.
        plugin.Unit.SceneObject.Destroy();
        Step();

        // Each time that she comes, she counts one appearance more.
        for (var i = 0; i < 3; i++)
            Find<ClientVIPGameEvent>("CreateVip").Raise(Juno);
        StepUntil(() => Vips[Juno] is { ActionsClientVip.IsActiveInHierarchy: true } && !GameCharacterSpawnHandler.Instance.IsLoading(Juno.CharacterGameItem!));
        // Leaves time for a second copy to turn up, had the repeated requests started one.
        StepSeconds(1);

        // One appearance from the first arrival and one for the three requests together.
        Assert.Equal(2, Juno.NumAppareance);
        Assert.Single(World.FindAll<ClientVIPPlugin>(), vip => vip.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void Rolls_while_a_vip_is_on_her_way_bring_nobody_else()
    {
        var plugin = WaitForJuno();
        // Juno is taken off the list and out of the scene, and the shares are dealt again among
        // those left, so the rolls have others to choose from while Odile loads.
        Vips.UnregisterClient(plugin);
        GameCharacterSpawnHandler.Instance.DestroyCharacter(Juno.CharacterGameItem!);
        Vips.InitPercent();

        var odile = Find<ClientVIP>("Odile");
        Find<ClientVIPGameEvent>("CreateVip").Raise(odile);
        for (var roll = 0; roll < 20; roll++)
            Vips.SpawnRandomClientVIP();
        StepUntil(() => Vips[odile] is { ActionsClientVip.IsActiveInHierarchy: true }, withinSeconds: 40);
        StepSeconds(2);

        // Twenty rolls were made before Odile arrived; a VIP brought by any of them would stand
        // beside her here.
        Assert.Equal([odile], Vips.Present);
    }

    // The photo game's first threshold is a score of 0, so a round without a single shot is still given a key: she is kind after it.
    [Theory]
    [InlineData(0, "vip.Juno.kind1 vip.Juno.kind2 vip.Juno.out4 vip.Juno.out5")]
    [InlineData(10, "vip.Juno.out1 vip.Juno.out2 vip.Juno.out3 vip.Juno.out4 vip.Juno.out5")]
    public void What_she_says_as_she_leaves_fits_how_her_round_went(int score, string lines)
    {
        WaitForJuno().ClientVIPSelected();
        var (rewards, thresholds) = (RewardManager.Instance, RewardManager.Instance.PhotocallKeyThreshold.Amount);
        // Pay receives the keys for this score and also those for a score of 0, which are equal
        // when the round scored nothing.
        MinigameReward.Pay(Blackboard, Find<RewardGameEvent>("AccumulateReward"), MinigameKeys.GetKeysAmount(rewards, thresholds, score),
            MinigameKeys.GetKeysAmount(rewards, thresholds, 0));
        // Holds for both rows, so having keys is not what separates the kind lines from the usual
        // ones.
        Assert.True(Blackboard.GetInt(SharedKeys.CurrentKeys) > 0);
        var said = new List<string>();
        new DialogueSystemItemGameEventHandle { Event = Find<DialogueSystemItemGameEvent>("QueueLine") }.AddEventListener(line => said.Add(line.TextKey));

        Raise("StartVipTalkExit");

        // Joined in the order queued, so the order is checked too. Both rows end with out4 and
        // out5; the opening lines differ.
        Assert.Equal(lines, string.Join(' ', said));
    }

    private ClientVIPPlugin WaitForJuno()
    {
        // Her plugin may be registered while she is still walking, so the wait is for her actions
        // to be shown, which happens at her spot.
        StepUntil(() => Vips[Juno] is { ActionsClientVip.IsActiveInHierarchy: true }, withinSeconds: 40);
        return Vips[Juno]!;
    }
}
