/*
 * Moves its object to the position that the registry holds under its identity, or leaves it where
 * it is when nothing was saved.
 */
using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>Puts its object back where it was saved, if it ever was.</summary>
public class Loader : GenericDataSave
{
    private SavableIdAsset? referenceId;
    private SavablesRegisterer? registerList;

    public void Init(SavableIdAsset? id, SavablesRegisterer? registry)
    {
        // Once both halves are set, later calls change nothing.
        if (referenceId is null || registerList is null)
            (referenceId, registerList) = (id, registry);
    }

    public virtual void LoadData()
    {
        if (referenceId is not null && registerList?.HasValue(referenceId) == true)
            Transform.Position = registerList.GetVector3(referenceId);
    }
}
