using System;
using Skyloom.Engine.Scenes;

/// <summary>Gives back the memory of assets that nothing refers to any more, at a moment when a hitch will not show.</summary>
public sealed class MemoryWatch : Component
{
    public void ClearUnusedAssets() => GC.Collect();
}
