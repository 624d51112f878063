/*
 * Spends a fixed sum in the store, the hair section and the dress picker, and checks at each place
 * what is bought, refused and worn. Play visits them in that order and then works out the coins
 * left from the catalogue's prices, so a changed price needs no change here as long as the same
 * things stay within or out of reach. The purse and the ownership are compared again after a
 * restart. Offer and Owns read the catalogue, while IsShownShort and ExpectSparkle read what is on
 * screen.
 */
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Buys a pack, a top and a hair colour, is refused what costs too much, and finds it all the same after a restart.</summary>
public sealed class ShopPlaythrough : Playthrough
{
    private const string Pack = "DancePartyPack";
    private const string DearPack = "StarryNightPack";
    private const string Top = "FlutterTop_Purple";
    private const string DearDress = "FairyDress_Purple";
    private const string Dye = "Tresses_blue";
    /// <summary>
    /// Must cover the pack, the top and the dye together, yet leave too little for the dear pack,
    /// the gown's pack and the dear dress when each is tried.
    /// </summary>
    private const int Savings = 280;

    public override void PrepareSave(string dataFolder) => PreparedSave.AfterTutorial(dataFolder, level: 6, Savings);

    public override void Play(Player player)
    {
        VisitStore(player);
        player.SelectMyself();
        player.EnterSection("HairStyle");
        BuyHairColour(player);
        player.MoveToSection("DressUp");
        BuyFromPicker(player);

        // Only the three purchases that went through are taken off; a refused one that cost
        // anything would show as a difference.
        var left = Savings - Offer(Pack).Price - Offer(Top).Price - Offer(Dye).Price;
        player.ExpectEqual(left, Coins);
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.ExpectEqual(left, Coins);
        player.Expect(Owns(Pack) && Owns(Top) && Owns(Dye) && !Owns(DearPack) && !Owns(DearDress));

        player.SelectMyself();
        player.EnterSection("DressUp");
        player.Wear("Tutu_White");
        // The top is already hers, so this click must put it on without a purchase, and the purse
        // is compared once more below.
        player.Wear(Top);
        Look(player, "worn without paying again");
        player.ExpectEqual(left, Coins);
    }

    private static void VisitStore(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        player.Click("MenuWindow/Hub");
        player.Click("Tabs/Store");
        Look(player, "the store");

        player.Click($"{Pack}Offer");
        Look(player, "a pack");
        player.Expect(!IsShownShort("PackWindow/Buy"), "a pack that the coins can buy to look within reach");
        player.Click("PackWindow/Buy");
        ExpectSparkle(player, $"{Pack}Offer");
        Look(player, "the pack is hers");
        // Once bought, the pack must also stop being clickable, so that it cannot be paid for
        // twice.
        player.Expect(Owns(Pack) && !player.CanClick($"{Pack}Offer"));
        // Checked after the purchase, because it is the reduced purse that has to fall short.
        player.Expect(IsShownShort("StarryNightPackOffer/ForSale"), "the pack that the coins left cannot buy to look out of reach");
        player.Click("Tabs/Statistics");
        player.Wait(0.6f);
        player.ExpectEqual("4", Sight.TextOf("Numbers/Items/Amount"), "the things unlocked: the pack's four, not the pack and the markers");
        player.Click("Tabs/Store");

        player.Back();
        player.WaitForWindow("Menu");
    }

    private static void BuyFromPicker(Player player)
    {
        player.OpenTab("Dresses");
        Look(player, "the picker");

        // This gown opens the window of its pack, not the one for a single purchase, so the
        // refusal is looked for there.
        player.Click("Lists/BallGown_Blue");
        player.Click("PackWindow/Buy");
        player.WaitToSee("TooFew");
        player.Expect(IsShownShort("PackWindow/Buy"), "the pack's price button to look out of reach");
        Look(player, "too few coins for the gown's pack");
        player.Click("PackWindow/Close");

        player.Click($"Lists/{DearDress}");
        Look(player, "too few coins for a dress");
        player.Click("PurchaseWindow/Buy");
        // The press on Buy leads back to the section's own window, and the dress must be neither
        // owned nor left on her.
        player.WaitForWindow("DressUp");
        player.Expect(!Owns(DearDress) && !player.Wears(DearDress));

        player.OpenTab("Tops");
        player.Click($"Lists/{Top}");
        Look(player, "a top that she can afford");
        player.Click("PurchaseWindow/Buy");
        ExpectSparkle(player, Top);
        // Nothing is clicked between buying and this wait: the purchase itself has to put the top
        // on.
        player.WaitUntil(() => player.Wears(Top));
        Look(player, "bought and worn");
    }

    private static void BuyHairColour(Player player)
    {
        player.OpenTab("Colours");
        Look(player, "the hair colours");
        // Finds the cards whose thumbnail is pulsing. The tween sits on the thumbnail, so the
        // card's name is its parent's, and the names are sorted because the order of the search is
        // not relied on.
        var beckoning = World.Current.FindAll<ScaleTween>().Where(tween => tween is { IsActiveAndEnabled: true, name: "Thumbnail" });
        player.ExpectEqual($"{Dye} Tresses_silver", string.Join(' ', beckoning.Select(tween => tween.Transform.Parent!.name).Order()));

        player.Click($"Lists/{Dye}");
        Look(player, "a hair colour for sale");
        player.Expect(player.Sees("PurchaseWindow/Dye") && !player.Sees("PurchaseWindow/Thumbnail"));
        player.Click("PurchaseWindow/Buy");
        ExpectSparkle(player, Dye);
        // The colour is worn as part of a hair item, not under the dye's own id, so the ids are
        // matched by their start and their end.
        player.WaitUntil(() => player.Dressed().WornIds().Exists(id => id.StartsWith("hair_") && id.EndsWith("_blue")));
        Look(player, "blue hair");
    }

    /// <summary>
    /// Call it straight after the purchase: it waits for an emitter that is playing at that moment,
    /// directly beneath the card of this name.
    /// </summary>
    private static void ExpectSparkle(Player player, string card)
    {
        var sparkle = player.WaitFor(() => World.Current.FindAll<ParticleEmitter>()
            .FirstOrDefault(emitter => emitter.IsPlaying && emitter.Transform.Parent?.SceneObject.name == card));
        player.Wait(0.25f);
        player.Step($"{sparkle.name} on {card}");
    }

    /// <summary>
    /// The id must be in the catalogue and belong to something that can be bought; the cast throws
    /// for any other item.
    /// </summary>
    private static IPurchasable Offer(string id) => (IPurchasable)Catalogue.Current.Find<GameItem>(id)!;

    /// <summary>
    /// A pack counts as owned only when everything in it is available, so one missing piece makes
    /// this false.
    /// </summary>
    private static bool Owns(string id) =>
        Offer(id).Items.All(Catalogue.Current.Find<GameItemAvailabilityAsset>("Availability")!.IsAvailable);

    /// <summary>
    /// Gives the screen a second to settle before the step is marked.
    /// </summary>
    private static void Look(Player player, string step)
    {
        player.Wait(1);
        player.Step(step);
    }

    /// <summary>Whether a price shows in the no-coins colour on a pale button, as it does while the coins fall short of it.</summary>
    private static bool IsShownShort(string path) =>
        Sight.Named(path).Single().Get<PriceLook>() is { IsShort: true } look && look.IsActiveAndEnabled;
}
