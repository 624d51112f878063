using System.Collections.Generic;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using ZAV.CharacterPresetSystem;

namespace ZAV.Common;

/// <summary>The colours that a character has in her colour slots, or that a preset puts there.</summary>
public sealed class CustomColorDataList
{
    // Nothing raises it, but it is a member of every saved character.
    [Serialized] private CustomColorRefreshGameEvent? _colorChangedEvt;
    [Serialized, Shorthand] private List<CustomColorData> _list = [];

    public CustomColorRefreshGameEvent? ColorChangedEvent => _colorChangedEvt;
    public int Count => _list.Count;
    public CustomColorData this[int index] => _list[index];

    public ColorGameItem? GetColor(CustomColorGameItem colorId) => _list.Find(entry => entry.ColorId == colorId)?.CurrentColor;

    /// <summary>Takes the other list's colours into the slots that both have.</summary>
    public void Apply(CustomColorDataList customList, out bool changed)
    {
        changed = false;
        foreach (var own in _list)
        {
            foreach (var imposed in customList._list)
            {
                if (own.ColorId != imposed.ColorId || imposed.CurrentColor is not { } color || own.CurrentColor == color)
                    continue;
                own.CurrentColor = color;
                Log.Info($"Changed color {own.ColorId?.GameItemID} for {color.GameItemID}");
                changed = true;
            }
        }
    }
}
