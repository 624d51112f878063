using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ClientSystem;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.MovementSystem;
using SalonScripts;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.Character;
using Vestora.IA;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Nobody plays for half an hour: people come, browse and go, passers-by keep to the street, and none of them is stuck, overlaps or
/// slides. It prints how near any two people, the player's own doll among them, have come.
/// </summary>
public sealed class LeftAlonePlaythrough : Playthrough
{
    private const int Minutes = 30;
    private const float Glance = 0.25f;
    private const float LeastDistance = 0.4f;
    private const float WalkingPace = 0.5f;
    private const float LongestStand = 60;
    private const float LongestStay = 330;

    private readonly Dictionary<GameCharacter, Trace> _traces = [];
    private (float Distance, string Who) _closest = (float.PositiveInfinity, "");

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var door = World.Current.FindAll<SalonDoor>().Single().Transform;
        var (glances, busy) = (0, 0);
        for (var end = Clock.Time + Minutes * 60; Clock.Time < end; glances++)
        {
            player.Wait(Glance);
            var people = GameCharacterRegisterer.Instance.Registered.FindAll(person => person.GetPlugin<MovementHandler>()!.Agent.IsOnMesh);
            foreach (var person in people)
                Watch(player, person, people, door);
            busy += ClientMoves.WaitingClients.Any() ? 1 : 0;
            Measure([.. World.Current.FindAll<GameCharacter>().Where(person => person.SceneObject.IsActiveInHierarchy)]);
        }

        Console.WriteLine($"closest two people came: {_closest.Distance:0.00} m, {_closest.Who}");

        player.Step("half an hour later");
        player.Expect(_traces.Count > 60, $"many to have come, not {_traces.Count}");
        player.Expect(busy > glances * 0.97f, $"a client to be waiting nearly always, not {100 * busy / glances} % of the time");
        player.ServeClient();
    }

    /// <summary>Everybody in sight counts, whether or not she walks on the mesh yet: the player's own doll, or one who has just come.</summary>
    private void Measure(List<GameCharacter> people)
    {
        for (var i = 0; i < people.Count; i++)
        {
            for (var j = i + 1; j < people.Count; j++)
            {
                var distance = Vector3.Distance(people[i].Transform.Position, people[j].Transform.Position);
                if (distance < _closest.Distance)
                    _closest = (distance, $"{people[i].name} and {people[j].name} at {people[i].Transform.Position}, {Clock.Time:0} s");
            }
        }
    }

    private void Watch(Player player, GameCharacter person, List<GameCharacter> people, Transform door)
    {
        var (place, now) = (person.Transform.Position, Clock.Time);
        var trace = _traces.GetValueOrDefault(person) ?? (_traces[person] = new Trace { Place = place, Came = now, Moved = now });
        var walks = Vector3.Distance(place, trace.Place) > WalkingPace * Glance;
        var slides = walks && person.GetPlugin<QELAnimationStatesHandler>()!.Anim!.GetState(0).Name != "Walk";
        player.Expect(!(slides && trace.Slid), $"{person.name} not to slide at {place}");
        (trace.Place, trace.Slid, trace.Moved) = (place, slides, walks ? now : trace.Moved);

        // A VIP, or a client who shows her wish, stands at her spot until she is tapped or her time is up; she has gone home like
        // anybody else.
        var waitsForTap = person.GetPlugin<ClientVIPPlugin>() is not null || person.GetPlugin<ClientPlugin>() is { CanBeTapped: true };
        player.Expect(waitsForTap || now - trace.Moved < LongestStand, $"{person.name} not to be stuck at {place}");
        // Passers-by belong to the street, and stay as long as the player does.
        var passesBy = DistrictPopulator.IsPasserby(person);
        player.Expect(passesBy || now - trace.Came < LongestStay, $"{person.name} to have gone home");
        player.Expect(
            people.TrueForAll(other => other == person || Vector3.Distance(other.Transform.Position, place) > LeastDistance),
            $"{person.name} to have room at {place}");

        var depth = door.InverseTransformPoint(place).Z;
        player.Expect(!passesBy || depth < 0, $"{person.name}, who passes by, to keep to the street, not {place}");
        if (MathF.Abs(depth) > 0.5f && person.GetPlugin<ClientPlugin>() is { } client)
            player.Expect(client.CanBeTapped == depth > 0, $"{person.name} at {place} to answer taps indoors, and only there");
    }

    private sealed class Trace
    {
        public Vector3 Place { get; set; }
        public float Came { get; init; }
        public float Moved { get; set; }
        public bool Slid { get; set; }
    }
}
