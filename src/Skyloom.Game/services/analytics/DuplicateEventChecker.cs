using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Analytics;

/// <summary>Holds back an event that repeats the last one of its name, value for value, within the same second.</summary>
public sealed class DuplicateEventChecker : Component
{
    private readonly List<EventAndTimeStamp> eventsAndTimeStamps = [];

    public static bool IsDifferent(object? a, object? b) => a is float x && b is float y ? !Maths.Approximately(x, y) : !Equals(a, b);

    /// <summary>Whether the event is to be sent. If it is, it becomes the last one of its name.</summary>
    public bool CheckEvent(DataAsset evt, int unixTimeStamp)
    {
        var copy = DataAsset.CreateInstance(evt);
        var last = eventsAndTimeStamps.Find(record => record.Evt.id == evt.id);
        if (last is not null && last.TimeStamp >= unixTimeStamp && !copy.parameters.Exists(parameter => Differs(parameter, last.Evt)))
            return false;

        eventsAndTimeStamps.RemoveAll(record => record.Evt.id == evt.id);
        eventsAndTimeStamps.Add(new EventAndTimeStamp(copy, unixTimeStamp));
        return true;
    }

    private static bool Differs(AnalyticParameter parameter, DataAsset earlier) =>
        IsDifferent(parameter.GetValue(), earlier.parameters.Find(other => other.name == parameter.name)?.GetValue());

    private sealed record EventAndTimeStamp(DataAsset Evt, int TimeStamp);
}
