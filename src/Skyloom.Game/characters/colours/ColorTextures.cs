using System;
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace CorviTeam.PresetsSystem;

/// <summary>Makes and names the tiny textures, one texel or four, that carry colours to materials.</summary>
public static class ColorTextures
{
    public static string FileName(params Colour[] texels) => string.Concat(texels.Select(Hex)) + ".png";

    /// <summary>The texels run row by row from the bottom left.</summary>
    public static Texture Create(string name, bool useAlpha, params Colour[] texels)
    {
        var edge = (int)Math.Sqrt(texels.Length);
        var texture = new Texture(edge, edge) { name = name, Filter = TextureFilter.Point };
        for (var i = 0; i < texels.Length; i++)
            texture.SetPixel(i % edge, i / edge, useAlpha ? texels[i] : texels[i] with { A = 1 });
        return texture;
    }

    private static string Hex(Colour colour) => $"{Level(colour.R):X2}{Level(colour.G):X2}{Level(colour.B):X2}{Level(colour.A):X2}";

    private static int Level(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
