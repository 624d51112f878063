/*
 * Passes each data asset from the analytics event to the handler of a concrete manager, and stays
 * subscribed from creation to destruction, even while the object is disabled.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Analytics;

/// <summary>Receives every analytics event that a filler sends.</summary>
public abstract class AnalyticManager : Component
{
    [Serialized] private SendAnalyticsDataAssetGameEventHandle _sendAnalyticDataEvt = new();

    public abstract void HandleSendAnalyticDataEvt(DataAsset evt);

    protected override void OnCreate() => _sendAnalyticDataEvt.AddEventListener(HandleSendAnalyticDataEvt);

    protected override void OnDestroy() => _sendAnalyticDataEvt.RemoveEventListener(HandleSendAnalyticDataEvt);
}
