using CorviTeam.PresetsSystem;
using ZAV.Common;

namespace ZAV.CharacterPresetSystem;

/// <summary>Something that has colours of its own to put into colour slots.</summary>
public interface ICustomColorResolver
{
    CustomColorDataList GetCustomColorsData { get; }

    ColorGameItem? ResolveCustomColor(ColorGameItem? color, CustomColorDataList data);
}

/// <summary>Whose colours a refresh is about.</summary>
public interface ICustomColorRequester;
