/*
 * Assigns the filter first and then resizes the texture it was given; no copy is returned.
 */
using Skyloom.Engine.Graphics;

namespace CorviTeam.Core;

/// <summary>Resizes textures in place.</summary>
public static class TextureScale
{
    public static void scale(Texture texture, int width, int height, TextureFilter filter = TextureFilter.Mipmapped)
    {
        texture.Filter = filter;
        texture.Resize(width, height);
    }
}
