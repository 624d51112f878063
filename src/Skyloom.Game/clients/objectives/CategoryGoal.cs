/*
 * Matches an item by comparing its category with the one wished for, whether it is a preset or a
 * photocall item.
 */
using com.QVX.Common;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Graphics;

namespace Vestora.ClientObjectives;

/// <summary>A wish for anything of one category: shoes, a hat, a backdrop.</summary>
public sealed class CategoryGoal : IDAssetGoal
{
    public PresetCategoryAsset _category = null!;

    public static CategoryGoal CreateCategoryGoal(PresetCategoryAsset category, GoalType type, Sprite? icon) =>
        new() { _idAsset = category, _category = category, goalType = type, icon = icon };

    /// <summary>
    /// The preset's category comes first, then the photocall item's; any other kind of item gives
    /// null.
    /// </summary>
    public static IDAsset? CategoryOf(GameItem item) => (item as PresetGameItem)?.PresetCategory ?? (item as PhotocallGameItem)?.Category;

    public override bool IsMetBy(GameItem item) => CategoryOf(item) == _category;
}
