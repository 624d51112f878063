using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace Vestora.UI;

/// <summary>The boot item that applies the saved language.</summary>
public sealed class QELLocalizationWrapper : InitWrapperItemBase
{
    [Shorthand] private QELLocalizationManager _manager = null!;

    public override void Init() => _manager.Init(FinishInit);
}
