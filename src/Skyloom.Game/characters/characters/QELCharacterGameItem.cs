/*
 * Holds a character's kind of body, skin, outlines and custom colours, with items kept as
 * references that the properties resolve. SkinColor passes its stored colour through
 * ResolveCustomColor, so a custom slot shows the character's own choice. CopyFrom writes the other
 * definition as JSON and reads that over this one.
 */
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;
using Vestora.PresetsSystem;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

namespace Vestora.Character;

/// <summary>The game's character definition. Its serialised members are also the saved form of a character.</summary>
public sealed class QELCharacterGameItem : CharacterGameItem, ISkinDataProvider, ICustomColorResolver, ICustomColorRequester
{
    [Serialized] private ColorGameItemRef _skinColorRef = new();
    /// <summary>
    /// Four separate instances, so that changing the outline of one channel leaves the others
    /// alone.
    /// </summary>
    [Serialized] private SkinData[] _skinData = [new(), new(), new(), new()];
    [Serialized] private ColorGameItemRef _tunningColorRef = new();
    [Serialized] private float _shininess = 1;
    [Serialized] private bool _useMultiply;
    [Serialized] private CharacterTypeIDAssetRef _charTypeRef = new();
    [Serialized] private CustomColorDataList _customColors = new();

    public CharacterTypeIDAsset? CharType { get => _charTypeRef.Obj; set => _charTypeRef.Obj = value; }
    public SkinData[] skinData { get => _skinData; set => _skinData = value; }
    public ColorGameItem? tunningColor { get => _tunningColorRef.GameItem; set => _tunningColorRef.GameItem = value; }
    public bool useMultiply { get => _useMultiply; set => _useMultiply = value; }
    public float shininess { get => _shininess; set => _shininess = value; }
    public CustomColorDataList GetCustomColorsData => _customColors;

    public override ColorGameItem? SkinColor
    {
        // Reading resolves the colour but writing stores it as given, so a stored slot stays a
        // slot and follows later changes to the custom colours.
        get => ResolveCustomColor(_skinColorRef.GameItem, _customColors);
        set => _skinColorRef.GameItem = value;
    }

    /// <summary>
    /// A plain colour or null comes back unchanged. A slot without a colour in data comes back as
    /// itself, so null in is the only way to get null out.
    /// </summary>
    public ColorGameItem? ResolveCustomColor(ColorGameItem? color, CustomColorDataList data) =>
        color is CustomColorGameItem slot ? data.GetColor(slot) ?? slot : color;

    /// <summary>Becomes the other's double in all but name.</summary>
    public void CopyFrom(QELCharacterGameItem other)
    {
        if (!FieldJson.TryOverwrite(FieldJson.Write(other), this))
            Log.Error($"{other.name} could not be copied into {name}.");
    }
}
