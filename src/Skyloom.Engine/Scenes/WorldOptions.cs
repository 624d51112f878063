using System;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>What the host decides about a run.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder for the player's files.</summary>
    public required string DataFolder { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Makes loads and work budgets take the same number of frames on every machine.</summary>
    public bool Repeatable { get; init; }

    /// <summary>The date at the first frame of a scripted run; null for the wall clock.</summary>
    public DateTime? StartDate { get; init; }
}
