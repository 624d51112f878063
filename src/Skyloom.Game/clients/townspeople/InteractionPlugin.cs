using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.Sequence;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.HumanoidSystems.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Vestora.EnvironmentSystem;

/// <summary>A townsperson's day: choose a spot in her room, walk there, do something, leave it. Its sequence calls these steps.</summary>
public sealed class InteractionPlugin : MoveWithOutClick, IRegistrable<UnitGameItem>
{
    private const int LongestPlan = 3;
    private const int SpotsTriedPerFrame = 12;
    private const float TurningDistance = 1;
    private const float ReplanningDistance = 3;
    private const float DegreesPerSecond = 90;

    // Where somebody stands in the way, there may be no path to the spot, and her walk ends where the path does, short of it.
    private const float ArrivalDistance = 0.3f;
    private const float SettlingSpeed = 0.5f;
    private const float Settled = 0.01f;

    [Serialized] private GameEventHandle stopInteractions = new();
    [Serialized] private Sequence sequence = null!;
    [Serialized] private bool completeList = true;
    [Serialized] private IDAsset _roomId = null!;
    [Serialized] private int numTags;

    private readonly List<TagAsset> tags = [];
    private List<EnvironmentSlot> listObjectSelected = [];
    private EnvironmentSlot? environmentSlotDestination;
    private int basePriority;
    private bool firstTime = true;
    private bool newInteraction = true;
    private bool stop;
    private bool needRestartSequence;
    private bool arrived;
    private Action? _callback;

    /// <summary>Whether the cycle repeats.</summary>
    public bool CompleteList { get => completeList; set => completeList = value; }

    public List<EnvironmentSlot> NextInteractionList { get; set; } = [];
    public EnvironmentSlot? EnvironmentSlotDestination => environmentSlotDestination;
    public IDAsset RoomId => _roomId;

    /// <summary>She has reached the spot that she holds, and stands there.</summary>
    public bool IsSettled => arrived && environmentSlotDestination is not null;
    public UnitGameItem? referenceID => Character.characterGameItem;

    private GameCharacter Character => (GameCharacter)Unit;
    private NavAgent Agent => MovementHandler!.Agent;

    protected override void OnEnable()
    {
        basePriority = Rng.Range(1, 100);
        RandomTags();
        stopInteractions.AddEventListener(StopInteraction);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        stopInteractions.RemoveEventListener(StopInteraction);
        base.OnDisable();

        // Being parked ends her routines, so she starts afresh when she is back.
        if (!SceneObject.IsActiveInHierarchy)
        {
            ReleaseSpot();
            firstTime = true;
        }
    }

    protected override void OnDestroy()
    {
        ReleaseSpot();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (firstTime && Agent.IsOnMesh)
        {
            firstTime = false;
            sequence.Run();
        }

        if (stop)
            return;

        CheckDestination();
        CheckRotation();
    }

    /// <summary>She goes there when she has finished what she is doing.</summary>
    public void MoveToRoom(IDAsset room)
    {
        _roomId = room;
        NextInteractionList.Clear();
        listObjectSelected.Clear();
    }

    public void RandomTags()
    {
        var possible = AiMovementManager.Instance.PosibleTags;
        while (tags.Count < numTags && possible.Count > 0)
            tags.Add(Rng.Pick(possible));
    }

    public void SetActionEnvironment() => StartRoutine(FindSpot());

    public void CompleteRandomActionsList()
    {
        if (NextInteractionList.Count >= LongestPlan)
            return;

        var environment = EnvironmentManager.Instance;
        if (environment.SelectObjectEnvironmentList(listObjectSelected) is { } spot)
        {
            NextInteractionList.Add(spot);
            listObjectSelected.Remove(spot);
        }
        else
        {
            listObjectSelected = environment.SearchSlotByInteractableItem(tags, _roomId);
        }
    }

    /// <summary>Reserves the first spot of her plan that is free. It gives up after a while, since none may be.</summary>
    public void CheckActionList()
    {
        for (var tried = 0; environmentSlotDestination is null && tried < SpotsTriedPerFrame; tried++)
        {
            if (NextInteractionList is not [var spot, ..])
                CompleteRandomActionsList();
            else if (AiMovementManager.Instance.TryReserve(spot, Character))
                environmentSlotDestination = spot;
            else
                NextInteractionList.RemoveAt(0);
        }
    }

    /// <summary>Changes her plan if she comes near her spot and finds that somebody else has been put on it.</summary>
    public void CheckDestination()
    {
        if (!newInteraction || !IsWithin(ReplanningDistance) || environmentSlotDestination!.CharacterInteraction == Character)
            return;

        newInteraction = false;
        ReleaseSpot();
        StopAllRoutines();
        sequence.Run();
    }

    public void CheckRotation()
    {
        if (!IsWithin(TurningDistance) || !environmentSlotDestination!.rotateToPivot)
            return;

        var (body, wanted) = (Character.Transform, environmentSlotDestination.GetTransformDestination().Rotation);
        body.Rotation = Rotations.TurnTowards(body.Rotation, wanted, DegreesPerSecond * Clock.DeltaTime);
    }

