using System;

namespace Skyloom.Engine.Timelines;

/// <summary>When a marker fires, besides each time that it is passed.</summary>
[Flags]
public enum MarkerOptions
{
    None = 0,

    /// <summary>Also while a timeline is only being previewed.</summary>
    Preview = 1,

    /// <summary>Also when playing starts after it or jumps over it.</summary>
    Retroactive = 2,

    /// <summary>Not again after a rewind.</summary>
    Once = 4,
}
