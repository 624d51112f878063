using System.Collections.Generic;
using System.Linq;
using com.QVX.Units;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Vestora.PresetsSystem;

/// <summary>Base of the colour handlers of a character's body.</summary>
public abstract class SkinColorsHandler : PropertiesColorsHandler
{
    [Serialized] private GameCharacter gameCharacter = null!;

    protected ISkinDataProvider Skin => (ISkinDataProvider)gameCharacter.characterGameItem!;
    protected override object? Wearer => gameCharacter.characterGameItem;

    protected override SkinnedRenderer? Target =>
        Wearer is ISkinDataProvider ? gameCharacter.GetPlugin<SkinnedRendererPlugin>()?.SkinnedMeshRenderer : null;

    protected override IEnumerable<Material> MaterialsOf(SkinnedRenderer renderer) => renderer.Materials;
}

/// <summary>Gives a body its second colour.</summary>
public sealed class SkinOneColorTextureHandler : SkinColorsHandler
{
    protected override Colour Texel(int channel) => GetColor(Skin.tunningColor);
}

/// <summary>Gives a body its outline colours.</summary>
public sealed class SkinOutlineColorHandler : SkinColorsHandler
{
    protected override Colour Texel(int channel) => GetColor(Skin.skinData.ElementAtOrDefault(channel)?.skinOutlineColorRef.GameItem);
}

/// <summary>Gives a body its shine and the widths of its outlines.</summary>
public sealed class SkinPropertiesColorsHandler : SkinColorsHandler
{
    protected override Colour Texel(int channel) => new(0, Skin.shininess, Skin.skinData.ElementAtOrDefault(channel)?.outlineSize ?? 1, 0);
}
