using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Vestora.ClientObjectives;
using Vestora.Dressing;

namespace Vestora.UI;

/// <summary>Tags that the screens show by their names, such as a wish on a ticket or the brand chosen, have a text in every language.</summary>
public sealed class ShownNamesRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var keys = check.All<TextTable>().SelectMany(table => table.Keys).ToHashSet();
        var wishes = check.All<TagGoal>().Select(goal => (Culprit: (object)goal, goal._tag));
        var brands = check.All<ControllerSectionCanvas>()
            .SelectMany(room => room.BrandButtons.Select(choice => (Culprit: (object)room, _tag: choice.brand)));
        foreach (var (culprit, tag) in wishes.Concat(brands).Where(shown => shown._tag is not null).DistinctBy(shown => shown._tag))
        {
            if (!keys.Contains(tag.name))
                check.Fault(culprit, $"the tag {tag.name} is shown by its name, but there is no text with the key '{tag.name}'");
        }
    }
}
