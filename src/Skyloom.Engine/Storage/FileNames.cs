using System;
using System.Globalization;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Storage;

/// <summary>Names for new files that overwrite nothing.</summary>
public static class FileNames
{
    /// <summary>The prefix and the local time to the second, with "_2", "_3" and so on if that name is taken.</summary>
    public static string Dated(string prefix, string extension, Func<string, bool> isTaken)
    {
        var stem = prefix + Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        var name = stem + extension;
        for (var copy = 2; isTaken(name); copy++)
            name = $"{stem}_{copy}{extension}";
        return name;
    }
}
