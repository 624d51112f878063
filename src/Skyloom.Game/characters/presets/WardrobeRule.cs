/*
 * Checks the wardrobe's content in three independent passes: slots and links, the ids of hair, and
 * the ids that character definitions name. Each pass reports to the ContentCheck and goes on, so
 * one run can show faults in several assets.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.FeaturesSystem;
using Skyloom.Engine.Content;
using ZAV.PresetSystem;

namespace CorviTeam.PresetsSystem;

/// <summary>Refuses a wardrobe that could leave somebody undressed, or whose hair could be mistaken for something else.</summary>
public sealed class WardrobeRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var presets = check.All<PresetGameItem>().ToList();
        CheckSlots(check, presets);
        CheckHairIds(check, presets);
        CheckDefinitions(check, presets);
    }

    private static void CheckSlots(ContentCheck check, List<PresetGameItem> presets)
    {
        var linked = presets.SelectMany(preset => preset.Linked).ToHashSet();
        var defaulted = check.All<DefaultPresetGameItem>().SelectMany(entry => entry.Slots).ToHashSet();
        foreach (var preset in presets)
        {
            // A fault if both sides differ: a linked preset with a slot gives true and false, an
            // unlinked one without slots gives false and true. A linked preset that passes has no
            // slots, so the branches below cannot hit it.
            if (linked.Contains(preset) != (preset.UsedSlots.Count == 0))
                check.Fault(preset, $"{preset.name} must either use a slot or be linked by another preset");
            else if (preset.IsRemovabe && preset.UsedSlots.Any(defaulted.Contains))
                check.Fault(preset, $"{preset.name} can be taken off, which would leave a slot free that must be filled");
            else if (!preset.IsRemovabe && preset.UsedSlots.FirstOrDefault(slot => !defaulted.Contains(slot)) is { } slot)
                check.Fault(preset, $"{preset.name} is no accessory, so {slot.name} needs a default preset");
        }
    }

    // Hair is told from the rest, and one style from another, by parts of their ids.
    private static void CheckHairIds(ContentCheck check, List<PresetGameItem> presets)
    {
        const string mark = QELHairPresetGameItem.IdMark;
        foreach (var preset in presets)
        {
            // The mark is searched for anywhere in the name, so a garment that merely contains it
            // is refused too.
            if (preset is not QELHairPresetGameItem && preset.name.Contains(mark))
                check.Fault(preset, $"only the id of hair may hold '{mark}'");
            else if (preset is QELHairPresetGameItem && preset.name.Split('_') is not [mark, { Length: 2 }, _])
                check.Fault(preset, $"the id of hair is like '{mark}_01_brown'");
        }
    }

    private static void CheckDefinitions(ContentCheck check, List<PresetGameItem> presets)
    {
        // Presets and features form one pool of names, against which both of a definition's lists
        // are checked together. Except also drops repeats, so an unknown id that is named twice is
        // reported once.
        var known = presets.Select(preset => preset.name).Concat(check.All<FeatureGameItem>().Select(feature => feature.name)).ToList();
        foreach (var definition in check.All<CharacterGameItem>())
        {
            foreach (var id in definition.Presets.Concat(definition.Features).Except(known))
                check.Fault(definition, $"{definition.name} names '{id}', which is neither a preset nor a feature");
        }
    }
}
