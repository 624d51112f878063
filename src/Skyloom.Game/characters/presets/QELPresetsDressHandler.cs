/*
 * Fits the preset load to one wearer. Init picks the template for her body type, which
 * LoadTemplateAsync later loads and CanCopy compares with that of a possible source. The base
 * colour is likewise worked out from her character definition.
 */
using System;
using System.Collections.Generic;
using CorviTeam.PresetsSystem;
using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using ZAV.Common;
using ZAV.PresetSystem;

namespace Vestora.StencilsPresetsSystem;

/// <summary>The game's preset load: it takes the template of the wearer's body, and her own colours where they are asked for.</summary>
public sealed class QELPresetsDressHandler : StencilsPresetDressHandler
{
    private AssetRef<SceneObject>? _template;

    protected override ColorGameItem GetBaseColor => TargetItem.baseColor.WornBy(Entity.CharacterDefinition);
    protected override string GetCachePath => GameConfigAsset.GetStoredDataFolder();

    public override void Init(
        DressableEntity entity, PresetGameItem item, List<PresetObject?> results, int index, bool isCloned, Action callback)
    {
        // The template has to be chosen before the base call, which may start loading at once. The
        // cast demands a QELDressableEntity.
        var bodyType = ((QELDressableEntity)entity).dressableCharacterType;
        _template = (item as QELPresetGameItem)?.GetTemplateResource(bodyType) ?? item.Template;
        base.Init(entity, item, results, index, isCloned, callback);
    }

    /// <summary>The step in which hair gives its colour to its wearer.</summary>
    public void RefreshCustomColors()
    {
        if (TargetItem is not QELColorGroupPresetGameItem group || Entity.CharacterDefinition is not QELCharacterGameItem definition)
            return;

        definition.GetCustomColorsData.Apply(group.customColorslist, out var changed);
        if (changed)
            ((GameCharacterQEL)Entity.Unit).ColorsChanged();
    }

    protected override AssetLoad<SceneObject> LoadTemplateAsync() => _template!.Load();

    /// <summary>
    /// A copy brings its source's colours and mesh along, so it is refused if the colours depend on
    /// the wearer or the source came from another body's template.
    /// </summary>
    protected override bool CanCopy(PresetObject source) =>
        TargetItem is not QELPresetGameItem { TakesWearersColors: true }
        && source.handler is QELPresetsDressHandler other
        && other._template?.Target == _template?.Target;

    /// <summary>
    /// A copy skips the sequence's steps, so the wearer would miss her hair's colours without this
    /// call.
    /// </summary>
    protected override void OnCopied() => RefreshCustomColors();
}
