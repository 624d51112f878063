using Skyloom.Engine.Content;

namespace CorviTeam.Analytics;

/// <summary>Fills the parameters of one analytics event, and sends it.</summary>
public abstract class FillParameter : Asset
{
    [Serialized] private SendAnalyticsDataAssetGameEventRef _sendAnalyticDataEvt = new();
    [Serialized] private DataAsset evt = null!;

    public void SendAnalyticData() => _sendAnalyticDataEvt.Raise(evt);
}
