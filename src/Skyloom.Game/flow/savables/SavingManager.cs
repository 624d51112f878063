/*
 * Turns two game events into saves and loads of registered savables, from this component's
 * creation to its destruction. Each event brings a list of identities, and Named picks the
 * registered objects that it covers. The overloads without a list address the whole registry.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.CustomGameEvents;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>Saves and restores savable objects on request.</summary>
public sealed class SavingManager : Component
{
    [Serialized] private SavableIdsGameEventHandle OnCurrentGameStateLoaded = new();
    [Serialized] private SavableIdsGameEventHandle OnCurrentGameStateSaved = new();
    [Serialized] private SavablesRegisterer savablesRegisterer = null!;

    protected override void OnCreate()
    {
        // The event's list argument selects the overload that takes identities.
        OnCurrentGameStateLoaded.AddEventListener(LoadState);
        OnCurrentGameStateSaved.AddEventListener(SaveState);
    }

    protected override void OnDestroy()
    {
        OnCurrentGameStateLoaded.RemoveEventListener(LoadState);
        OnCurrentGameStateSaved.RemoveEventListener(SaveState);
    }

    public void SaveState(List<SavableIdAsset> ids) => Named(ids).ForEach(savable => savable.SaveData());

    public void LoadState(List<SavableIdAsset> ids) => Named(ids).ForEach(savable => savable.LoadData());

    /// <summary>Saves every registered object.</summary>
    public void SaveState() => savablesRegisterer.Registered.ForEach(savable => savable.SaveData());

    public void LoadState() => savablesRegisterer.Registered.ForEach(savable => savable.LoadData());

    /// <summary>
    /// The result follows the registry's order, not that of ids, and an identity with no registered
    /// object is passed over silently.
    /// </summary>
    private List<SavableRegistrationComponent> Named(List<SavableIdAsset> ids) =>
        savablesRegisterer.Registered.FindAll(savable => ids.Contains(savable.referenceID!));
}
