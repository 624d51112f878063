using System.Collections.Generic;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace CorviTeam.PresetsSystem;

/// <summary>Names the preset that is worn when one of some slots would otherwise be free.</summary>
public sealed class DefaultPresetGameItem : GameItem
{
    [Serialized] private List<BodySlotAsset> _slots = [];
    [Serialized] private PresetGameItem _defaultGameItem = null!;

    public override bool SafeToSerialize => false;
    public IReadOnlyList<BodySlotAsset> Slots => _slots;
    public PresetGameItem DefaultPreset => _defaultGameItem;
}
