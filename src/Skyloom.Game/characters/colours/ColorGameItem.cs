using System.IO;
using CorviTeam.Core;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>A named colour, and the one-pixel texture that carries it to materials.</summary>
public class ColorGameItem : GameItem
{
    [Serialized, Shorthand] protected Colour _colorValue = Colour.White;

    private Texture? _colorTexture;

    public Colour ColorValue => _colorValue;
    public Texture? ColorTexture => _colorTexture;
    public bool IsColorLoaded => _colorTexture.IsAlive();

    /// <summary>The colour that this item stands for on the character of a definition.</summary>
    public virtual ColorGameItem WornBy(object? definition) => this;

    public CacheTextureLoad LoadColorTexture(string folder)
    {
        var load = TextureCache.Instance.GetTexture(Path.Combine(folder, ColorTextures.FileName(_colorValue)), CreateTexture);
        _colorTexture = load.result;
        return load;
    }

    public ColorGameItem Loaded(string folder)
    {
        if (!IsColorLoaded)
            LoadColorTexture(folder);
        return this;
    }

    private Texture CreateTexture() => ColorTextures.Create(name, useAlpha: false, _colorValue);
}

/// <summary>A colour item kept by its id, as a saved character needs it.</summary>
public sealed class ColorGameItemRef : GameItemRef<ColorGameItem>;
