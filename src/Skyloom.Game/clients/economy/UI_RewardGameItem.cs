/*
 * Fills a coin label and a row of cards from one reward. The two overrides read gameItem, so it
 * must be set before they run. Cards are created as needed and kept in a list for reuse.
 */
using System.Collections.Generic;
using System.Globalization;
using CorviTeam.GameItems;
using CorviTeam.GameItems.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.RewardsSystem;

/// <summary>Shows a reward: its coins, and a card for each item that it unlocks.</summary>
public sealed class UI_RewardGameItem : UI_GameItem_Generic<Reward>
{
    /// <summary>
    /// Optional: when set, it is shown again on each enabling; when null, the view waits for a call
    /// to Init.
    /// </summary>
    [Serialized] private Reward? _acumulativeReward;
    [Serialized] private UI_GameItem template = null!;
    [Serialized] private Label coinsText = null!;
    [Serialized] private string coinsTextFormat = "{0}";
    [Serialized] private Box IU_ItemsToUnlockParent = null!;
    [Serialized] private List<UI_GameItem> items = [];

    protected override void OnEnable()
    {
        if (_acumulativeReward is not null)
            Init(_acumulativeReward);
    }

    public void InstantiateGameItemInfo(List<GameItem> unlocked)
    {
        // The list only grows. With three cards and one unlocked item, none is added, the first
        // card is filled and the other two are hidden.
        while (items.Count < unlocked.Count)
            items.Add(template.Instantiate(IU_ItemsToUnlockParent.Transform));

        for (var index = 0; index < items.Count; index++)
        {
            items[index].SceneObject.SetActive(index < unlocked.Count);
            if (index < unlocked.Count)
                items[index].Init(unlocked[index]);
        }
    }

    protected override void SetText() => coinsText.Text = string.Format(CultureInfo.InvariantCulture, coinsTextFormat, gameItem!.Coins);

    protected override void OnInitializationFinished() => InstantiateGameItemInfo(gameItem!.ItemsToUnlock);
}
