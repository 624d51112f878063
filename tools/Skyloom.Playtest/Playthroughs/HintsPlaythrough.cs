/*
 * Starts from a save made after the tutorial with no hints seen, then visits the screens where
 * each hint is due and dismisses it there. SeeHint waits for a hint, checks that it is alone and
 * ends once it is saved; after a restart ExpectNoHint watches that none returns. The debug build
 * playthrough uses that same check.
 */
using System.Linq;
using Common.HintsSystem;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>After the tutorial each hint shows once, on the screen where its subject is first met, and never again.</summary>
public sealed class HintsPlaythrough : Playthrough
{
    // A hint goes by itself after six seconds; the wait between two is one more.
    private const float LongestWaitForHint = 20;

    public override void PrepareSave(string dataFolder) =>
        PreparedSave.AfterTutorial(dataFolder, hintsSeen: false, level: 4, coins: 100, "GardenSquareDistrict");

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        SeeHint(player, "NewDistrictHint", byItself: true);

        player.TapWaitingClient();
        player.EnterSection("DressUp");
        SeeHint(player, "SectionsHint");
        SeeHint(player, "BrandsHint");
        player.OpenTab("Tops");
        // The purchase window is closed without buying, so the top is still for sale when it is
        // pressed again after the restart.
        player.Click("Lists/FlutterTop_Purple");
        SeeHint(player, "BuyingHint");
        player.Click("PurchaseWindow/Panel/Close");

        player.MoveToSection("Accessories");
        SeeHint(player, "ZoomHint");
        player.MoveToSection("HairStyle");
        SeeHint(player, "HairColoursHint");

        // Compares with all hint assets in the catalogue, so a hint added there fails this until
        // the playthrough meets it too.
        var all = Catalogue.Current.All<HintIDAsset>().Select(hint => hint.name).Order();
        player.ExpectEqual(string.Join(", ", all), string.Join(", ", GuideMoves.Save.CompletedHints.Order()));

        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.TapWaitingClient();
        player.EnterSection("DressUp");
        player.Click("Lists/FlutterTop_Purple");
        ExpectNoHint(player, "once seen");
    }

    /// <summary>Waits for the hint, and lets it go by itself or taps it away.</summary>
    public static void SeeHint(Player player, string hint, bool byItself = false)
    {
        player.WaitToSee($"{hint}/Card", LongestWaitForHint);
        player.Wait(0.6f);
        player.Step(hint);
        // Counts the cards of all hints, so a second one showing at the same time fails.
        player.Expect(Sight.Named("Card").Count(Sight.Shows) == 1, $"{hint} to be the only hint on show");
        if (byItself)
            player.WaitUntil(() => !player.Sees($"{hint}/Card"), LongestWaitForHint, $"{hint} to go by itself");
        else
            player.Click($"{hint}/Card");
        player.WaitUntil(() => GuideMoves.Save.CompletedHints.Contains(hint), what: $"{hint} to be saved");
    }

    public static void ExpectNoHint(Player player, string when)
    {
        // Passing takes the full ten seconds, since only a hint that shows can end the wait early.
        player.Expect(!player.TryWaitUntil(AnyHintShows, within: 10), $"no hint to show {when}");
        player.Step($"no hint {when}");
    }

    public static bool AnyHintShows() => Catalogue.Current.All<HintIDAsset>().Any(hint => Sight.Named($"{hint.name}/Card").Any(Sight.Shows));
}
