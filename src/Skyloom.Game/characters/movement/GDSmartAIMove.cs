/*
 * Steers the walkers that register with it through events. A walker asks for a destination, waits
 * for a random pause and is then sent to a randomly chosen spot. The list of used spots is shared
 * by all walkers, so they use up one common round. Registered walkers are also moved on from here
 * in each update.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.HumanoidSystems.MovementSystem;

/// <summary>Sends the walkers of a scene from spot to spot, using every spot once before any comes up again.</summary>
public sealed class GDSmartAIMove : Component
{
    [Serialized] private AIMovementComponentGameEventHandle _aiMovementComponent = new();
    [Serialized] private AIMovementComponentGameEventHandle _aiMovementComponentUnregister = new();
    [Serialized] private AIMovementComponentGameEventHandle _aiSetNewDestination = new();
    [Serialized] private List<Transform> _pivotsSpots = [];
    [Serialized] private IdleTimeRange idleTimeRange = new();

    private readonly List<MoveWithOutClick> _componentsList = [];
    /// <summary>
    /// Indices of the spots given out in the current round.
    /// </summary>
    private readonly List<int> _excluderList = [];

    protected override void OnEnable()
    {
        _aiMovementComponent.AddEventListener(RegisterAI);
        _aiMovementComponentUnregister.AddEventListener(UnregisterAI);
        _aiSetNewDestination.AddEventListener(SetNewDestination);
    }

    protected override void OnDisable()
    {
        // Ends the pauses still running, so that no walker is sent off after the manager is
        // disabled.
        StopAllRoutines();
        _aiMovementComponent.RemoveEventListener(RegisterAI);
        _aiMovementComponentUnregister.RemoveEventListener(UnregisterAI);
        _aiSetNewDestination.RemoveEventListener(SetNewDestination);
        // Goes backwards because UnregisterAI removes from the list that is being walked.
        for (var i = _componentsList.Count - 1; i >= 0; i--)
            UnregisterAI(_componentsList[i]);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _componentsList.Count && _componentsList[i].IsAlive(); i++)
            _componentsList[i].UpdatePosition();
    }

    public void RegisterAI(MoveWithOutClick walker) => _componentsList.Add(walker);

    public void UnregisterAI(MoveWithOutClick walker) => _componentsList.Remove(walker);

    public void SetNewDestination(MoveWithOutClick walker) => StartRoutine(SendAfterPause(walker));

    public int GetRandomExcludeNumber(int min, int max)
    {
        // Starts a new round once all indices are used; this count fits a min of 0, which is what
        // the caller passes. The last spot of one round may be the first of the next.
        if (_excluderList.Count >= max)
            _excluderList.Clear();
        var number = Rng.Range(min, max);
        // A used number is replaced by a pick from those left. With 3 spots and [0, 2] used,
        // rolling 2 leaves only 1. The list then holds 3 entries and is cleared on the next call.
        // That clearing also ensures that at least one number is left to pick.
        if (_excluderList.Contains(number))
            number = Rng.Pick(Enumerable.Range(min, max - min).Except(_excluderList).ToList());
        _excluderList.Add(number);
        return number;
    }

    private IEnumerator SendAfterPause(MoveWithOutClick walker)
    {
        yield return Wait.Seconds(Rng.Range(idleTimeRange.min, idleTimeRange.max));
        // Checked after the pause, since the walker may have been destroyed meanwhile. With no
        // spots it just stays where it is.
        if (walker.IsAlive() && _pivotsSpots.Count > 0)
            walker.SetDestination(_pivotsSpots[GetRandomExcludeNumber(0, _pivotsSpots.Count)].Position);
    }

    /// <summary>How long a walker stands before it goes on, in seconds.</summary>
    public sealed class IdleTimeRange
    {
        public float max;
        public float min;
    }
}
