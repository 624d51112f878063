using System;

namespace Skyloom.Desktop;

/// <summary>A reason why the game cannot start, worded for the person who started it.</summary>
public sealed class StartFailure(string message) : Exception(message);
