/*
 * Builds the small wardrobe, the characters and the dolls that the clothing tests share, with
 * helpers that put an outfit on a character and compare it. The content is loaded first, then the
 * managers are spawned, and after that a test can call Dressed, which defines the outfit, spawns
 * the character and steps the world until she is loaded. Outfits are written as short names such
 * as "vest shorts", which Ids turns into preset ids.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Xunit;

namespace Skyloom.Tests.Characters;

/// <summary>Gives a test the game's character, with a small wardrobe of its own.</summary>
public abstract class WardrobeTest : WorldTest
{
    /// <summary>
    /// Expected outfits follow from this table, so a changed slot or link changes them too. SlotTop
    /// and SlotBottom have defaults, vest and shorts, while SlotHead and SlotNeck have none. The
    /// wings have no slot and come by the link from gown or tutu; nothing links to stray. The
    /// blouse's print has a fixed colour, the badge's that of the wearer's HairTint.
    /// </summary>
    private const string Wardrobe = """
        ColorGameItem TestRed: "#ff0000"
        StencilGameItem TestStencil: effects/star.svg
        template TestShape$body:
          foreach: { body: [Slim, Round] }
          base: Worn
          with: { mesh: { shape: PixieCut } }
        QELPresetGameItem t_$id:
          foreach:
            - [id, slots, linked, print]
            - [vest, SlotTop, [], []]
            - [shorts, SlotBottom, [], []]
            - [blouse, SlotTop, [], [{ stencil: TestStencil, color: TestRed }]]
            - [badge, SlotNeck, [], [{ stencil: TestStencil, color: HairTint }]]
            - [gown, [SlotTop, SlotBottom], t_wings, []]
            - [tutu, SlotBottom, t_wings, []]
            - [wings, [], [], []]
            - [crown, SlotHead, [], []]
            - [stray, [], [], []]
          presetCategory: Tops
          usedSlots: $slots
          linked: $linked
          stencils: $print
          baseColor: TestRed
          template: TestShapeSlim
          templateByCharacter: [{ character: Round, template: TestShapeRound }]
        DefaultPresetGameItem t_default_$id:
          foreach: [[id, slot], [vest, SlotTop], [shorts, SlotBottom]]
          slots: $slot
          defaultGameItem: t_$id
        PresetsListAsset TestPresets:
          presetGameItemType: PresetType
          defaultPresetType: DefaultPresetType
          gameItemsAsset:
            gameItems:
              - { typeEnum: PresetType, gameItems: [PresetGameItem t_*, PresetGameItem hair_*] }
              - { typeEnum: DefaultPresetType, gameItems: DefaultPresetGameItem t_* }
        QELCharacterGameItem $who:
          foreach: [[who, body], [TestAda, Slim], [TestBo, Slim], [TestCy, Round]]
          features: [EyesWide]
          charTypeRef: $body
          customColors: [{ colorID: HairTint, currentColor: Tresses_brown }]
        template TestDoll:
          base: Character
          QELDressableEntity: { presetsListAsset: TestPresets }
        DressableEntityGameEvent: [TestDressed]
        template TestReactingDoll:
          base: TestDoll
          QELAnimationStatesHandler: { finishedDressingEvt: TestDressed, coolDownTime: 2 }
        template TestBakedDoll:
          base: BakeableCharacter
          QELDressableEntity: { presetsListAsset: TestPresets }
          SkinnedMeshCombiner: { autoCombine: false }
        template TestFloor:
          NavGrid: { floors: [{ centre: [0, 0], size: [8, 8] }] }
        template TestManagers:
          ReferencesProvider: { charids: [Slim, Round] }
          children:
            Items: { GameItemsHandler: Catalogue }
            Characters: { base: CharacterManagers }
        """;

    /// <summary>
    /// A derived class adds its content after the wardrobe, in the same load, so it can refer to
    /// the names above.
    /// </summary>
    protected WardrobeTest(string moreContent = "")
    {
        LoadGameContent($"{Wardrobe}\n{moreContent}");
        Spawn<SceneObject>("TestManagers");
    }

    /// <summary>
    /// Reads a counter kept for the whole game, not for one character; the tests expect it at zero
    /// once the loads are over.
    /// </summary>
    protected static int PresetLoads => GlobalDataSave.Instance.GetInt(PresetDressHandler.DRESSINGVAR);

    protected static QELCharacterGameItem Define(string name, string outfit)
    {
        // This changes the shared definition in place: a second call with the same name replaces
        // the outfit for whoever holds the first result.
        var definition = Find<QELCharacterGameItem>(name);
        definition.Presets = Ids(outfit);
        return definition;
    }

    /// <summary>The ids of an outfit that is written as "vest shorts".</summary>
    protected static List<string> Ids(string outfit) =>
        [.. outfit.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => id.StartsWith("hair") ? id : "t_" + id)];

    /// <summary>
    /// Sorting both sides makes the order irrelevant, but linked and default pieces must be written
    /// out. Ids leaves names that start with "hair" as they are: "hair_01_pink crown" gives
    /// hair_01_pink and t_crown.
    /// </summary>
    protected static void AssertWears(string outfit, DressableEntity entity) => Assert.Equal(Ids(outfit).Order(), entity.WornIds().Order());

    protected static Material ClothOf(GameCharacter character, string id) =>
        character.Dressable.PresetObjByName[id].skinnedMeshRenderer.SharedMaterial;

    protected GameCharacter Dressed(string outfit, string name = "TestAda", bool isClone = false, string template = "TestDoll")
    {
        var character = Spawn<GameCharacter>(template);
        var load = character.LoadAndShow(Define(name, outfit), isClone);
        StepUntil(() => load.isDone);
        return character;
    }

    /// <summary>
    /// Waits by the entity's state, for changes made after the handle of the first load is done.
    /// </summary>
    protected void Finish(DressableEntity entity) => StepUntil(() => entity.loadingState == DressableEntity.LoadingState.READY);
}
