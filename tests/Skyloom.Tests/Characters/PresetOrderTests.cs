/*
 * Checks the order in which InChainOrder shows presets, written as "c>b" where c names b as its
 * next. In the third case c is listed before b, so it goes last with one error, while b still goes
 * in front of a.
 */
using System.Collections.Generic;
using System.Linq;
using Vestora.Dressing;
using Vestora.StencilsPresetsSystem;
using Xunit;

namespace Skyloom.Tests.Characters;

public sealed class PresetOrderTests : WorldTest
{
    [Theory]
    [InlineData("a b>a c>b d", "c b a d", 0)]
    [InlineData("a>x b", "a b", 0)]
    [InlineData("a c>b b>a", "b a c", 1)]
    public void A_chained_preset_stands_in_front_of_the_one_it_names_or_else_last(string listed, string shown, int errors)
    {
        var links = listed.Split(' ').Select(entry => entry.Split('>')).ToDictionary(link => link[0], link => link.ElementAtOrDefault(1));

        var ordered = QELPresetScrollFiller.InChainOrder([.. links.Keys.Select(Preset)]);

        Assert.Equal(shown, string.Join(' ', ordered.Select(preset => preset.name)));
        Assert.Equal(errors, TakeErrors().Count);

        // The named preset is built as a second object, so it can be matched by name but not by
        // reference.
        QELPresetGameItem Preset(string id) => new QELLevelOrderedPresetGameItem
        {
            name = id,
            NextInOrderSameLevel = links.GetValueOrDefault(id) is { } next ? Preset(next) : null,
        };
    }
}
