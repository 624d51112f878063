/*
 * Lets the salon and its street run for simulated time and checks how townspeople, clients,
 * passers-by and VIPs arrive, take spots, move on and leave. The inherited constructor has loaded
 * the scene and waited for the client manager, so tests begin with a running town and advance it
 * with Step, StepSeconds and StepUntil. Waiting and TakenSpots are computed on each read, so a
 * test that needs the earlier state keeps it in a local. A person is a GameCharacter whose plugins
 * decide the role: a client plugin for wishes, an interaction plugin for going from spot to spot.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ClientSystem;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.HumanoidSystems.MovementSystem;
using SalonScripts;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Vestora.EnvironmentSystem;
using Vestora.IA;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class TownTests : SalonTest
{
    /// <summary>
    /// Chosen by object name, and Single throws if there is no populator called People or more than
    /// one.
    /// </summary>
    private Populator Populator => World.FindAll<Populator>().Single(populator => populator.SceneObject.name == "People");

    private List<EnvironmentSlot> TakenSpots => [.. World.FindAll<EnvironmentSlot>().Where(spot => spot.CharacterInteraction is not null)];

    [Fact]
    public void Nobody_tires_while_a_client_is_selected_and_she_goes_on_when_she_is_let_go()
    {
        StepSeconds(2.5f);
        // Waiting builds a new list at each read, so this local keeps the people of this moment,
        // including any who would leave during the long wait.
        var (everybody, chosen) = (Waiting, Waiting[0]);
        chosen.AvatarClientSelected();
        var place = chosen.Transform.Position;

        StepSeconds(125);
        // The selection of one client holds for the others too: none of them starts to leave, and
        // none can be tapped.
        Assert.DoesNotContain(everybody, client => client.ExitInProgres || client.CanBeTapped);
        Assert.Equal(place, chosen.Transform.Position);

        Raise("ClientDeselected");
        // Being let go restarts her waiting, so she needs time to run out of patience, walk off
        // and be destroyed. Her objective must then be out of the pool.
        StepUntil(() => !chosen.IsAlive(), withinSeconds: 170);
        Assert.DoesNotContain(chosen.MyObjective, Manager.ObjectivesCreator.ObjectivesPool);
    }

    // On her spot itself, as the spots are planned so that nobody who waits there hides another; her legs stop her short of it.
    [Fact]
    public void A_client_shows_her_wish_only_on_her_spot_and_stays_there_until_her_time_is_up()
    {
        // Maps each client to the place where her bubble was first seen; later frames are measured
        // against that place, so slow drift adds up and is caught.
        var places = new Dictionary<ClientPlugin, Vector3>();
        for (var frame = 0; frame < 50 * 60; frame++)
        {
            Step();
            // Read afresh each frame to take in newcomers. Whoever is leaving is skipped, as she
            // may then hide her wish and walk.
            foreach (var client in Waiting.Where(client => !client.ExitInProgres))
            {
                var (place, shows) = (client.Unit.Transform.Position, client.Transform.Find("Bubble")!.SceneObject.IsActive);
                // A client already in the map must both still show her wish and be within 5 cm of
                // her first place, so a bubble that flickers off fails here as well.
                if (places.TryGetValue(client, out var first))
                    Assert.True(shows && Vector3.Distance(first, place) < 0.05f, $"{client.Unit.name} has left the place where she showed her wish");
                else if (shows)
                {
                    places[client] = place;
                    var spot = client.Unit.GetPlugin<InteractionPlugin>()!.EnvironmentSlotDestination!.GetTransformDestination().Position;
                    // Measured on the ground plane, X and Z, so a difference in height between the
                    // spot and her feet does not count.
                    var off = Vector2.Distance(new Vector2(place.X, place.Z), new Vector2(spot.X, spot.Z));
                    Assert.True(off < 0.05f, $"{client.Unit.name} shows her wish {off:F2} m from her spot");
                }
            }
        }

        // Long enough for each to have gone on to another spot several times, were she only passing the time.
        Assert.True(places.Count >= 3, $"only {places.Count} showed a wish");
    }

    [Fact]
    public void Passers_by_walk_the_street_from_spot_to_spot_and_never_become_clients()
    {
        var spots = World.FindAll<Transform>().Where(spot => spot.Parent?.name == "WalkSpots").Select(spot => spot.Position).ToList();
        var district = World.FindAll<DistrictPopulator>().First().District;
        // A set, so a passer who keeps one destination for many seconds adds it once.
        var goals = new HashSet<Vector3>();
        for (var second = 0; second < 90; second++)
        {
            StepSeconds(1);
            foreach (var passer in GameCharacterRegisterer.Instance.Registered.Where(DistrictPopulator.IsPasserby))
            {
                Assert.False(passer.HasPlugin<ClientPluginBase>());
                // The street lies beyond X 3.1 and the shop on the other side of it.
                Assert.True(passer.Transform.Position.X > 3.1f, $"{passer.name} walks into the shop, at {passer.Transform.Position}");
                goals.Add(passer.GetPlugin<MoveWithOutClick>()!.Destination);
            }
        }

        var passers = GameCharacterRegisterer.Instance.Registered.Count(DistrictPopulator.IsPasserby);
        // Passers-by may fill no more than the margin between the two population limits: with
        // limits of 6 and 10, one to four of them would pass.
        Assert.InRange(passers, 1, district.MaxPopulation - district.MinPopulation);
        // Destinations may include points that are not walk spots, so the count takes those that
        // equal a spot's position exactly.
        Assert.True(goals.Count(spots.Contains) >= 3, $"they went to {goals.Count(spots.Contains)} spots");

        // They take the place of nobody who could come in.
        StepUntil(() => GameCharacterRegisterer.Instance.Registered.Count(person => !DistrictPopulator.IsPasserby(person)) == district.MaxPopulation);
    }

    [Fact]
    public void While_a_client_is_selected_no_VIP_can_be_tapped_either()
    {
        var (vips, juno) = (ClientVIPManager.Instance, Find<ClientVIP>("Juno"));
        // Juno must first be tappable; otherwise the disabled collider below would prove nothing
        // about the selection.
        StepUntil(() => vips[juno] is { ActionsClientVip.IsActiveInHierarchy: true, Collider.Enabled: true }, withinSeconds: 40);

        Waiting[0].AvatarClientSelected();
        Step(2);

        Assert.False(vips[juno]!.Collider!.Enabled);
    }

    [Fact]
    public void The_tutorials_client_gets_its_ticket_though_she_was_in_town_with_another_and_it_had_left_the_pool()
    {
        var (pool, first) = (Manager.ObjectivesCreator.ObjectivesPool, Manager.ObjectivesCreator.HandDesignedObjectives[0]);
        // With the first designed objective out of the pool, the event has to put it back at the
        // front as well as hand it over.
        pool.Remove(first);
        ClientPlugin? townie = null;
        Populator.GenerateNewCharacter(Find<CharacterGameItem>("Townie01"), null, character => townie = Manager.MakeAClient(character, true));
        // The character is delivered through a callback, possibly some frames later, and becomes a
        // client there with a random objective.
        StepUntil(() => townie is not null);
        var drawn = townie!.MyObjective!;

        Raise("CreateTutorialClient");
        Step(2);

        Assert.Same(first, townie.MyObjective);
        Assert.Same(first, pool[0]);
        // The exchange is complete both ways: the designed objective is in use and the one drawn
        // before has been released.
        Assert.True(first.isInitialized && !drawn.isInitialized);
    }

    [Fact]
    public void A_feed_finishes_once_after_its_own_arrivals_and_nobody_is_spawned_twice()
    {
        var arrivals = new List<GameCharacter>();
        var finishedAt = new List<int>();
        var own = 0;

        // Two feeds ask for 60 people together, but the population stops at 24.
        Populator.FeedQueue(30, arrivals.Add, null);
        // Would record -1 on finishing. The list must end as exactly [3], so this callback must
        // not run, not even during the later feed.
        Populator.FeedQueue(30, arrivals.Add, () => finishedAt.Add(-1));
        StepUntil(() => !GameCharacterSpawnHandler.Instance.IsLoadingCharacters());
        Assert.Equal(24, Populator.CurrentPopulation);
        Assert.Equal(arrivals.Count, arrivals.Select(character => character.characterGameItem).Distinct().Count());

        // These come from the pool, and arrive before the call returns.
        Populator.TurnOffAllCharacters();
        // Stores the number of own arrivals at the moment of finishing; 3 shows that the callback
        // came after the third arrival, and a single entry that it came once.
        Populator.FeedQueue(3, _ => own++, () => finishedAt.Add(own));
        Assert.Equal([3], finishedAt);
    }

    [Fact]
    public void Those_who_are_put_away_leave_their_spots_and_objectives_behind()
    {
        StepSeconds(5);
        Assert.NotEmpty(TakenSpots);
        // Keep both units now, since Waiting is empty once the people are put away.
        var served = Waiting[0].Unit;
        Waiting[0].AvatarClientSelected();
        var parked = Waiting[1].Unit;

        Populator.ActivateSceneObject(false);
        Step(2);

        // The two end differently: the selected client is destroyed, while the one who was merely
        // waiting stays alive but inactive.
        Assert.True(!served.IsAlive() && parked.IsAlive() && !parked.IsActiveAndEnabled);
        Assert.Empty(TakenSpots);
        Assert.Empty(Waiting);
        Assert.Single(Manager.ObjectivesCreator.ObjectivesPool, objective => objective.isInitialized);
    }

    [Fact]
    public void Somebody_who_is_held_at_her_spot_moves_on_at_once_and_still_does_what_she_came_for()
    {
        var townsperson = Waiting[0].Unit;
        var walker = townsperson.GetPlugin<InteractionPlugin>()!;
        // Half a metre from the destination counts as being at the spot. The destination is tested
        // again each step because she may choose another on the way.
        StepUntil(() => walker.EnvironmentSlotDestination is { } spot
            && Vector3.Distance(townsperson.Transform.Position, spot.GetTransformDestination().Position) < 0.5f, withinSeconds: 60);
        // Must be read before Stop, after which the spot is no longer her destination.
        var acts = walker.EnvironmentSlotDestination!.Animations.Select(act => act.AnimationTriggerIn).ToList();

        walker.Stop();
        StepSeconds(1.5f);

        Assert.Null(walker.EnvironmentSlotDestination);
        // She has left the spot, yet her animator's state is one of those the spot asks for.
        Assert.Contains(townsperson.GetPlugin<QELAnimationStatesHandler>()!.Anim!.GetState(0).Name, acts);
    }

    [Fact]
    public void The_door_reports_only_the_clients_that_are_registered()
    {
        var (door, client) = (World.FindAll<SalonDoor>().Single(), Waiting[0]);
        var reported = new List<IDAsset>();
        new IDAssetGameEventHandle { Event = Find<IDAssetGameEvent>("ClientPassedDoor") }.AddEventListener(reported.Add);

        // The same trigger enters twice, before and after the client is unregistered. The first
        // gives one report; the second gives an error in the log and no report.
        door.OnTriggerEntered(client.DoorTrigger!);
        Manager.Unregister(client);
        door.OnTriggerEntered(client.DoorTrigger!);

        Assert.Equal([client.referenceID!], reported);
        Assert.Equal(["Character not register as client, entering in salon..."], TakeErrors());
    }

    [Fact]
    public void Somebody_who_finds_no_free_spot_tries_again_later()
    {
        var squatter = World.FindAll<GameCharacter>().First();
        // TryReserve has an effect, so ToList makes it run once per spot. The list holds the spots
        // that were still free, and just those are released later.
        var spots = World.FindAll<EnvironmentSlot>().Where(spot => AiMovementManager.Instance.TryReserve(spot, squatter)).ToList();
        var walker = Waiting[0].Unit.GetPlugin<InteractionPlugin>()!;

        StepSeconds(4);
        // Four seconds are enough for the walker to give up any spot held before and to find no
        // other.
        Assert.Null(walker.EnvironmentSlotDestination);

        spots.ForEach(AiMovementManager.Instance.Release);
        StepUntil(() => walker.EnvironmentSlotDestination is not null, withinSeconds: 1);
    }

    [Fact]
    public void Somebody_for_whom_there_is_no_objective_walks_out_though_the_pool_is_not_empty()
    {
        // A townsperson who is neither a client nor a VIP.
        var stranger = GameCharacterRegisterer.Instance.Registered.First(character =>
            !character.HasPlugin<ClientPluginBase>() && character.HasPlugin<InteractionPlugin>());

        // With the random draw off, the index decides, and 99 leads to no objective. She is
        // already leaving when the call returns, before any step.
        var client = Manager.MakeAClient(stranger, randomObjective: false, designedIndex: 99);

        Assert.True(client.ExitInProgres);
        StepUntil(() => !stranger.IsAlive(), withinSeconds: 45);
    }

    [Fact]
    public void The_tutorials_client_has_the_first_objective_and_stands_still()
    {
        // Clears the town, so that the event has to bring Townie01 in rather than find her there.
        Populator.TurnOffAllCharacters();
        Step(2);

        Raise("CreateTutorialClient");
        StepSeconds(1);
        var client = Manager[Find<CharacterGameItem>("Townie01")]!;
        var place = client.Transform.Position;
        StepSeconds(10);

        Assert.Same(Manager.ObjectivesCreator.HandDesignedObjectives[0], client.MyObjective);
        Assert.True(client.CanBeTapped && Vector3.Distance(place, client.Transform.Position) < 0.3f);
    }
}
