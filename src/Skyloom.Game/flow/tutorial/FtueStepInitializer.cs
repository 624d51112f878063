using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace CorviTeam.FtueSystem;

/// <summary>The boot item that replays the saved tutorial progress.</summary>
public sealed class FtueStepInitializer : InitWrapperItemBase
{
    [Serialized] private FtueStepProvider _ftueStepProvider = null!;

    public override void Init()
    {
        _ftueStepProvider.Init();
        FinishInit();
    }
}
