namespace Skyloom.Engine.Navigation;

/// <summary>How far an agent's path leads.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>The destination is cut off, and the path ends as near to it as possible.</summary>
    Partial,

    /// <summary>The agent is not on a grid.</summary>
    Invalid,
}
