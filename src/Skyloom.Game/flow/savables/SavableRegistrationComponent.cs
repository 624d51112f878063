/*
 * Hands its identity and registry to an optional Saver and Loader, and forwards save and load
 * requests to them. Enabling does this as soon as both are known.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>Marks its object as savable under an identity.</summary>
public sealed class SavableRegistrationComponent : RegisteredComponent<SavablesRegisterer, SavableRegistrationComponent, SavableIdAsset>
{
    [Serialized] private Saver? saver;
    [Serialized] private Loader? loader;

    private bool initialized;

    protected override void HandleOnEnable()
    {
        if (RegisterList is not null && referenceID is not null)
            Init();
    }

    public void Init()
    {
        if (initialized)
            return;

        loader?.Init(referenceID, RegisterList);
        saver?.Init(referenceID, RegisterList);
        // One of the two is enough, so an object may only save or only load. With neither, the
        // flag stays false and the next Init warns again.
        initialized = loader is not null || saver is not null;
        if (!initialized)
            Log.Warning($"{name} is not usable as Savable.");
    }

    public void SaveData() => saver?.SaveData();

    public void LoadData() => loader?.LoadData();
}
