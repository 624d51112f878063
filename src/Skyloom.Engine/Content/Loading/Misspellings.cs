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

    // Letters added, dropped, changed or swapped with their neighbour.
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }

        return d[a.Length, b.Length];
    }
}
