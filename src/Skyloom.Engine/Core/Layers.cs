using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Core;

/// <summary>The names of the 32 layers by which cameras and rays choose objects. A layer exists once it is named.</summary>
public static class Layers
{
    public const int Default = 0;
    private const int Most = 32;

    // Kept for the whole process: a name then means the same layer in every run, also in a static field.
    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var layer)
                return layer;
            if (Names.Count == Most)
                throw new InvalidOperationException($"there is no room for a layer '{name}': all {Most} are named");

            Names.Add(name);
            return Names.Count - 1;
        }
    }
}
