/*
 * Passes FinishInit to the analytics manager, which calls it after configuring its client and
 * starting the session.
 */
using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace ZAV.Analytics;

/// <summary>The boot item that starts analytics.</summary>
public sealed class AnalyticsWrapper : InitWrapperItemBase
{
    [Serialized] private ZAVAnalyticsManager manager = null!;

    public override void Init() => manager.Init(FinishInit);
}
