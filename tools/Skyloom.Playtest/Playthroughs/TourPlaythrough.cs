/*
 * Walks through the districts and dressing sections by clicking, and fails where a screen does not
 * open or a street stays empty. The district loop comes first and ends in GardenSquare, and each
 * later way out of a section must lead back there. The three ways out are the outfit review,
 * leaving by Home, and Done after the avatar selection.
 */
using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.MovementSystem;
using Skyloom.Playtest.Harness;
using Vestora.IA;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Goes everywhere that the main graph leads: through the districts, where passers-by walk the street, into and between the
/// sections, and out again.
/// </summary>
public sealed class TourPlaythrough : Playthrough
{
    /// <summary>
    /// The first is entered from the menu's list and the others from the panel inside a section.
    /// PhotoCall has to stay last, because the steps after the loop use its window.
    /// </summary>
    private static readonly string[] Sections = ["DressUp", "Accessories", "HairStyle", "PhotoCall"];

    /// <summary>
    /// Two of the three districts on the tour are handed over in the save, so that they can be
    /// travelled to.
    /// </summary>
    public override void PrepareSave(string dataFolder) =>
        PreparedSave.AfterTutorial(dataFolder, level: 8, items: ["GardenSquareDistrict", "SeasideDistrict"]);

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        player.Click("MenuWindow/Hub");
        player.Click("HubWindow/Panel/Close");
        foreach (var district in new[] { "Salon", "Seaside", "GardenSquare" })
        {
            player.TravelTo(district);
            player.WaitUntil(() => GameCharacterRegisterer.Instance.Registered.Any(IsPassingBy), what: $"a passer-by to walk in {district}");
        }

        player.Click("MenuWindow/Me");
        foreach (var section in Sections)
        {
            if (section != Sections[0])
                player.Click("ChangeSection");
            player.Click(section == Sections[0] ? $"Sections/{section}" : $"SectionsPanel/{section}");
            player.Wait(0.5f);
            player.Step("curtains");
            player.WaitForScreen(section, section);
        }

        player.Click("Done");
        // Back must return to the photo section with the visit still open, which is why Done is
        // pressed a second time.
        player.Click("OutfitReviewWindow/Back");
        player.Click("PhotoCallWindow/Done");
        player.Click("OutfitReviewWindow/Done");
        player.WaitForScreen("GardenSquare", "Menu");

        player.Click("MenuWindow/Me");
        player.Click("Sections/HairStyle");
        player.Click("Home");
        player.Click("Leave");
        player.WaitForScreen("GardenSquare", "Menu");

        player.SelectMyself();
        player.Click("CharacterSelectedWindow/Avatar");
        player.WaitForScreen("DressUp", "AvatarSelection");
        player.Click("Done");
        player.WaitForScreen("GardenSquare", "Menu");
    }

    /// <summary>
    /// Somebody standing still or hidden does not count: the speed must be above 0.3. The passer-by
    /// test comes first, so only passers-by are asked for a MovementHandler, which they must have.
    /// </summary>
    private static bool IsPassingBy(GameCharacter person) =>
        DistrictPopulator.IsPasserby(person) && person.SceneObject.IsActiveInHierarchy && person.GetPlugin<MovementHandler>()!.Agent.Velocity.Length() > 0.3f;
}
