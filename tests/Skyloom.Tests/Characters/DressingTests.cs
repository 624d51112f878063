/*
 * Checks how a character's outfit changes: which pieces are worn after a request, what is
 * announced, what is refused, and how materials, prints and bodies are handled. The tests build on
 * WardrobeTest, whose wardrobe gives the ids, slots and links that the expected outfits follow
 * from. A test usually loads a character with Dressed, asks its DressableEntity for a change,
 * waits with Finish until the entity is ready, and compares the worn ids, linked and default
 * pieces included.
 */
using System.IO;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Xunit;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

namespace Skyloom.Tests.Characters;

public sealed class DressingTests : WardrobeTest
{
    [Fact]
    public void A_change_displaces_what_shares_a_slot_and_fills_what_is_left_free()
    {
        var entity = Dressed("crown").Dressable;
        AssertWears("crown vest shorts", entity);

        (string Put, string Worn)[] changes =
        [
            ("gown", "crown gown wings"),
            ("tutu", "crown tutu wings vest"),
            ("blouse", "crown tutu wings blouse"),
            ("gown", "crown gown wings"),
            ("blouse", "crown blouse shorts"),
        ];
        // The gown takes SlotTop and SlotBottom, so vest and shorts go and its linked wings come.
        // The tutu takes SlotBottom alone: the gown leaves, the wings stay for the tutu, and the
        // default vest fills SlotTop. The last blouse pushes out the gown with its wings, and the
        // default shorts fill SlotBottom.
        foreach (var (put, worn) in changes)
        {
            entity.DressWithPreset("t_" + put, isClone: false);
            Finish(entity);
            Step();
            AssertWears(worn, entity);
            // Inactive pieces are counted too, so one that was displaced but only hidden would
            // show up here.
            Assert.Equal(entity.CurrentPresets.Count, entity.GetAllInChildren<PresetObject>(includeInactive: true).Count);
        }
        Assert.Equal(0, PresetLoads);
    }

    [Fact]
    public void A_change_is_announced_once_and_a_request_for_what_is_worn_not_at_all()
    {
        var entity = Dressed("gown").Dressable;
        var announcements = 0;
        new DressableEntityGameEventHandle { Event = Find<DressableEntityGameEvent>("CharacterDressed") }
            .AddEventListener(_ => announcements++);

        entity.DressWithPresets(Ids("wings gown"), isClone: false);
        entity.RemovePreset("t_wings");
        Assert.Equal(0, announcements);

        // Both requests are made with no wait between them: they end in one announcement, and the
        // crown is not worn.
        entity.DressWithPreset("t_vest", isClone: false);
        entity.DressWithPreset("t_crown", isClone: false);
        Finish(entity);
        Assert.Equal(1, announcements);
        AssertWears("vest shorts", entity);
    }

    [Fact]
    public void A_saved_look_that_names_what_the_game_lacks_is_worn_without_it()
    {
        var ada = Define("TestAda", "vest shorts gone");
        ada.Features.Add("EyesGone");
        // The saved look wins over the crown that Dressed writes into the same definition
        // afterwards, and loading strips the unknown feature from the definition itself.
        Find<QELUserDataAsset>("UserData").SaveCharDef(ada);

        var entity = Dressed("crown").Dressable;
        Finish(entity);

        AssertWears("vest shorts", entity);
        Assert.Equal(["EyesWide"], ada.Features);
    }

    [Fact]
    public void A_reset_takes_off_everything_else_even_when_it_names_linked_pieces()
    {
        var entity = Dressed("blouse crown").Dressable;

        entity.ResetWithPresets(Ids("gown wings"));
        Finish(entity);

        AssertWears("gown wings", entity);
        // WornIds counts the wings, while OutfitIds names the gown alone, since the wings come by
        // its link.
        Assert.Equal(Ids("gown"), entity.OutfitIds());
    }

    /// <summary>
    /// No preset is called t_gone, which is logged as errors; t_stray exists but has no slot and
    /// nothing links to it, and it is passed over without one. In both cases the valid vest is not
    /// put on either.
    /// </summary>
    [Theory]
    [InlineData("vest gone", 2)]
    [InlineData("vest stray", 0)]
    public void A_change_that_cannot_be_made_keeps_the_outfit(string request, int errors)
    {
        var entity = Dressed("gown").Dressable;

        entity.DressWithPresets(Ids(request), isClone: false);
        Finish(entity);
        Step();

        AssertWears("gown wings", entity);
        Assert.Equal(2, entity.GetAllInChildren<PresetObject>(includeInactive: true).Count);
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Fact]
    public void A_stale_id_in_a_saved_outfit_leaves_nobody_undressed()
    {
        AssertWears("crown vest shorts", Dressed("gone crown").Dressable);
        Assert.Equal(["Preset t_gone not found."], TakeErrors());
    }

