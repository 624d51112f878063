/*
 * Holds the data of a wearable preset and works out two answers from it on demand.
 * TakesWearersColors looks for a CustomColorGameItem among the base, tunning, outline and stencil
 * colours, inactive stencils included. GetTemplateResource picks the scene template for a kind of
 * body.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

namespace Vestora.StencilsPresetsSystem;

/// <summary>The game's preset: it has a price, a level, tags, outline colours and a template for each kind of body.</summary>
public class QELPresetGameItem : StencilsPresetGameItem, IPurchasable, IGraphicThumbnail
{
    [Serialized] private CharacterTemplateDataList _templateByCharacter = new();
    /// <summary>
    /// One entry for each of the four material channels, each starting with no outline colour and a
    /// size of 1.
    /// </summary>
    public ColorData[] colorDatas = [new(), new(), new(), new()];
    public float shininess = 1;
    [Serialized] private ColorGameItem? _tunningColor;
    public bool deactivateMultiply;
    [Serialized] private PresetTagAssets _tagAssets = new();
    [Serialized] private int _price;
    [Serialized] private int level;

    private List<GameItem>? _item;

    public int Price => _price;
    public int Level { get => level; set => level = value; }
    /// <summary>
    /// The list is made on the first read and kept, so later reads give the same instance.
    /// </summary>
    public List<GameItem> Items => _item ??= [this];
    public PresetTagAssets TagAssets { get => _tagAssets; init => _tagAssets = value; }
    public ColorGameItem? tunningColor => _tunningColor;

    /// <summary>Whether it looks different from wearer to wearer.</summary>
    public bool TakesWearersColors =>
        baseColor is CustomColorGameItem
        || _tunningColor is CustomColorGameItem
        || colorDatas.Any(data => data.outlineColor is CustomColorGameItem)
        || stencils.Exists(placement => placement.color is CustomColorGameItem);

    /// <summary>
    /// Looks at the designer's tags only, so a tag gained through AddExtraTag does not count here.
    /// A null tag gives false.
    /// </summary>
    public bool HasDefaultTag(TagAsset? tag) => tag is not null && _tagAssets.DefaultTags.Contains(tag);

    /// <summary>
    /// A kind of body without a template of its own falls back to the preset's general Template.
    /// </summary>
    public AssetRef<SceneObject> GetTemplateResource(CharacterTypeIDAsset? dressableCharacterType) =>
        _templateByCharacter.GetTemplate(dressableCharacterType) ?? Template;

    /// <summary>The outline of one of the four material channels.</summary>
    public sealed class ColorData
    {
        [Serialized, Shorthand] private ColorGameItem? _outlineTint;
        public float outlineSize = 1;

        public ColorGameItem? outlineColor { get => _outlineTint; set => _outlineTint = value; }
    }

    /// <summary>The tags that the designer gave a preset, and those that it has gained during play.</summary>
    public sealed class PresetTagAssets
    {
        [Serialized, Shorthand] private List<TagAsset> defaultTags = [];
        [Serialized] private List<TagAsset> extraTags = [];

        /// <summary>
        /// Init copies the tags into a new list, so later changes to the caller's collection do not
        /// reach the preset.
        /// </summary>
        public IReadOnlyList<TagAsset> DefaultTags { get => defaultTags; init => defaultTags = [.. value]; }
        public IReadOnlyList<TagAsset> ExtraTags => extraTags;

        public void AddExtraTag(TagAsset tag)
        {
            // Adding the same tag twice leaves one entry and logs an error.
            if (extraTags.Contains(tag))
                Log.Error("Extra tag list already contains this tag");
            else
                extraTags.Add(tag);
        }
    }
}
