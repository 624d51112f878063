using Skyloom.Engine.Content;

namespace Vestora.Config;

/// <summary>Two flags that the timelines set and several parts of the game consult.</summary>
public sealed class RuntimeConfigAsset : Asset
{
    [Serialized] public bool PlayerInputActive { get; set; } = true;

    [Serialized] public bool CinematicInProgress { get; set; }
}
