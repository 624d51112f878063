using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace ClientSystem;

/// <summary>Spreads a few bands ("from level 4: 20") over the rows of a table that has one row per level.</summary>
internal static class LevelBands
{
    /// <summary>The value of each row. A row below the first band repeats the value of the row before it.</summary>
    public static IEnumerable<(int Level, int Value)> Spread(IEnumerable<int> rowLevels, List<(int Level, int Value)> bands)
    {
        var value = 0;
        foreach (var (index, level) in rowLevels.Index())
        {
            var band = bands.FindLastIndex(candidate => candidate.Level <= level);
            if (band >= 0)
                value = bands[band].Value;
            yield return (index + 1, value);
        }
    }

    public static void Check(ContentCheck check, List<int> rowLevels, List<int> bandLevels)
    {
        if (!rowLevels.SequenceEqual(Enumerable.Range(1, rowLevels.Count)))
            check.Fault("the rows must be numbered 1, 2, 3 ...");
        if (!bandLevels.SequenceEqual(bandLevels.Distinct().Order()))
            check.Fault("the bands must rise in level");
    }
}
