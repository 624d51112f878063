using CorviTeam.RewardsSystem;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>
/// Starts a minigame's round with no key threshold reached. The reward manager keeps the threshold from one round to the next, and
/// a threshold left over from an earlier VIP would hide the first keys of this one.
/// </summary>
public sealed class ResetKeyThreshold : Component
{
    protected override void OnEnable()
    {
        if (RewardManager.Exists)
            RewardManager.Instance.CurrentThreshold = -1;
    }
}
