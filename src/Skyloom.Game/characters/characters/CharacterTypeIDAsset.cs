using com.QVX.Common;

namespace ZAV.CharacterPresetSystem;

/// <summary>Names a kind of body.</summary>
public sealed class CharacterTypeIDAsset : IDAsset;

/// <summary>A kind of body kept by its name, as a saved character needs it.</summary>
public sealed class CharacterTypeIDAssetRef : ObjectReference<CharacterTypeIDAsset>
{
    protected override CharacterTypeIDAsset? LoadObj() => ReferencesProvider.Instance.GetItem(data);
}
