/*
 * Stores its object's position in the registry under its identity, where a Loader given the same
 * pair finds it.
 */
using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>Saves where its object stands.</summary>
public class Saver : Component
{
    private SavableIdAsset? referenceId;
    private SavablesRegisterer? registerList;

    public void Init(SavableIdAsset? id, SavablesRegisterer? registry)
    {
        // The pair can be replaced only until both halves are set.
        if (referenceId is null || registerList is null)
            (referenceId, registerList) = (id, registry);
    }

    public virtual void SaveData()
    {
        if (referenceId is not null)
            registerList?.SetValue(referenceId, Transform.Position);
    }
}
