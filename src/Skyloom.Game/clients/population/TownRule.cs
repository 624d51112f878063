using System;
using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Vestora.EnvironmentSystem;

namespace Vestora.IA;

/// <summary>Refuses a district that would run out of people to spawn, or of things for them to do.</summary>
public sealed class TownRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var spot in check.All<EnvironmentSlot>().Where(spot => spot is { IsInteractable: true, Animations.Count: 0 }))
            check.Fault(spot, $"the spot {spot.name} has no animation");

        foreach (var town in check.All<DistrictPopulator>().DistinctBy(town => town.Populator))
        {
            // One that fills bit by bit brings at most the difference between the district's smallest and largest population.
            var district = town.District;
            var people = town.FillsGradually ? district.MaxPopulation - district.MinPopulation : district.MaxPopulation;
            if (check.All<CharacterGameItem>().Except(town.Populator.ExcludedCharacters).Count() <= people)
                check.Fault(district, $"{district.name} gets {people} people from {town.SceneObject.name}, so it needs more definitions than that");
            if (town.FillsGradually)
                continue;

            people = Math.Max(district.MaxIndoor, district.MaxPopulation - district.MinIndoor);
            foreach (var room in check.All<EnvironmentSlot>().Where(spot => spot.Transform.Root == town.Transform.Root).GroupBy(spot => spot.Room))
            {
                var interests = check.All<AiMovementManager>().SelectMany(manager => manager.PosibleTags);
                foreach (var tag in interests.Where(tag => room.Count(spot => spot.IsInteractable && spot.Tags.Contains(tag)) <= people))
                    check.Fault(room.Key, $"{room.Key.name} can hold {people} people, so it needs more spots for {tag.name} than that");
            }
        }
    }
}
