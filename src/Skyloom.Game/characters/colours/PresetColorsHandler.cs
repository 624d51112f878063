using System.Collections.Generic;
using System.Linq;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Vestora.StencilsPresetsSystem;

namespace Vestora.PresetsSystem;

/// <summary>Base of the colour handlers of the preset that a load handler holds.</summary>
public abstract class PresetColorsHandler : PropertiesColorsHandler
{
    [Serialized] private PresetDressHandler handler = null!;

    protected QELPresetGameItem Preset => (QELPresetGameItem)handler.TargetItem;
    protected override object? Wearer => handler.Result is null ? null : handler.Entity.CharacterDefinition;
    protected override SkinnedRenderer? Target => handler.Result?.skinnedMeshRenderer;

    protected override IEnumerable<Material> MaterialsOf(SkinnedRenderer renderer) => renderer.SharedMaterials;
}

/// <summary>Gives a garment its trim colour.</summary>
public sealed class PresetOneColorTextureHandler : PresetColorsHandler
{
    protected override Colour Texel(int channel) => GetColor(Preset.tunningColor);
}

/// <summary>Gives a garment its outline colours.</summary>
public sealed class PresetOutlinesHandler : PresetColorsHandler
{
    protected override Colour Texel(int channel) => GetColor(Preset.colorDatas.ElementAtOrDefault(channel)?.outlineColor);
}

/// <summary>Gives a garment its shine and the widths of its outlines.</summary>
public sealed class PresetPropertiesColorsHandler : PresetColorsHandler
{
    protected override Colour Texel(int channel) =>
        new(0, Preset.shininess, Preset.colorDatas.ElementAtOrDefault(channel)?.outlineSize ?? 1, Preset.deactivateMultiply ? 1 : 0);
}
