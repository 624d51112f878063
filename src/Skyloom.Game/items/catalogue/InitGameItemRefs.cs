using com.QVX.InitializationHandler;

namespace CorviTeam.GameItems;

/// <summary>Boot item that logs every item reference in the content.</summary>
public sealed class InitGameItemRefs : InitWrapperItemBase
{
    public override void Init()
    {
        foreach (var reference in GameItemRefBase.all)
            reference.HandleInit();
        FinishInit();
    }
}
