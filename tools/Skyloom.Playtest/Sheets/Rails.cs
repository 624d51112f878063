using System.Collections.Generic;
using System.Linq;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace Skyloom.Playtest.Sheets;

/// <summary>The wardrobe as the contact sheets go through it: by category, and then by shape.</summary>
public static class Rails
{
    /// <summary>The colourways of each shape in a category. An id is its shape, an underscore and its colour.</summary>
    public static List<PresetGameItem[]> ShapesOf(string category) =>
    [
        .. Catalogue.Current.All<PresetGameItem>()
            .Where(item => item.PresetCategory.name == category && item.UsedSlots.Count > 0)
            .GroupBy(item => item.name[..item.name.LastIndexOf('_')], (_, colourways) => colourways.ToArray()),
    ];

    /// <summary>The id of one of a shape's colourways, going round them as the turn rises.</summary>
    public static string InTurn(this PresetGameItem[] colourways, int turn) => colourways[turn % colourways.Length].name;
}