    [Fact]
    public void A_change_started_from_the_callback_is_carried_out()
    {
        var character = Spawn<GameCharacter>("TestDoll");

        character.Load(Define("TestAda", "vest"), isClone: false, entity => entity.DressWithPreset("t_gown", isClone: false));
        Step(20);

        AssertWears("gown wings", character.Dressable);
    }

    [Fact]
    public void An_interrupted_load_holds_nobody_up()
    {
        var first = Spawn<GameCharacter>("TestDoll");
        var second = Spawn<GameCharacter>("TestDoll");
        var interrupted = first.Load(Define("TestAda", "gown"), isClone: true);
        var waiting = second.Load(Define("TestBo", "gown"), isClone: true);

        // Switching the first character off interrupts her load. Its handle must still report done
        // and its share of the load counter be given back, so that nothing goes on waiting for it.
        first.SceneObject.SetActive(false);
        StepUntil(() => interrupted.isDone && waiting.isDone);

        AssertWears("gown wings", second.Dressable);
        Assert.Equal(0, PresetLoads);
    }

    [Fact]
    public void A_copy_has_materials_of_its_own_and_keeps_the_print_when_its_source_goes()
    {
        var source = Dressed("blouse");
        var copy = Dressed("blouse", "TestBo", isClone: true);
        var print = ClothOf(copy, "t_blouse").GetTexture(MaterialManager.StampProperty);
        Assert.Same(ClothOf(source, "t_blouse").GetTexture(MaterialManager.StampProperty), print);

        // Both wear the same print texture, but the copy's material is its own. The print has to
        // live until its last wearer is destroyed, here the copy.
        source.SceneObject.Destroy();
        Step();
        Assert.True(print.IsAlive() && ClothOf(copy, "t_blouse").IsAlive());
        Assert.Equal(new Colour(1, 0, 0, 1), ClothOf(copy, "t_blouse").GetColour(MaterialManager.ColorProperty));

        copy.SceneObject.Destroy();
        Step();
        Assert.False(print.IsAlive());
    }

    [Fact]
    public void A_print_is_read_from_its_file_unless_it_was_tinted_for_somebody_else()
    {
        Dressed("hair_01_brown blouse badge");
        // The blouse's print has the fixed colour TestRed, so the file made for the first wearer
        // serves again. The badge takes HairTint from its wearer, brown then pink, so it must be
        // printed anew.
        var other = Dressed("hair_01_pink blouse badge", "TestBo");

        Assert.Equal("cached t_blouse", ClothOf(other, "t_blouse").GetTexture(MaterialManager.StampProperty)!.name);
        Assert.StartsWith("stencilblitter", ClothOf(other, "t_badge").GetTexture(MaterialManager.StampProperty)!.name);
        Assert.True(File.Exists(Path.Combine(DataPath, "PresetsCache", "t_blouse.png")));
        Assert.True(File.Exists(Path.Combine(DataPath, "FF0000FF.png")));
    }

    [Fact]
    public void Copied_hair_colours_its_wearer_too_and_her_face_is_printed_again()
    {
        Dressed("hair_01_pink");
        var character = Dressed("hair_01_brown", "TestBo");
        var face = character.Get<StencilBlitter>()!;
        var before = face.stencilsTexture;

        // HairTint starts as Tresses_brown in TestBo's definition; putting on the pink hair has to
        // change it, and with it the face texture made before.
        character.Dressable.DressWithPreset("hair_01_pink", isClone: true);
        Step(5);

        Assert.Equal("Tresses_pink", Find<CustomColorGameItem>("HairTint").WornBy(character.characterGameItem).name);
        Assert.NotSame(before, face.stencilsTexture);
        Assert.StartsWith("stencilblitter", face.stencilsTexture!.name);
    }

    [Fact]
    public void Another_body_gets_the_outfit_from_its_own_templates_on_its_own_bones()
    {
        // A second, slim character stays in the world as a control: giving the other one the round
        // body must not touch her animator.
        var slim = Dressed("gown", "TestBo");
        var character = Dressed("gown crown");

        var load = character.Load(Define("TestCy", "gown"), isClone: true);
        StepUntil(() => load.isDone);

        AssertWears("gown wings", character.Dressable);
        var body = Assert.Single(character.GetAllInChildren<QELBody>());
        var gown = character.Dressable.PresetObjByName["t_gown"].skinnedMeshRenderer;
        Assert.Equal("RoundBody", body.name);
        Assert.Same(Find<SkinnedRenderer>("TestShapeRound").Mesh, gown.Mesh);
        Assert.All(gown.Bones, bone => Assert.True(bone!.IsUnder(body.Transform)));
        Assert.Same(body.anim, character.GetPlugin<QELAnimationStatesHandler>()!.Anim);
        Assert.Equal("SlimBody", slim.GetPlugin<QELAnimationStatesHandler>()!.Anim!.name);
    }
}
