using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace CorviTeam.PresetsSystem;

/// <summary>Counts who draws with a baked print, so that it lasts until the last copy of its garment has gone.</summary>
public static class SharedTextures
{
    private static readonly PerRun<Dictionary<Texture, int>> Users = new(() => []);

    public static void Own(Texture texture) => Users.Value[texture] = 1;

    /// <summary>False for a texture that nobody counts, such as an asset: it needs no releasing.</summary>
    public static bool Share(Texture texture)
    {
        if (!Users.Value.TryGetValue(texture, out var users))
            return false;
        Users.Value[texture] = users + 1;
        return true;
    }

    public static void Release(Texture? texture)
    {
        if (texture is null || !Users.Value.Remove(texture, out var users))
            return;
        if (users > 1)
            Users.Value[texture] = users - 1;
        else
            texture.Destroy();
    }
}
