/*
 * Flattens an event into the name and value pairs that ZAVAnalyticsManager queues.
 */
using System.Collections.Generic;
using CorviTeam.Analytics;

namespace ZAV.Analytics;

/// <summary>An analytics event that the game sends as a record.</summary>
public sealed class ZAVDataAsset : DataAsset
{
    public OrderedDictionary<string, object> GetDictionary()
    {
        var record = new OrderedDictionary<string, object> { ["event_name"] = id };
        foreach (var parameter in parameters)
        {
            // The first value that is not null wins for a repeated id, and no parameter can
            // replace "event_name".
            if (!record.ContainsKey(parameter.id) && parameter.GetValue() is { } value)
                record[parameter.id] = value;
        }

        return record;
    }
}
