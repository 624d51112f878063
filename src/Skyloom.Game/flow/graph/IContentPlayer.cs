using System;

namespace com.qvx.statemachinegraph;

/// <summary>
/// A player that can run settings and conditions. By content index, it remembers which are inside their time range now, and
/// (the "any" flags) which have been during this visit.
/// </summary>
public interface IContentPlayer
{
    const int Capacity = 32;

    bool[] settingsData { get; }

    bool[] settingsDataAny { get; }

    bool[] conditionsData { get; }

    bool[] conditionsDataAny { get; }

    void ClearFlags(int settings, int conditions)
    {
        Array.Clear(settingsData, 0, settings);
        Array.Clear(settingsDataAny, 0, settings);
        Array.Clear(conditionsData, 0, conditions);
        Array.Clear(conditionsDataAny, 0, conditions);
    }
}
