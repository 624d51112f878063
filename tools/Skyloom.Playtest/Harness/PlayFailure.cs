using System;

namespace Skyloom.Playtest.Harness;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);
