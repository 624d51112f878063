using System.Collections.Generic;
using System.Linq;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Vestora.Dressing;

/// <summary>Asks for the pictures of a room's first list while the curtains are shut, since the first of them is slow to render.</summary>
public sealed class ThumbnailPreloader : Component
{
    [Serialized] private PresetsListAsset _presets = null!;
    [Serialized] private PresetCategoryAsset _category = null!;
    [Serialized] private int _count = 6;

    private List<AssetLoad<Sprite>> _loads = [];

    protected override void OnEnable() => _loads =
    [
        .. (_presets.GetPresetsByCategory(_category) ?? [])
            .Take(_count)
            .Select(preset => preset.Thumbnail)
            .OfType<AssetRef<Sprite>>()
            .Select(picture => picture.Load()),
    ];

    protected override void OnDisable() => _loads.ForEach(load => load.Release());
}
