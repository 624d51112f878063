using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Core;

/// <summary>The answer to a request of the texture cache.</summary>
public sealed class CacheTextureLoad : WaitObject
{
    public bool isDone { get; init; }

    /// <summary>None when there was neither a readable file nor a way to make the texture.</summary>
    public Texture? result { get; init; }

    public override bool KeepWaiting => !isDone;
}
