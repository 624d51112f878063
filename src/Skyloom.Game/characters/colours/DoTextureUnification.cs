/*
 * Draws a dress's print over its colour texture in a new render texture, puts that in the
 * material's colour property and empties the print property. The two source textures are
 * remembered, so that the undo can put them back. It writes to the shared material of the skinned
 * renderer it finds, so all that draws with that material changes too.
 */
using System;
using CorviTeam.PresetsSystem;
using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Vestora.PresetsSystem;

/// <summary>Merges a dress's colour texture and its print into one texture, and can part them again.</summary>
public sealed class DoTextureUnification : Component
{
    [Serialized, Shorthand] private Material _blitMatRuntime = null!;

    private Texture? text1;
    private Texture? text2;
    private RenderTexture? result;

    private Material? Cloth => GetInChildren<SkinnedRenderer>()?.SharedMaterial;

    protected override void OnDestroy() => result?.Destroy();

    public void TextureUnification()
    {
        if (Cloth is not { } cloth
            || cloth.GetTexture(MaterialManager.ColorTextureProperty) is not { } color
            || cloth.GetTexture(MaterialManager.StampProperty) is not { } print)
            return;

        (text1, text2) = (color, print);
        // The larger size counts on each axis: a 2 by 2 colour under a 512 by 1024 print gives 512
        // by 1024.
        result = PreRenderCustomDressTexture(Math.Max(color.Width, print.Width), Math.Max(color.Height, print.Height), print, color);
        cloth.SetTexture(MaterialManager.ColorTextureProperty, result);
        cloth.SetTexture(MaterialManager.StampProperty, null);
    }

    public void UndoTextureUnif()
    {
        if (text1 is null || text2 is null || Cloth is not { } cloth)
            return;

        cloth.SetTexture(MaterialManager.ColorTextureProperty, text1);
        cloth.SetTexture(MaterialManager.StampProperty, text2);
        // Destroyed only once the material has its old textures back, so that it is not left
        // pointing at a destroyed one.
        result?.Destroy();
        result = null;
    }

    /// <summary>Lays the first pattern over the second.</summary>
    public RenderTexture PreRenderCustomDressTexture(int width, int height, Texture pattern1, Texture pattern2)
    {
        var brush = new Material(_blitMatRuntime);
        StencilBlitter.Place(brush, new StencilsPresetGameItem.StencilInfo());
        brush.SetColour(MaterialManager.ColorProperty, Colour.White);

        var merged = new RenderTexture(width, height);
        merged.CopyFrom(pattern2);
        merged.CopyFrom(pattern1, brush);
        brush.Destroy();
        return merged;
    }
}
