/*
 * Registers itself with UnitGameItemList when enabled and unregisters when disabled, giving its
 * catalogue item through referenceID.
 */
using com.QVX.Common;
using com.QVX.Units;
using Skyloom.Engine.Content;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Lists its unit under a catalogue item while it is enabled.</summary>
public sealed class UnitRegistrablePlugin : UnitPlugin, IRegistrable<UnitGameItem>
{
    [Serialized, Shorthand] private UnitGameItem? _gameItem;

    public UnitGameItem? referenceID => _gameItem;

    protected override void OnEnable() => UnitGameItemList.Instance.Register(this);

    protected override void OnDisable()
    {
        // The list can be gone before this plugin is disabled, and then there is nothing to leave.
        if (UnitGameItemList.Exists)
            UnitGameItemList.Instance.Unregister(this);
    }

    protected override void OnSetData()
    {
    }
}
