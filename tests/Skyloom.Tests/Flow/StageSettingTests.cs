/*
 * Tests node settings that act on characters: bringing one on, moving her, taking her off,
 * dressing a scene character, keeping her outfit and reporting a move. The Stage content defines a
 * node for each action, and a test enters that node and looks at the character or the shared data.
 * The selected character is passed through the blackboard under SharedKeys.CurrentCharacter.
 * Loading takes time, so tests wait until a character is shown before checking her.
 */
using System.Numerics;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Tests.Characters;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class StageSettingTests : WardrobeTest
{
    /// <summary>
    /// The text uses names that it does not define, such as ScenePlace, SceneReferences and
    /// KeepOutfit, so it loads only together with content that has them. The positions of Door and
    /// Chair are the ones that the tests expect.
    /// </summary>
    private const string Stage = """
        SceneActionReferenceIDAsset: [TestDoor, TestChair, TestDummy]
        LoadCharacterGameItemSetting TestSpawn: { sceneActionList: SceneReferences }
        PositionCharacterGameItemSetting TestPlace: { sceneActionList: SceneReferences }
        UnloadCharacterGameItemSetting: [TestDismiss]
        SMNode TestEnter: { settings: [{ TestSpawn: [TestDoll, TestAda, TestDoor, TestDoor, STATIC] }] }
        SMNode TestSit: { settings: [{ TestPlace: [TestAda, TestDoor, TestChair] }] }
        SMNode TestLeave: { settings: [{ TestDismiss: TestAda }] }
        SMNode TestDress: { settings: [{ DressAsSelected: [TestDummy, TestBo] }] }
        SMNode TestKeep: { settings: [{ KeepOutfit: [TestDummy, TestBo] }] }
        SMNode TestReportWho: { settings: [{ ReportMove: [Here, There, none, true] }] }
        SMNode TestReport: { settings: [{ ReportMove: [Here, There] }] }
        template TestStage:
          SMPlayer:
          children:
            Door: { base: ScenePlace, with: { id: TestDoor }, position: [1, 0, 0] }
            Chair: { base: ScenePlace, with: { id: TestChair }, position: [3, 0, 2] }
            Dummy:
              base: TestDoll
              CharacterSceneReference: { registerList: SceneReferences, referenceID: TestDummy, character: this }
        """;

    private readonly SMPlayer _player;

    /// <summary>
    /// The base constructor takes the content first, so the template exists by the time it is
    /// spawned here.
    /// </summary>
    public StageSettingTests()
        : base(Stage) => _player = Spawn<SMPlayer>("TestStage");

    private static RuntimeSharedData Blackboard => Find<RuntimeSharedData>("SharedData");

    [Fact]
    public void AGraphBringsACharacterOnMovesHerAndTakesHerOff()
    {
        var ada = Define("TestAda", "gown");
        var spawner = GameCharacterSpawnHandler.Instance;

        Enter("TestEnter");
        // A character may be registered before she can be seen, so the wait covers both.
        StepUntil(() => spawner.GetCharacter(ada) is { } spawned && IsShown(spawned));
        var character = spawner.GetCharacter(ada)!;
        // The door stands at (1, 0, 0), where TestEnter places her.
        Assert.Equal(Vector3.UnitX, character.Transform.Position);

        Enter("TestSit");
        // The two places play different parts: the first, Door, becomes her parent, and the
        // second, Chair, gives her position.
        Assert.Equal(("Door", new Vector3(3, 0, 2)), (character.Transform.Parent!.name, character.Transform.Position));

        Enter("TestLeave");
        Assert.False(spawner.IsLoadedAndActive(ada));
    }

    /// <summary>
    /// With Ada selected the dummy wears her gown and the wings linked to it, but only the gown is
    /// kept. With nobody selected, Bo is used and both of her pieces are kept.
    /// </summary>
    [Theory]
    [InlineData(true, "gown wings", "gown")]
    [InlineData(false, "vest shorts", "vest shorts")]
    public void TheSceneCharacterIsTheSelectedOneOrTheDefaultAndKeepsHerOutfitWithoutLinkedPieces(bool selected, string worn, string kept)
    {
        var (ada, bo) = (Define("TestAda", "gown"), Define("TestBo", "vest shorts"));
        var served = selected ? ada : bo;
        var dummy = _player.SceneObject.GetInChildren<GameCharacter>()!;
        // Null stands for no selection, which makes the settings fall back to TestBo, the
        // character named in their nodes.
        Blackboard.SetValue(SharedKeys.CurrentCharacter, selected ? ada : null);

        Enter("TestDress");
        // Presets being listed is not enough: their loads must also have ended and the renderer
        // must have left the Hidden layer.
        StepUntil(() => dummy.Dressable.CurrentPresets.Count > 0 && PresetLoads == 0 && IsShown(dummy));
        AssertWears(worn, dummy.Dressable);

        // Emptying the stored outfit first means that whatever is found afterwards was written by
        // TestKeep, from what the dummy wears.
        served.Presets = [];
        Enter("TestKeep");
        Assert.Equivalent(Ids(kept), served.Presets, strict: true);
    }

    [Fact]
    public void AReportedMoveNamesTheLastKnownCharacterOnlyWhenAskedTo()
    {
        Blackboard.SetValue(SharedKeys.CurrentCharacter, Find<CharacterGameItem>("TestAda"));
        Enter("TestReportWho");
        // The second report runs with nobody selected and must still name Ada, the last character
        // known.
        Blackboard.SetValue(SharedKeys.CurrentCharacter, null);
        Enter("TestReportWho");
        Assert.Equal("TestAda", Blackboard.GetValue(SharedKeys.AnalyticsCharacter));

        // TestReport leaves out the final true, so the report names nobody, and the earlier name
        // must not linger.
        Enter("TestReport");
        Assert.Null(Blackboard.GetValue(SharedKeys.AnalyticsCharacter));
    }

    /// <summary>
    /// Works only for a character with a skinned renderer among its children; it throws if there is
    /// none.
    /// </summary>
    private static bool IsShown(GameCharacter character) =>
        character.GetInChildren<SkinnedRenderer>()!.SceneObject.Layer != Layers.Named("Hidden");

    private void Enter(string node) => _player.SetNode(Find<SMNode>(node));
}
