using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;

namespace CorviTeam.LevelsSystem;

/// <summary>Shows what the player's level paid. Items without a name of their own only mark progress, and are left out.</summary>
public sealed class LevelsReward : Component
{
    [Serialized] private Levels _levels = null!;
    [Serialized] private UI_RewardGameItem _view = null!;

    protected override void OnEnable()
    {
        var reward = _levels.CurrentLevelReward ?? new Reward();
        _view.Init(new Reward { Coins = reward.Coins, ItemsToUnlock = reward.ItemsToUnlock.FindAll(item => Texts.Get(item.name) != "") });
    }
}
