using com.QVX.InitializationHandler;
using CorviTeam.Ads;
using Skyloom.Engine.Content;

namespace ZAV.Ads;

/// <summary>The boot item that starts the rewarded videos. It does not wait for one.</summary>
public sealed class AdsWrapper : InitWrapperItemBase
{
    [Serialized] private AdsManager adsManager = null!;

    public override void Init() => adsManager.Init(FinishInit);
}
