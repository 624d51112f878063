/*
 * Keeps a character walking between places that are requested and announced through game events.
 * UpdatePosition notes the agent's speed while she is under way, and once she is near Destination
 * or standing still it halts her and raises the request. SetDestination takes the answer and puts
 * the noted speed back. Enabling registers the walker after a delay, and disabling unregisters it.
 */
using System.Collections;
using System.Numerics;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.HumanoidSystems.MovementSystem;

/// <summary>The walker of a townsperson: it goes where its manager sends it, and asks for another place once it is there.</summary>
public class MoveWithOutClick : ClickToMove
{
    private const float RegistrationDelay = 1.4f;

    [Serialized] private AIMovementComponentGameEvent? _aiMovementComponent;
    [Serialized] private AIMovementComponentGameEvent? _aiMovementComponentUnregister;
    [Serialized] private AIMovementComponentGameEvent? _setNewDestination;
    [Serialized] private DistrictGameItem? _districtGameItem;
    [Serialized] private float distanceToChangeDestination = 5;

    /// <summary>
    /// Latches after a request or a disable, so that UpdatePosition asks once per stop and not on
    /// each call.
    /// </summary>
    private bool stoppedByDisable;
    private float _agentMaxVelocity;
    private Routine? _registration;

    public Vector3 Destination { get; set; }
    public float DistanceToChangeDestination => distanceToChangeDestination;

    protected override void OnEnable() => _registration = StartRoutine(RegisterLater());

    protected override void OnDisable()
    {
        stoppedByDisable = true;
        _aiMovementComponentUnregister?.Raise(this);
        _registration?.Stop();
    }

    public void SetHood(DistrictGameItem? district) => _districtGameItem = district;

    public void SetDestination(Vector3 point)
    {
        Destination = point;
        stoppedByDisable = false;
        MovementHandler?.SetDestination(point);
        MovementHandler?.SetAgentSpeed(_agentMaxVelocity);
    }

    public virtual void UpdatePosition()
    {
        if (MovementHandler is not { } movement)
            return;

        if (Vector3.Distance(Transform.Position, Destination) > distanceToChangeDestination && !movement.IsStopped())
        {
            _agentMaxVelocity = movement.GetAgentSpeed();
            stoppedByDisable = false;
        }
        else if (!stoppedByDisable && _districtGameItem is not null)
        {
            // The agent is left at zero speed, which is why SetDestination has to restore
            // _agentMaxVelocity.
            movement.SetAgentSpeed(0);
            _setNewDestination?.Raise(this);
            stoppedByDisable = true;
        }
    }

    private IEnumerator RegisterLater()
    {
        yield return Wait.Seconds(RegistrationDelay);
        stoppedByDisable = false;
        // With no movement handler this compares null with 0, which is false, so no place is
        // requested, but the walker is still registered.
        if (MovementHandler?.GetAgentSpeed() == 0 && _districtGameItem is not null)
            _setNewDestination?.Raise(this);
        _aiMovementComponent?.Raise(this);
    }
}
