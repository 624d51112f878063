/*
 * Checks the rules behind the VIPs by calling them directly, without the salon scene: objectives
 * and rewards by level, spawn conditions, saving and loading, shares of chance, turn counts and
 * the ticket's bar. The constructor loads small content with four like VIPs, A to D, then spawns
 * the references and a manager that lists them. VIPs are assets found by name, so a change made
 * through Find is seen by any manager that lists the same VIP. Tests that need three VIPs spawn a
 * second manager over A to C.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using ClientSystem;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using Xunit;
using TypesGames = ClientSystem.ClientVIPProgression.TypesGames;

namespace Skyloom.Tests.Clients;

/// <summary>The VIPs' records and the manager's arithmetic of chance, on VIPs made for the test.</summary>
public sealed class VipRecordTests : WorldTest
{
    private readonly ClientVIPManager _manager;

    public VipRecordTests()
    {
        // TestThree has objectives for levels 0 to 2 and a default, TestNone just the default.
        // Each row of the spawn conditions gives a name, its items and whether all are needed; a
        // lone item may stand without brackets.
        LoadGameContent("""
            Reward: [TestBox0, TestBox1, TestBox2]
            ClientVIPProgression TestThree:
              dataAsset: JunoSpeaker
              config: Spoken
              objectives:
                - { typeGame: GameDressUp, rewards: TestBox0 }
                - { typeGame: GameAcc, rewards: TestBox1 }
                - { typeGame: GameHairSttyle, rewards: TestBox2 }
              defaultObjetive: { typeGame: GamePhotoCall }
            ClientVIPProgression TestNone: { dataAsset: JunoSpeaker, config: Spoken, defaultObjetive: { typeGame: GamePhotoCall } }
            ClientVIP $vip: { foreach: { vip: [A, B, C, D] }, configClientVIP: TestThree }
            ClientVIP Plain: { configClientVIP: TestNone }
            GameItem Owned: {}
            GameItem Missing: { availableByDefault: false }
            ClientVipSpawnCondition $name:
              foreach: [[name, items, all], [AllOfTwo, [Owned, Missing], true], [AnyOfTwo, [Owned, Missing], false],
                        [AllOfOne, Owned, true], [AnyOfNone, Missing, false], [Empty, [], false]]
              gameItemsList: $items
              availabilityAsset: Availability
              all: $all
            template TestReferences:
              ReferencesProvider: { userDataAsset: UserData, vipClientProgressions: ClientVIPProgression *, vipClients: ClientVIP * }
            template TestVips: { base: VipManager, ClientVIPManager: { clientVipList: [A, B, C, D] } }
            template TestTicket: { base: VipTicket }
            template TestThreeVips: { base: VipManager, ClientVIPManager: { clientVipList: [A, B, C] } }
            """);
        // Provides the user data into which SaveData puts a record and from which Init takes it
        // back.
        Spawn<ReferencesProvider>("TestReferences");
        _manager = Spawn<ClientVIPManager>("TestVips");
    }

    [Fact]
    public void Each_level_has_its_objective_and_past_the_list_the_default_and_rewards_are_those_of_the_visit_before()
    {
        var vip = Find<ClientVIP>("A");
        // Levels 0, 1 and 2 take the list in order; 3 and 4 are past its end and fall to the
        // default.
        var games = Enumerable.Range(0, 5).Select(level => vip.GetObjective(level).typeGame);
        Assert.Equal([TypesGames.GameDressUp, TypesGames.GameAcc, TypesGames.GameHairSttyle, TypesGames.GamePhotoCall, TypesGames.GamePhotoCall], games);
        Assert.All(Enumerable.Range(0, 3), level => Assert.Equal(TypesGames.GamePhotoCall, Find<ClientVIP>("Plain").GetObjective(level).typeGame));

        // At level 0 there is no earlier visit to reward.
        Assert.Empty(vip.GetRewards());
        vip.Level = 2;
        // At level 2 the reward is that of objective 1, the visit just made, while the current
        // objective is already number 2.
        Assert.Equal([Find<CorviTeam.RewardsSystem.Reward>("TestBox1")], vip.GetRewards());
        Assert.Equal(TypesGames.GameHairSttyle, vip.GetCurrentObjective().typeGame);
    }

    [Theory]
    [InlineData("AllOfTwo", false)]
    [InlineData("AnyOfTwo", true)]
    [InlineData("AllOfOne", true)]
    [InlineData("AnyOfNone", false)]
    [InlineData("Empty", false)]
    public void A_spawn_condition_needs_all_its_items_or_any_and_never_holds_without_any(string condition, bool holds)
    {
        // Owned is the one item made available and Missing is off by default, so [Owned, Missing]
        // fails when all are needed and holds when any will do. An empty list fails too.
        Find<GameItemAvailabilityAsset>("Availability").SetForcedAvailables([Find<GameItem>("Owned")]);
        Assert.Equal(holds, Find<ClientVipSpawnCondition>(condition).ComprobateSpawnCondition());
    }

    [Fact]
    public void A_saved_vip_comes_back_with_her_level_and_her_visit_done()
    {
        var vip = Find<ClientVIP>("B");
        vip.Init();
        (vip.Level, vip.CharacterCompleted, vip.NumAppareance) = (2, true, 3);
        // The values are saved and then wiped in memory, so the second Init can get 2, true and 3
        // from the record alone.
        vip.SaveData();
        (vip.Level, vip.CharacterCompleted, vip.NumAppareance) = (0, false, 0);

        vip.Init();
        Assert.Equal((2, true, 3), (vip.Level, vip.CharacterCompleted, vip.NumAppareance));
        Assert.Same(Find<ClientVIPProgression>("TestThree"), vip.ConfigClientVip);
    }

    [Fact]
    public void A_saved_record_keeps_her_links_from_content_and_its_numbers_in_range()
    {
        var vip = Find<ClientVIP>("B");
        vip.Init();
        vip.SaveData();
        var save = ReferencesProvider.Instance.UserDataAsset!;
        // The damage is done to the written save, which is then read back over the same object, as
        // a damaged file would be.
        var document = JsonNode.Parse(FieldJson.Write(save))!;
        var record = document["vipClients"]!.AsArray().Single(saved => (string)saved!["name"]! == "B")!;
        // A record's data is JSON kept inside a string, so it is parsed on its own and has to be
        // turned back into a string afterwards.
        var data = JsonNode.Parse((string)record["data"]!)!.AsObject();
        // Iterates over a copy, because the loop assigns to the object it reads.
        foreach (var (key, value) in data.ToList())
        {
            // Saved names may begin with an underscore, which is dropped for the match. Fields not
            // named here are cloned, since a JsonNode that already has a parent cannot be attached
            // again.
            data[key] = key.TrimStart('_') switch
            {
                "configClientVIP" or "characterGameItem" or "clientVipSpawnCondition" => Renamed(value!, "NoSuch"),
                "level" or "numAppareance" => -1,
                "numRanking" => int.MaxValue,
                "percent" => 1e9,
                "min" => -500,
                "max" => 500,
                "waitTime" => -3,
                "animationIn" => "NoSuchAnimation",
                _ => value?.DeepClone(),
            };
        }

        record["data"] = data.ToJsonString();
        Assert.True(FieldJson.TryOverwrite(document.ToJsonString(), save));

        vip.Init();
        // A link to an unknown name is ignored, and the one given by the content stays.
        Assert.Same(Find<ClientVIPProgression>("TestThree"), vip.ConfigClientVip);
        Assert.Equal((0, 0, 9_999_999), (vip.Level, vip.NumAppareance, vip.NumRanking));
        // Percent 1e9 and max 500 come down to 100, and min -500 goes up to -100. A wait of -3
        // gives way to 180 seconds, and an unknown animation to none.
        Assert.Equal((100f, -100f, 100f, 180f, ""), (vip.Percent, vip.Min, vip.Max, vip.WaitTime, vip.AnimationIn));
        Assert.Equal(TypesGames.GameDressUp, vip.GetCurrentObjective().typeGame);
        // One warning covers the record, however many of its fields were wrong, and it quotes the
        // bad level.
        Assert.Contains("level -1", Assert.Single(Logged, line => line.Level == LogLevel.Warning).Message);
    }

    /// <summary>
    /// A reference may be written as an object or as a plain value. For an object each member gets
    /// the new name and the keys are kept, so the result has the shape that the loader expects.
    /// </summary>
    private static JsonNode Renamed(JsonNode reference, string name) =>
        reference is JsonObject members ? new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)name))) : name;

    [Fact]
    public void Shares_start_equal_and_whoever_comes_gives_some_of_hers_to_the_others()
    {
        _manager.InitPercent();
        // 100 / 4 gives 25 each, and each range begins where the one before it ends.
        Assert.Equal([(0f, 25f), (25f, 50f), (50f, 75f), (75f, 100f)], Ranges(_manager));

        _manager.ActualizePercent(Find<ClientVIP>("B"));
        // B gives up 15 of her 25, which is 5 for each of the three others; the sum stays 100.
        Assert.Equal([30f, 10f, 30f, 30f], _manager.ClientVipList.Select(vip => vip.Percent));
        Assert.Equal([(0f, 30f), (30f, 40f), (40f, 70f), (70f, 100f)], Ranges(_manager));
    }

    [Fact]
    public void Three_shares_are_whole_numbers_and_their_ranges_round_halves_to_even()
    {
        var three = Spawn<ClientVIPManager>("TestThreeVips");
        three.InitPercent();
        // 100 / 3 is cut to 33, so the ranges end at 99 and not at 100.
        Assert.Equal([(0f, 33f), (33f, 66f), (66f, 99f)], Ranges(three));

        var list = three.ClientVipList;
        (list[0].Percent, list[1].Percent, list[2].Percent) = (12.5f, 25f, 50f);
        // With null nobody gives up a share, and the ranges alone are worked out again.
        three.ActualizePercent(null);
        // The running sums 12.5, 37.5 and 87.5 round to 12, 38 and 88. Rounding applies to the
        // exact sum: going on from the rounded 12 would give 37 for the second.
        Assert.Equal([(0f, 12f), (12f, 38f), (38f, 88f)], Ranges(three));
    }

    [Fact]
    public void Once_everybody_has_come_every_count_drops_by_one()
    {
        var (a, b) = (Find<ClientVIP>("A"), Find<ClientVIP>("B"));
        var two = new[] { a, b };
        var manager = Spawn<ClientVIPManager>("TestThreeVips");
        // C counts as having come already, so the round is complete as soon as A and B have both
        // come. The manager with D would still be waiting for her.
        manager.ClientVipList.Skip(2).ToList().ForEach(vip => vip.NumRanking = 1);

        manager.ActualizeRanking(a);
        // B is still at 0, so nothing drops yet.
        Assert.Equal([1, 0], two.Select(vip => vip.NumRanking));
        manager.ActualizeRanking(b);
        // With B's visit the three counts stand at 1 and each drops to 0. The appearances are a
        // separate total and keep their 1.
        Assert.Equal([0, 0], two.Select(vip => vip.NumRanking));
        Assert.Equal([1, 1], two.Select(vip => vip.NumAppareance));
    }

    [Fact]
    public void Letting_a_vip_go_takes_her_off_the_list_wherever_she_stood()
    {
        var plugin = Spawn<ClientVIPPlugin>("VipClient");
        // The plugin must know its VIP before it is registered, as the manager finds plugins by
        // VIP.
        plugin.Client = Find<ClientVIP>("C");
        _manager.Register(plugin);

        _manager.UnregisterClient(plugin);
        Assert.Equal(["A", "B", "D"], _manager.ClientVipList.Select(vip => vip.name));
        Assert.True(Find<ClientVIP>("C").CharacterCompleted);
        Assert.Null(_manager[Find<ClientVIP>("C")]);

        // A later check for a spawn must not put her back on the list.
        _manager.CheckSpawnClientVip();
        Assert.Equal(3, _manager.ClientVipList.Count);
    }

    /// <summary>
    /// The fill is (keys + fraction) / 3, capped at 1: 2 keys and 0.4 give 2.4 / 3 = 0.8. The cap
    /// is on the total, not on the fraction, as 1 key and 3.5 fill the bar. The lit keys follow the
    /// key count alone, up to the three there are.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4f, 0.8f, 2)]
    [InlineData(0, 0.5f, 0.1667f, 0)]
    [InlineData(1, 0.99f, 0.6633f, 1)]
    [InlineData(1, 3.5f, 1f, 1)]
    [InlineData(5, 0f, 1f, 3)]
    public void The_ticket_fills_a_third_per_key_and_the_fraction_of_the_next_but_never_more_than_full(int keys, float fraction, float fill, int lit)
    {
        var ticket = Spawn<SceneObject>("TestTicket").Get<InfoTicketVip>()!;
        ticket.UpdateKeyUnit(keys);
        ticket.UpdateKeyBar(fraction);
        Assert.Equal(fill, ticket.Fill, 0.001f);
        Assert.Equal(lit, ticket.SceneObject.Transform.Find("Keys")!.Children.Count(key => key.Find("On")!.SceneObject.IsActiveInHierarchy));
    }

    /// <summary>
    /// Pairs in list order, so the tests can see gaps or overlaps between neighbours.
    /// </summary>
    private static List<(float, float)> Ranges(ClientVIPManager manager) => [.. manager.ClientVipList.Select(vip => (vip.Min, vip.Max))];
}
