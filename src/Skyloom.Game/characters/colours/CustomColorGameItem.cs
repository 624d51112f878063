using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;

namespace ZAV.CharacterPresetSystem;

/// <summary>Stands for a colour that each character has her own of, such as that of her hair.</summary>
public sealed class CustomColorGameItem : ColorGameItem
{
    public override ColorGameItem WornBy(object? definition) =>
        (definition is ICustomColorResolver resolver ? resolver.ResolveCustomColor(this, resolver.GetCustomColorsData) : null) ?? this;
}

/// <summary>A colour slot kept by its id.</summary>
public sealed class CustomColorGameItemRef : GameItemRef<CustomColorGameItem>;
