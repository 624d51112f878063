using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Guesses which key an author meant, so that one slip of the keyboard is reported as one fault.</summary>
internal static class Misspellings
{
    /// <summary>The keys that the loader itself reads, which a misspelling of would hide far more than a field.</summary>
    public static readonly string[] Structural = ["base", "with", "params", "foreach", "do", "is"];

    /// <summary>The nearest of the keys, if it is a likely slip: at most two letters off, and fewer than half of the word.</summary>
    public static string? Meant(string written, IEnumerable<string> keys)
    {
        string? best = null;
        var bestDistance = int.MaxValue;
        foreach (var key in keys)
        {
            if (key == written)
                return null;

            // The distance is at least the difference in length: most keys are too far off to be worth measuring, and the loader
            // asks of nearly every mapping whether it misspells a structural key.
            if (Math.Abs(key.Length - written.Length) > Math.Min(2, (Math.Max(key.Length, written.Length) - 1) / 2))
                continue;

            var distance = Distance(written, key);
            if (distance < bestDistance && distance <= 2 && distance * 2 < Math.Max(key.Length, written.Length))
                (best, bestDistance) = (key, distance);
        }

        return best;
    }

    /// <summary>Whether a mapping holds what looks like a misspelt <paramref name="key"/> in place of the key itself.</summary>
    public static ScalarNode? MisspeltIn(MapNode map, string key)
    {
        if (map[key] is not null)
            return null;
        foreach (var entry in map.Entries)
        {
            if (Meant(entry.Key.Text, [key]) is not null)
                return entry.Key;
        }

        return null;
    }

    // Letters added, dropped, changed or swapped with their neighbour. Only the last three rows of the table are kept.
    private static int Distance(string a, string b)
    {
        var width = b.Length + 1;
        Span<int> rows = width <= 128 ? stackalloc int[3 * width] : new int[3 * width];
        for (var j = 0; j < width; j++)
            rows[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            var row = rows.Slice(i % 3 * width, width);
            var above = rows.Slice((i - 1) % 3 * width, width);
            var twoAbove = rows.Slice((i + 1) % 3 * width, width);
            row[0] = i;
            for (var j = 1; j < width; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                row[j] = Math.Min(Math.Min(above[j] + 1, row[j - 1] + 1), above[j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    row[j] = Math.Min(row[j], twoAbove[j - 2] + 1);
            }
        }

        return rows[a.Length % 3 * width + b.Length];
    }
}
