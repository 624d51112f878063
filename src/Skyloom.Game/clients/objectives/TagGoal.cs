/*
 * Turns a tag into a goal and checks items against it by looking for that tag among theirs.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Graphics;
using Vestora.StencilsPresetsSystem;

namespace Vestora.ClientObjectives;

/// <summary>A wish for anything of one style or colour.</summary>
public sealed class TagGoal : IDAssetGoal
{
    public TagAsset _tag = null!;

    public static TagGoal CreateTagGoal(TagAsset tag, GoalType type, Sprite? icon) =>
        new() { _idAsset = tag, _tag = tag, goalType = type, icon = icon };

    /// <summary>
    /// A preset item's default tags come first, then a photocall item's tags. Any other item, or
    /// null, gives an empty sequence, so IsMetBy is false for it.
    /// </summary>
    public static IEnumerable<TagAsset> TagsOf(GameItem item) =>
        (item as QELPresetGameItem)?.TagAssets.DefaultTags ?? (item as PhotocallGameItem)?.Tags ?? [];

    public override bool IsMetBy(GameItem item) => TagsOf(item).Contains(_tag);
}
