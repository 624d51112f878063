using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.HumanoidSystems.MovementSystem;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.IA;

/// <summary>Decides how many people a district's salon and street get, and where they first stand.</summary>
public sealed class DistrictPopulator : Component
{
    [Serialized] private GameEventHandle _populationRequested = new();
    [Serialized] private GameEventHandle _populateIndoor = new();
    [Serialized] private GameEventRef _onPopulatorIndoorFinished = new();
    [Serialized] private Populator populator = null!;
    [Serialized] private bool autopopulate;
    [Serialized] private DistrictGameItem district = null!;
    [Serialized] private Transform[] spawnPoints = [];
    [Serialized] private Transform[] indoorSpawnPoints = [];

    /// <summary>The room whose spots those who appear indoors use.</summary>
    [Serialized] private IDAsset? _indoorRoom;
    [Serialized] private float minRespawnTime;
    [Serialized] private float maxRespawnTime;

    /// <summary>Whether it fills the district bit by bit from the moment that it is enabled, as a street's passers-by come.</summary>
    [Serialized] private bool _gradually;

    private const float Elbowroom = 0.8f;

    // A pool of unused points for each array: one pool for both would hand a client waiting in the salon the street's points that
    // the townspeople left over, or a townsperson the salon's.
    private readonly Dictionary<Transform[], List<Transform>> exSpawnPoints = [];
    private Routine? _filling;

    public Populator Populator => populator;
    public DistrictGameItem District => district;
    public int CurrentPopulation => populator.CurrentPopulation;
    public bool FillsGradually => _gradually;

    // Those who are still being dressed count too, or two requests in a row would both fill the same gap. The passers-by do not:
    // they are scenery, and never take the place of somebody who could come in as a client.
    private int Vacancies => district.MaxPopulation - GameCharacterRegisterer.Instance.Registered.Count(character => !IsPasserby(character))
        - GlobalDataSave.Instance.GetInt(GameCharacterSpawnHandler.SpawningCharactersVar);

    protected override void OnEnable()
    {
        _populationRequested.AddEventListener(Populate);
        _populateIndoor.AddEventListener(PopulateIndoor);
        if (autopopulate)
            AutoPopulateDistrict();
        if (_gradually)
            _filling = StartRoutine(GraduallyPopulate());
    }

    protected override void OnDisable()
    {
        _filling?.Stop();
        _populationRequested.RemoveEventListener(Populate);
        _populateIndoor.RemoveEventListener(PopulateIndoor);
    }

    public void Populate()
    {
        if (GlobalDataSave.Instance.GetInt(SharedKeys.ChangeScene) != 1)
            AutoPopulateDistrict();
    }

    public void PopulateIndoor() => AutoPopulateIndoor();

    public void AutoPopulateDistrict() => populator.FeedQueue(Vacancies, SetNewCharacter, null);

    public void AutoPopulateIndoor() => populator.FeedQueue(Rng.Range(district.MinIndoor, district.MaxIndoor + 1), SetNewCharacterIndoor, () =>
    {
        exSpawnPoints.Remove(indoorSpawnPoints);
        _onPopulatorIndoorFinished.Raise();
    });

    public void SetNewCharacter(GameCharacter character) => Settle(character, spawnPoints);

    public void SetNewCharacterIndoor(GameCharacter character)
    {
        Settle(character, indoorSpawnPoints);
        if (_indoorRoom is not null)
            character.GetPlugin<InteractionPlugin>()?.MoveToRoom(_indoorRoom);
        ClientManager.Instance.MakeAClient(character, randomObjective: true).SwitchTouchable();
    }

    /// <summary>No point comes twice before each of the others has been used.</summary>
    public Transform GetExRandomPivot(Transform[] points)
    {
        if (exSpawnPoints.GetValueOrDefault(points) is not { Count: > 0 } unused)
            unused = exSpawnPoints[points] = [.. points];
        var point = Rng.Pick(unused);
        unused.Remove(point);
        return point;
    }

    public IEnumerator GraduallyPopulate()
    {
        for (var left = Rng.Range(1, district.MaxPopulation - district.MinPopulation + 1); left > 0; left--)
        {
            populator.GenerateNewRandomCharacter(null, SetNewCharacter);
            yield return Wait.Seconds(Rng.Range(minRespawnTime, maxRespawnTime));
        }
    }

    /// <summary>Somebody whose walker is the plain one, which only a scene's GDSmartAIMove steers.</summary>
    public static bool IsPasserby(GameCharacter character) => character.GetPlugin<MoveWithOutClick>() is { } walker && walker is not InteractionPlugin;

    // A newcomer's legs start only after a moment, and until then others would walk through her: so she does not appear on
    // somebody, as long as there is a point free of everybody.
    private Transform FreePivot(GameCharacter newcomer, Transform[] points)
    {
        var point = GetExRandomPivot(points);
        for (var tried = 1; tried < points.Length && IsTaken(point, newcomer); tried++)
            point = GetExRandomPivot(points);
        return point;
    }

    private static bool IsTaken(Transform point, GameCharacter newcomer) => GameCharacterRegisterer.Instance.Registered.Exists(other =>
        other != newcomer && other.SceneObject.IsActiveInHierarchy && Vector3.Distance(other.Transform.Position, point.Position) < Elbowroom);

    private void Settle(GameCharacter character, Transform[] points)
    {
        character.GetPlugin<MoveWithOutClick>()?.SetHood(district);
        Populator.StandOn(character, FreePivot(character, points));
        character.GetPlugin<MovementHandler>()?.SetDestination(character.Transform.Position);
    }
}
