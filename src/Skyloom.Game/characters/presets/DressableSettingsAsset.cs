using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.PresetsSystem;

/// <summary>The body slots of one kind of character, in the order in which free ones get their defaults.</summary>
public sealed class DressableSettingsAsset : DescribedAsset
{
    [Serialized] private List<BodySlotAsset> _bodySlots = [];

    public IReadOnlyList<BodySlotAsset> BodySlots => _bodySlots;
}
