using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Dressing;

namespace ZAV.UI;

/// <summary>
/// The category tabs of the outfit review. The tab pressed is marked, and the dressing screen, when it opens again, opens at its category.
/// </summary>
public sealed class OutfitReviewButtonController : Component
{
    [Serialized] private List<PCBByCat> buttons = [];
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;

    private PCBByCat? current;

    public PCBByCat? Current => current;

    // The window is kept between reviews, and each review starts with no tab marked.
    protected override void OnEnable()
    {
        current = null;
        foreach (var entry in buttons)
            entry.button.SetActive(false);
    }

    /// <summary>Bound to the tabs.</summary>
    public void ButtonSelected(PresetCategoryAsset category)
    {
        if (current?.category == category)
            return;

        var entry = buttons.Find(candidate => candidate.category == category);
        current?.button.SetActive(false);
        if (entry is null)
            return;
        entry.button.SetActive(true);
        current = entry;
    }

    /// <summary>Leaves the marked category where the dressing screen looks for it as it opens.</summary>
    public void HandOver() => _runtimeSharedData.SetValue(SharedKeys.ReviewCategory, current?.category);

    /// <summary>A category and its tab.</summary>
    public sealed class PCBByCat
    {
        public PresetCategoryAsset category = null!;
        public PresetCategoryButton button = null!;
    }
}
