/*
 * Closes the generic one-argument event types over DataAsset, linking the fillers to whatever
 * sends the data. FillParameter raises the event with its own asset, whose parameter values can
 * change later, so DuplicateEventChecker compares against a copy and not the asset itself.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.Analytics;

/// <summary>An analytics event is filled and ready to be sent.</summary>
public sealed class SendAnalyticsDataAssetGameEvent : GameEvent1<DataAsset>
{
    public override string arg0label => "data";
}

public sealed class SendAnalyticsDataAssetGameEventCaller : GameEvent1Caller<DataAsset, SendAnalyticsDataAssetGameEvent>;

public sealed class SendAnalyticsDataAssetGameEventHandle : GameEvent1Handle<DataAsset, SendAnalyticsDataAssetGameEvent>;

public sealed class SendAnalyticsDataAssetGameEventRef : GameEvent1Ref<SendAnalyticsDataAssetGameEvent, DataAsset>;

public sealed class SendAnalyticsDataAssetGameEventListener
    : GameEvent1Listener<DataAsset, SendAnalyticsDataAssetGameEvent, SendAnalyticsDataAssetGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<DataAsset>;
}