    public void GoToAction() => WalkTo(environmentSlotDestination!.GetTransformDestination(), () =>
    {
        // Short of her spot she would wait where nobody is meant to, in the way of another's view: she chooses again instead.
        if (!IsWithin(ArrivalDistance))
        {
            ReleaseSpot();
            sequence.Run();
            return;
        }

        StartRoutine(StepOntoSpot());
    });

    /// <summary>She plays one of the spot's animations. A held character's step ends at once, while she still plays it.</summary>
    public void SetAnimation()
    {
        if (stop)
            sequence.ItemComplete();
        StartRoutine(Act(Rng.Pick(environmentSlotDestination!.Animations), completes: !stop));
    }

    public void FinishAction()
    {
        // A client who shows her wish stays where she was found, so that a tap meant for her still finds her there.
        if (WaitsForTap)
        {
            sequence.ItemComplete();
            return;
        }

        ReleaseSpot();
        CompleteRandomActionsList();
        if (NextInteractionList.Count > 0)
            NextInteractionList.RemoveAt(0);
        sequence.ItemComplete();
    }

    public void ResetSequence()
    {
        Agent.AvoidancePriority = basePriority;
        if (!completeList)
            _callback?.Invoke();
        else if (stop)
            needRestartSequence = true;
        else
            sequence.Run();
    }

    public void StopInteraction()
    {
        Enabled = false;
        MovementHandler?.Stop();
    }

    /// <summary>Holds her while she is selected.</summary>
    public void Stop() => stop = true;

    public void Restart()
    {
        stop = false;
        if (!needRestartSequence)
            return;

        needRestartSequence = false;
        sequence.Run();
    }

    /// <summary>Says what she does when her cycle ends without repeating.</summary>
    public void WaitToFinishDestination(Action? callback) => _callback = callback ?? _callback;

    public void WalkTo(Transform destination, Action arrived) => StartRoutine(Walk(destination, arrived));

    private IEnumerator FindSpot()
    {
        for (CheckActionList(); environmentSlotDestination is null; CheckActionList())
        {
            yield return null;
            if (completeList)
                continue;

            ResetSequence();
            yield break;
        }

        sequence.ItemComplete();
    }

    private IEnumerator Walk(Transform destination, Action arrived)
    {
        // While she is pinned her agent is off the mesh, and takes no orders.
        while (!Agent.IsOnMesh)
            yield return null;

        // Her legs outlive this routine if she is put away, so their callback only leaves word.
        var isThere = false;
        MovementHandler!.SetDestination(destination, () => isThere = true);
        while (!isThere)
            yield return null;
        arrived();
    }

    // Her legs stop her a little short of her spot, on the side that she came from, and there she could stand in the view of another who
    // waits: her last steps take her onto it.
    private IEnumerator StepOntoSpot()
    {
        var spot = environmentSlotDestination!.GetTransformDestination();
        while (spot.IsAlive() && Agent.IsOnMesh)
        {
            var at = Character.Transform.Position;
            var wanted = new Vector3(spot.Position.X, at.Y, spot.Position.Z);
            var left = Vector3.Distance(at, wanted);
            if (left <= Settled)
                break;
            var step = SettlingSpeed * Clock.DeltaTime;
            Character.Transform.Position = left <= step ? wanted : at + (wanted - at) * (step / left);
            yield return null;
        }

        arrived = true;
        Agent.AvoidancePriority = 0;
        newInteraction = true;
        sequence.ItemComplete();
    }

    // A step that has already ended is not ended again: by then the sequence waits on a later one.
    private IEnumerator Act(AnimationInfo act, bool completes)
    {
        var animation = Character.GetPlugin<QELAnimationStatesHandler>();
        animation?.SetTriggerAnim(act.AnimationTriggerIn);
        yield return Wait.Seconds(act.In + (act.Loop ? act.LoopMin : 0));
        if (act.Out != 0 && act.AnimationTriggerIn != "")
        {
            animation?.SetTriggerAnim(act.AnimationTriggerOut);
            yield return Wait.Seconds(act.Out);
        }

        if (completes)
            sequence.ItemComplete();
    }

    private bool WaitsForTap => IsSettled && !stop && Unit.GetPlugin<ClientPlugin>() is { CanBeTapped: true, ExitInProgres: false };

    private bool IsWithin(float distance) =>
        Agent.IsOnMesh && environmentSlotDestination.IsAlive()
        && Vector3.Distance(Character.Transform.Position, environmentSlotDestination.GetTransformDestination().Position) < distance;

    private void ReleaseSpot()
    {
        if (environmentSlotDestination is not null && AiMovementManager.Exists)
            AiMovementManager.Instance.Release(environmentSlotDestination);
        environmentSlotDestination = null;
        arrived = false;
    }
}
