/*
 * Goes through the reward managers, dressers, minigames and VIP progressions that a content check
 * holds, and reports each fault on the object that has it. Check first takes the row count of the
 * shortest key table and measures the threshold lists against it, then looks for the reset
 * component on the minigames' screens, and ends with the style game's choices. Nothing is kept
 * from one check to the next.
 */
using System.Collections.Generic;
using System.Linq;
using ChoiceVariant;
using CorviTeam;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.StencilsPresetsSystem;

namespace ClientSystem;

/// <summary>
/// Finds minigame data under which keys could not be counted, a VIP would start with keys she has not won, or a category could not
/// offer its three choices.
/// </summary>
public sealed class MinigameRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        // The shortest table counts, as a list must fit whichever manager reads it. DefaultIfEmpty
        // keeps Min from throwing when there is no manager; the 0 then faults any list with a
        // threshold in it.
        var keyRows = check.All<RewardManager>().Select(manager => manager.SoftCoinData.KeyRewardAmounts.Count).DefaultIfEmpty(0).Min();
        foreach (var manager in check.All<RewardManager>())
            CheckThresholds(check, manager.PhotocallKeyThreshold, keyRows);
        foreach (var dresser in check.All<ChoiceDresser>())
        {
            foreach (var section in dresser.SectionsData)
                CheckThresholds(check, section.KeyDataThreshold, keyRows);
        }

        foreach (var game in check.All<QuickTimeEvent>().Cast<Component>().Concat(check.All<ChoiceHandler>()))
        {
            if (WindowOf(game).GetInChildren<ResetKeyThreshold>(includeInactive: true) is null)
                check.Fault(game, "a minigame's screen needs a ResetKeyThreshold, or a VIP starts with the keys of the one before");
        }

        CheckChoices(check);
    }

    /// <summary>
    /// MinigameKeys scans from the last threshold down and takes the first that the score reaches,
    /// so 5, 10, 10 is a fault: the middle one could never be the one reached.
    /// </summary>
    private static void CheckThresholds(ContentCheck check, IntListAsset thresholds, int keyRows)
    {
        var scores = thresholds.Amount;
        if (scores.Count == 0 || scores.Zip(scores.Skip(1)).Any(pair => pair.First >= pair.Second))
            check.Fault(thresholds, $"the key thresholds {string.Join(", ", scores)} must rise");
        // A threshold's index also picks its key row, so 4 thresholds on 3 rows would read row 3,
        // past the end.
        if (scores.Count > keyRows)
            check.Fault(thresholds, $"there are {scores.Count} key thresholds, but the coin table has {keyRows} key rows");
    }

    /// <summary>
    /// Each VIP's style game must find, in every category, something of her style and two other styles, whichever one thing of that
    /// category she wears: the game offers nothing that she has on.
    /// </summary>
    private static void CheckChoices(ContentCheck check)
    {
        var dressers = check.All<ChoiceDresser>().ToList();
        var presets = check.All<QELPresetGameItem>().ToList();
        foreach (var progression in check.All<ClientVIPProgression>())
        {
            if (progression.defaultObjetive.styleTarget is not { } style)
                continue;

            var sections = progression.Objectives.Append(progression.defaultObjetive)
                .Where(objective => objective.typeGame is not (ClientVIPProgression.TypesGames.Default or ClientVIPProgression.TypesGames.GamePhotoCall))
                .Select(objective => objective.Section)
                .Distinct();
            // Pairs each section with each dresser, so a dresser that lacks one of the sections is
            // faulted too.
            foreach (var (section, dresser) in sections.SelectMany(section => dressers.Select(dresser => (section, dresser))))
            {
                if (dresser.GetCategoriesBySection(section) is not { } data)
                {
                    check.Fault(progression, $"{progression.name}'s style game has no categories for {section?.name}");
                    continue;
                }

                foreach (var category in data.categories)
                {
                    var offered = presets.FindAll(preset => preset.PresetCategory == category.category);
                    // The null stands for a VIP who wears nothing of the category; after it each
                    // preset takes its turn as the worn one. Two presets of her style and one each
                    // of styles x, y and z pass, but with only x and y, wearing x leaves a single
                    // other style.
                    if (!offered.Prepend(null).All(worn => CanOffer(offered.FindAll(preset => preset != worn), style, dresser.StyleTags)))
                        check.Fault(progression, $"{progression.name} needs {category.category.name} of her style and of two others, besides what she wears");
                }
            }
        }
    }

    /// <summary>
    /// A preset that carries her style does not count towards the other two, because
    /// ChoiceDresser.CreateChoice keeps such presets off the other styles' buttons.
    /// </summary>
    private static bool CanOffer(List<QELPresetGameItem> offered, TagAsset style, IReadOnlyList<TagAsset> styles) =>
        offered.Exists(preset => preset.HasDefaultTag(style))
        && offered.Where(preset => !preset.HasDefaultTag(style)).SelectMany(preset => preset.TagAssets.DefaultTags.Where(styles.Contains))
            .Distinct().Count() >= 2;

    /// <summary>
    /// Climbs to the topmost parent, so that a component beside the game is found as well as one
    /// beneath it.
    /// </summary>
    private static SceneObject WindowOf(Component component)
    {
        var root = component.SceneObject.Transform;
        while (root.Parent is { } parent)
            root = parent;
        return root.SceneObject;
    }
}
