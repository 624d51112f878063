using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Dressing;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does in the dressing rooms. Sections, tabs and items go by their names in the content.</summary>
public static class DressingMoves
{
    /// <summary>The character on the podium.</summary>
    public static DressableEntity Dressed(this Player player) =>
        player.WaitFor(() => Catalogue.Current.Find<DressableEntitySectionRuntimeDataAsset>("SectionDressable")!.Dressable);

    public static bool Wears(this Player player, string item) => player.Dressed().PresetObjByName.ContainsKey(item);

    /// <summary>Selects the player's own character in a district.</summary>
    public static void SelectMyself(this Player player)
    {
        player.WaitForWindow("Menu");
        player.Click("MenuWindow/Me");
    }

    /// <summary>Goes into a section with the character who is selected in a district.</summary>
    public static void EnterSection(this Player player, string section)
    {
        player.Click($"CharacterSelectedWindow/{section}");
        player.WaitForSection(section);
    }

    /// <summary>Goes from one section to another.</summary>
    public static void MoveToSection(this Player player, string section)
    {
        player.Click("ChangeSection");
        player.Click($"SectionsPanel/{section}");
        player.WaitForSection(section);
    }

    public static void WaitForSection(this Player player, string section)
    {
        player.WaitForWindow(section);
        player.WaitUntil(() => World.Current.FindAll<ControllerSectionCanvas>().Any(room => room.IsOpen));
        player.WaitUntilDressed();
    }

    public static void WaitUntilDressed(this Player player) =>
        player.WaitUntil(() => player.Dressed().loadingState == DressableEntity.LoadingState.READY);

    /// <summary>A category, or "Colours" among the hair styles.</summary>
    public static void OpenTab(this Player player, string tab) => player.Click($"Tabs/{tab}Tab");

    /// <summary>Opens the item's tab, presses the item, buys it if it is locked, and waits until it is worn.</summary>
    public static void Wear(this Player player, string item)
    {
        var preset = Catalogue.Current.Find<PresetGameItem>(item)!;
        if (player.Wears(item))
            return;

        if (!player.Sees($"Lists/{item}"))
            player.OpenTab(preset.PresetCategory.name);
        var isLocked = !Catalogue.Current.Find<GameItemAvailabilityAsset>("Availability")!.IsAvailable(preset);
        player.Click($"Lists/{item}");
        if (isLocked)
            player.Click("Buy");
        player.WaitUntil(() => player.Wears(item), what: $"{item} to be worn");
    }

    /// <summary>Presses Done in a section, and again in the outfit review.</summary>
    public static void ConfirmOutfit(this Player player)
    {
        player.Click("Panel/Done");
        player.Click("OutfitReviewWindow/Done");
    }

    public static void AbandonVisit(this Player player)
    {
        player.Click("Home");
        player.Click("HomeQuestion/Leave");
    }
}
