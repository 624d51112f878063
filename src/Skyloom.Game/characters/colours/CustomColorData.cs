/*
 * Pairs a slot's item with the colour item that is in it, each kept as a serialized reference, so
 * that either may read as null.
 */
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace ZAV.CharacterPresetSystem;

/// <summary>The colour that is in one colour slot.</summary>
public sealed class CustomColorData
{
    [Serialized] private CustomColorGameItemRef _colorID = new();
    [Serialized] private ColorGameItemRef _currentColor = new();

    public CustomColorGameItem? ColorId => _colorID.GameItem;
    public ColorGameItem? CurrentColor { get => _currentColor.GameItem; set => _currentColor.GameItem = value; }
}
