using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Core;

namespace Vestora.EnvironmentSystem;

/// <summary>Knows the rooms of the loaded scenes, and finds townspeople something to do in them.</summary>
public sealed class EnvironmentManager : SingletonRegisterer<EnvironmentManager, EnvironmentRoomHandler, IDAsset>
{
    /// <summary>A slot is listed once for each of the tags that it has, so that a random pick favours the better matches.</summary>
    public List<EnvironmentSlot> SearchSlotByInteractableItem(IReadOnlyList<TagAsset> tags, IDAsset? roomID)
    {
        var slots = Registered.FindLast(room => room.referenceID == roomID)?.Slots ?? [];
        return [.. slots.Where(slot => slot.IsInteractable).SelectMany(slot => tags.Where(slot.Tags.Contains), (slot, _) => slot)];
    }

    public EnvironmentSlot? SelectObjectEnvironmentList(IReadOnlyList<EnvironmentSlot> slots) => slots.Count == 0 ? null : Rng.Pick(slots);
}
