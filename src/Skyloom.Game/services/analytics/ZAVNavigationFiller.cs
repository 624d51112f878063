/*
 * Stores a move's details in parameter assets and then sends the event, in that order because the
 * values are read during sending.
 */
using CorviTeam.Analytics;
using Skyloom.Engine.Content;

namespace ZAV.Analytics;

/// <summary>Reports a move from one screen to another.</summary>
public sealed class ZAVNavigationFiller : FillParameter
{
    [Serialized] private AnalyticParameter location_from = null!;
    [Serialized] private AnalyticParameter location_to = null!;
    [Serialized] private AnalyticParameter time_spent = null!;
    [Serialized] private AnalyticParameter character = null!;

    public void FillParameters(string from, string to, float time, string? who)
    {
        location_from.SetValue(from);
        location_to.SetValue(to);
        time_spent.SetValue(time);
        // Null overwrites the character of the previous report, and ZAVDataAsset.GetDictionary
        // leaves null values out.
        character.SetValue(who);
        SendAnalyticData();
    }
}
