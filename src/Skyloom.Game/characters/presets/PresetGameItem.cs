/*
 * Holds the data of one wearable item; PresetDressHandler takes the template, the mask and the
 * base colour from here when it loads one. Slots and links depend on each other by a rule that
 * WardrobeRule checks: a preset that another one links uses no slot, and one that nobody links
 * uses at least one.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>Something to wear: a garment, a hair style, shoes or an accessory.</summary>
public class PresetGameItem : GameItem
{
    [Serialized] protected PresetCategoryAsset _presetCategory = null!;
    [Serialized] protected AssetRef<SceneObject> _template = null!;
    [Serialized] protected ColorGameItem _baseColor = null!;
    [Serialized] protected AssetRef<Texture>? _maskTexture;
    [Serialized] protected List<BodySlotAsset> _usedSlots = [];
    [Serialized] protected bool _isRemovable;
    [Serialized] protected AssetRef<Sprite>? _thumbnail;
    [Serialized] protected bool flip;
    /// <summary>
    /// An entry can be null, so code that reads an entry's members has to filter first, as
    /// LinkedIds does: a list of a, null and b gives two ids.
    /// </summary>
    [Serialized] protected List<PresetGameItem?> _linked = [];

    public PresetCategoryAsset PresetCategory { get => _presetCategory; init => _presetCategory = value; }
    public AssetRef<SceneObject> Template => _template;
    public ColorGameItem baseColor => _baseColor;
    public AssetRef<Texture>? MaskTexture => _maskTexture;
    public IReadOnlyList<BodySlotAsset> UsedSlots => _usedSlots;
    public bool IsRemovabe => _isRemovable;
    public AssetRef<Sprite>? Thumbnail => _thumbnail;
    public bool Flip => flip;

    /// <summary>The presets that are put on and taken off together with this one. They occupy no slots.</summary>
    public List<PresetGameItem?> Linked => _linked;

    public IEnumerable<string> LinkedIds => _linked.OfType<PresetGameItem>().Select(linked => linked.GameItemID);
}
