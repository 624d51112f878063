using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>The definition of a character: what she wears, her traits and her skin.</summary>
public class CharacterGameItem : UnitGameItem, IPresetsProvider, IFeaturesProvider
{
    [Serialized] protected List<string> _presets = [];
    [Serialized] protected List<string> _features = [];
    [Serialized] protected ColorGameItem? _skinColor;

    public override bool SafeToSerialize => false;
    public List<string> Presets { get => _presets; set => _presets = value; }
    public List<string> Features => _features;
    public virtual ColorGameItem? SkinColor { get => _skinColor; set => _skinColor = value; }

    /// <summary>A definition kept by its id.</summary>
    public sealed class CharacterGameItemRef : GameItemRef<CharacterGameItem>;
}
