/*
 * Keeps a reference to the character being dressed and passes it on through a second event. A
 * scene sends the first one by calling SendRuntimeData directly; later ones come from the
 * finished-dressing event while the asset is listening.
 */
using com.QVX.Common;
using CorviTeam.PresetsSystem;
using CorviTeam.PresetsSystem.GameEvents;
using Skyloom.Engine.Content;

namespace Vestora.Dressing;

/// <summary>Holds the character that the section is dressing, and announces her again after every change.</summary>
public sealed class DressableEntitySectionRuntimeDataAsset : DescribedAsset
{
    [Serialized] private DressableEntityGameEventHandle _finishDressingEvt = new();
    [Serialized] private DressableEntityGameEventRef _OnDressableEntityRuntimeDataRequest = new();

    public DressableEntity? Dressable { get; private set; }

    protected override void OnEnable() => _finishDressingEvt.AddEventListener(SendRuntimeData);

    protected override void OnDisable() => ResetData();

    public void SendRuntimeData(DressableEntity entity)
    {
        // Stored before the event is raised, so that a listener reading Dressable gets the same
        // character as the argument.
        Dressable = entity;
        _OnDressableEntityRuntimeDataRequest.Raise(entity);
    }

    public void ResetData() => _finishDressingEvt.RemoveEventListener(SendRuntimeData);
}
