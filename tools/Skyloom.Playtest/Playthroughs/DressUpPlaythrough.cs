/*
 * Plays one long dressing session: picks an avatar, changes clothes, accessories and hair, reviews
 * the outfit, and checks what is worn after a restart and on another body. The helpers run in the
 * order Play gives them and share the running game, so each starts from the room, tab and clothes
 * that the one before left behind. Most go through TryOn and Admire, which let the dressing settle
 * before a step is recorded. The ids taken before the review are what both later comparisons rest
 * on.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.Dressing;
using Vestora.StencilsPresetsSystem;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>The player chooses who she is, dresses herself in all three rooms, and wears the same after a restart.</summary>
public sealed class DressUpPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        // Two faces are tapped so that the second has to replace the first: Avatar2 is the one
        // expected in the save.
        ChooseAvatar(player, "Avatar4", "Avatar2");
        player.Click("PlayerStand/Player");
        player.EnterSection("DressUp");
        ChangeClothes(player);
        FilterBuyAndReset(player);
        PressWildly(player);
        player.Wear("FairyDress_Green");
        player.Wear("Pumps_Purple");
        ReviewTabs(player);

        player.MoveToSection("Accessories");
        player.Expect(player.Wears("FairyDress_Green"));
        Accessorise(player);
        player.MoveToSection("HairStyle");
        RestyleHair(player);
        // Taken before the review closes and the game restarts, so the later checks compare with
        // what she wore on leaving the hair room.
        var outfit = player.Dressed().WornIds();
        Review(player);

        player.WaitForScreen("Salon", "Menu");
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.SelectMyself();
        player.EnterSection("DressUp");
        player.Step("the same after a restart");
        ExpectOutfit(player, outfit);

        // The jersey and joggers put on in here belong to a visit that is abandoned, so the outfit
        // expected below is still the one from before.
        LeaveInMidFill(player);
        ChooseAvatar(player, "Avatar5");
        player.SelectMyself();
        player.EnterSection("DressUp");
        player.Step("the same on another body");
        // Clothes and accessories carry over to the new body but hair does not: hair_04_pink,
        // tried on last, drops out of the expected ids and hair_06_brown takes its place.
        ExpectOutfit(player, [.. outfit.Where(id => !id.Contains("hair")), "hair_06_brown"]);
    }

    /// <summary>
    /// Needs at least one avatar, since the last one tried is what the save must name once Done is
    /// pressed.
    /// </summary>
    private static void ChooseAvatar(Player player, params string[] tried)
    {
        player.WaitForWindow("Menu");
        player.SelectMyself();
        player.Click("CharacterSelectedWindow/Avatar");
        player.WaitForScreen("DressUp", "AvatarSelection");
        foreach (var avatar in tried)
        {
            player.Click($"Faces/{avatar}");
            Admire(player, avatar);
        }
        player.Click("Done");
        player.WaitForScreen("Salon", "Menu");
        player.ExpectEqual(tried[^1], Catalogue.Current.Find<QELUserDataAsset>("UserData")!.CurrentCharacter);
    }

    // What she wears, and what was drawn into pictures that only the device holds, outlast a new context.
    private static void RenewContext(Player player)
    {
        // Filled before the context is renewed and read only afterwards, so the colour at its
        // middle pixel shows that the drawn contents came through.
        var drawn = new RenderTexture(8, 8);
        drawn.Clear(Colour.FromRgb(0x3366cc));
        var before = player.Session.Screenshot();
        player.Expect(player.Session.RenewContext(), "a new context");
        // Compared byte by byte, so anything that moved between the two screenshots would fail
        // this too.
        player.Expect(player.Session.Screenshot().Bytes.AsSpan().SequenceEqual(before.Bytes), "the same picture from a new context");
        player.ExpectEqual(Colour.FromRgb(0x3366cc), drawn.Pixels[4, 4]);
        drawn.Destroy();
    }

    private static void ChangeClothes(Player player)
    {
        Admire(player, "the dressing room");
        TryOn(player, "Tee_Black", "PleatedSkirt_Red", "Trainers_Red");
        var cloth = player.Dressed().PresetObjByName["Tee_Black"].skinnedMeshRenderer.SharedMaterial;
        var print = cloth.GetTexture(MaterialManager.StampProperty);
        // A missing texture fails as well as a blank one: the null result is not equal to true.
        player.Expect(print?.Pixels.Bytes.Any(level => level > 0) == true, "a print on the top");
        RenewContext(player);

        // A dress takes the place of both top and skirt and brings its wings; the hoodie after it
        // drops dress and wings together and brings shorts, so she is not left without a bottom
        // half.
        TryOn(player, "FairyDress_Green");
        player.Expect(!player.Wears("Tee_Black") && !player.Wears("PleatedSkirt_Red") && player.Wears("Wings_Green"));
        TryOn(player, "Hoodie_Orange");
        player.Expect(player.Wears("Shorts_Blue") && !player.Wears("FairyDress_Green") && !player.Wears("Wings_Green"));
    }

    private static void FilterBuyAndReset(Player player)
    {
        // Counted before any filter is on; the brand must list fewer than this, and choosing all
        // brands must bring back exactly as many.
        var all = Listed().Count;
        var daisy = Catalogue.Current.Find<TagAsset>("Daisy");
        player.Click("Panel/Brand");
        Admire(player, "the brands");
        player.Click("BrandsPanel/Daisy");
        Admire(player, "one brand");
        player.Expect(Listed().Count < all && Listed().TrueForAll(button => button.Item.HasDefaultTag(daisy)));
        player.Click("Panel/Brand");
        player.Click("BrandsPanel/AllBrands");
        player.WaitUntil(() => Listed().Count == all);
        PressAsTheBrandsClose(player);

        // An item of a coming level may be pressed, but the press must not put it on.
        var coming = Listed().First(button => button.NextLvl);
        player.Click(coming.SceneObject);
        Admire(player, "what the next levels bring");
        player.Expect(!player.Wears(coming.Item.name));

        // Worked out before the top is tried on, because that is when its price is taken from the
        // coins.
        var left = Coins - Catalogue.Current.Find<QELPresetGameItem>("FlutterTop_Purple")!.Price;
        TryOn(player, "FlutterTop_Purple");
        player.ExpectEqual(left, Coins);

        player.Click("Reset");
        Admire(player, "reset");
        // Reset goes back to the presets stored for the current character, and its button goes
        // away once there is nothing to undo.
        player.Expect(player.Dressed().DressedWith(Catalogue.Current.Find<CharacterGameItem>("CurrentCharacterGameItem")!.Presets));
        player.Expect(!player.Wears("FlutterTop_Purple") && !player.Sees("Reset"));
    }

    // The panel takes a while to fade out; a press meanwhile goes to what it uncovers. The back key closes the panel and nothing more.
    private static void PressAsTheBrandsClose(Player player)
    {
        // The place is found while the list is uncovered, so that the press below can land there
        // while the panel is still fading.
        var tee = player.Reach("Lists/Tee_Black");
        player.Click("Panel/Brand");
        player.Click("BrandsPanel/Outside");
        player.ClickAt(tee);
        player.WaitUntil(() => player.Wears("Tee_Black"), what: "the top pressed as the brands closed");

        player.Click("Panel/Brand");
        player.Back();
        player.WaitUntil(() => !player.Sees("BrandsPanel/Panel"), what: "the brands to close at the back key");
        player.Expect(!player.Sees("HomeQuestion/Question"), "no question of going home at the back key");
    }

    private static void PressWildly(Player player)
    {
        player.OpenTab("Dresses");
        string[] dresses = ["Sundress_Yellow", "BallGown_Pink", "TennisDress_White"];
        var places = dresses.Select(item => player.Reach($"Lists/{item}")).ToList();
        // Cycles through the three places without waiting for any dress to load. Press 49 is the
        // last, and 49 % 3 = 1, so it falls on BallGown_Pink; the check after it asks only that
        // the mark and the worn dress agree.
        for (var press = 0; press < 50; press++)
            player.ClickAt(places[press % places.Count]);
        Admire(player, "after fifty presses");

        var marked = World.Current.FindAll<QELPresetsScroll>().Single(picker => picker.IsActiveAndEnabled).CurrentItem;
        player.Expect(marked is not null && player.Wears(marked.name), "the mark to be on what is worn");
    }

    private static void Accessorise(Player player)
    {
        TryOn(player, "Tiara_Yellow", "HeartGlasses_Pink", "Pearls_White", "StarPurse_Yellow");
        player.OpenTab("Glasses");
        // Pressing an item that is already worn takes it off.
        player.Click("Lists/HeartGlasses_Pink");
        player.WaitUntil(() => !player.Wears("HeartGlasses_Pink"));
        player.Click("Zoom");
        Admire(player, "zoomed out, without the glasses");
        player.Click("ChangeSection");
        Admire(player, "the sections");
        player.Click("SectionsPanel/Accessories");
    }

    private static void RestyleHair(Player player)
    {
        TryOn(player, "hair_03_black");
        player.OpenTab("Colours");
        player.Click("Lists/Tresses_pink");
        Admire(player, "another colour");
        // A colour changes the style being worn, from hair_03_black to hair_03_pink, and stays
        // chosen, so the next style is looked for in pink as well.
        player.Expect(player.Wears("hair_03_pink"));
        player.OpenTab("Hair");
        TryOn(player, "hair_04_pink");
    }

    private static void Review(Player player)
    {
        player.Click("Panel/Done");
        player.WaitForWindow("OutfitReview");
        Admire(player, "the review");

        // Facing and field of view are read before the drag and the wheel, as the figure and the
        // camera themselves change.
        var (figure, middle) = (player.Dressed().Transform, App.Current.ScreenSize / 2);
        var (facing, lens) = (figure.Forward, Camera.Main!.FieldOfView);
        player.Drag(middle, middle + new Vector2(90, 0));
        player.Wheel(middle, 6);
        Admire(player, "turned and zoomed");
        // For unit vectors a dot product under 0.9 means a turn of more than about 26 degrees; a
        // smaller field of view means the camera zoomed in.
        player.Expect(Vector3.Dot(facing, figure.Forward) < 0.9f && Camera.Main.FieldOfView < lens);
        player.Click("OutfitReviewWindow/Done");
    }

    // The review offers the room's own categories, and one of them leads back to the room, open at it.
    private static void ReviewTabs(Player player)
    {
        player.OpenTab("Dresses");
        player.Click("Panel/Done");
        player.WaitForWindow("OutfitReview");
        player.Expect(player.Sees("Tabs/DressUp/ShoesTab") && !player.Sees("Tabs/Accessories") && !player.Sees("Tabs/HairStyle"),
            "the tabs of the dressing room alone");
        player.Expect(!player.Sees("Tabs/DressUp/DressesTab/Chosen"), "no tab to be marked as the review opens");
        Admire(player, "the review's tabs");

        player.Click("Tabs/DressUp/ShoesTab");
        player.WaitForSection("DressUp");
        player.WaitToSee("Tabs/ShoesTab/Chosen");
        player.Expect(player.Sees("Lists/Shoes") && !player.Sees("Lists/Tops"), "the shoes to be listed");
        Admire(player, "back at the shoes");
    }

    private static void LeaveInMidFill(Player player)
    {
        player.Wear("Jersey_Blue");
        player.Click("Home");
        Admire(player, "the question");
        player.Back();
        player.WaitUntil(() => !player.Sees("HomeQuestion/Stay"));

        // Found in advance so that Done can be pressed straight after the tab, without waiting for
        // the bottoms to be listed. Coming back from the review, the room must still let her put
        // on joggers.
        var done = player.Reach("Panel/Done");
        player.ClickAt(player.Reach("Tabs/BottomsTab"));
        player.ClickAt(done);
        player.Click("OutfitReviewWindow/Back");
        player.WaitForSection("DressUp");
        player.Wear("Joggers_Purple");
        player.AbandonVisit();
    }

    private static void TryOn(Player player, params string[] items)
    {
        foreach (var item in items)
        {
            player.Wear(item);
            Admire(player, item);
        }
    }

    /// <summary>
    /// The short wait comes first, so that a change just asked for has begun before the wait for
    /// dressing to finish; the step then records the settled figure.
    /// </summary>
    private static void Admire(Player player, string step)
    {
        player.Wait(0.6f);
        player.WaitUntilDressed();
        player.Step(step);
    }

    /// <summary>
    /// Both sides are sorted, so the order in which things were put on does not matter, while a
    /// missing, extra or doubled id does.
    /// </summary>
    private static void ExpectOutfit(Player player, List<string> outfit) =>
        player.ExpectEqual(string.Join(' ', outfit.Order()), string.Join(' ', player.Dressed().WornIds().Order()));

    /// <summary>
    /// Looks afresh at each call and leaves out inactive buttons, so the count follows the filter
    /// and the open tab.
    /// </summary>
    private static List<QELPresetsScrollItem> Listed() =>
        [.. World.Current.FindAll<QELPresetsScrollItem>().Where(button => button.IsActiveAndEnabled)];
}
