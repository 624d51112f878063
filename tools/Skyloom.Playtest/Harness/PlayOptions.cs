namespace Skyloom.Playtest.Harness;

/// <summary>What the command line decides about a script's run. Without a data folder it gets a temporary one.</summary>
public sealed record PlayOptions(string? DataFolder = null, int Seed = 1, string? ShotsFolder = null, string? ExpectedError = null);
