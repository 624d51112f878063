using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace CorviTeam.RewardsSystem;

/// <summary>Checks that every reward can be paid: one that is not available is dropped without a word.</summary>
public sealed class RewardRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var listed = check.All<GameItemsAsset>().SelectMany(catalogue => catalogue.AllItems).ToHashSet();
        foreach (var reward in check.All<Reward>())
        {
            if (!reward.AvailableByDefault || !listed.Contains(reward))
                check.Fault(reward, "a reward is paid only if it is declared by name, in the catalogue and available by default");
            if (reward.ItemsToUnlock.Find(item => !listed.Contains(item)) is { } unlisted)
                check.Fault(reward, $"the reward unlocks {unlisted.name}, which is not in the catalogue");
        }
    }
}
