using System.Collections.Generic;
using System.Linq;
using CorviTeam.Core;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

namespace Vestora.PresetsSystem;

/// <summary>Carries four colours to a renderer's materials as a texture of two by two texels.</summary>
public abstract class PropertiesColorsHandler : Component
{
    private const int Channels = 4;

    // Nobody changes these textures, so one for each set of colours serves every character.
    private static readonly PerRun<Dictionary<string, Texture?>> Loaded = new(() => []);

    [Serialized] private CustomColorRefreshGameEventHandle _customColorRefreshEvt = new();
    [Serialized] private string propertiesParameter = "";
    [Serialized] private bool _useAlpha;

    /// <summary>The definition of the character whose own colours fill the colour slots.</summary>
    protected abstract object? Wearer { get; }

    protected abstract SkinnedRenderer? Target { get; }

    protected override void OnEnable() => _customColorRefreshEvt.AddEventListener(HandleColorRefresh);

    protected override void OnDisable() => _customColorRefreshEvt.RemoveEventListener(HandleColorRefresh);

    public void SetColorProperties()
    {
        if (Target is not { } renderer)
            return;

        var texels = Enumerable.Range(0, Channels).Select(Texel).ToArray();
        foreach (var material in MaterialsOf(renderer).Where(material => material.Has(propertiesParameter)))
            material.SetTexture(propertiesParameter, TextureOf(texels, renderer));
    }

    protected abstract Colour Texel(int channel);

    /// <summary>The materials to write to, which nobody else may be drawing with.</summary>
    protected abstract IEnumerable<Material> MaterialsOf(SkinnedRenderer renderer);

    protected virtual void HandleColorRefresh(ICustomColorRequester? requester, CustomColorGameItem? slot)
    {
        if (ReferenceEquals(requester, Wearer))
            SetColorProperties();
    }

    protected virtual Colour GetColor(ColorGameItem? color) => color?.WornBy(Wearer).ColorValue ?? Colour.Black;

    private Texture? TextureOf(Colour[] texels, SkinnedRenderer renderer)
    {
        var file = ColorTextures.FileName(texels);
        if (Loaded.Value.TryGetValue(file, out var texture))
            return texture;

        return Loaded.Value[file] = TextureCache.Instance.GetTexture(
            GameConfigAsset.GetStoredDataFolder(file),
            () => ColorTextures.Create("propertiesColorHandler " + renderer.name, _useAlpha, texels)).result;
    }
}
