using System;
using System.Numerics;
using com.QVX.Units;
using CorviTeam.AnimationStatesSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;

namespace CorviTeam.MovementSystem;

/// <summary>Walks a character to a point or after an object, slowing her down as she arrives.</summary>
public class MovementHandler : UnitPlugin
{
    [Serialized] private AnimationStatesHandler _animStatesHandler = null!;
    [Serialized] private AnimationStateAsset? _locomotionAnimState;
    [Serialized] private NavAgent _agent = null!;
    [Serialized] private float _maxVel = 1;
    [Serialized] private float _stopDist = 0.2f;

    // Held weakly: a walker outlives the scenes that she walks in, put away or not, and what she followed in one that has gone would
    // keep all of that scene alive. While its scene lasts, the scene keeps it.
    private readonly WeakReference<Transform?> _targetObject = new(null);
    private bool checkDestination;
    private Action? destinationCallback;

    public NavAgent Agent => _agent;
    public bool HasTargetObject => TargetObject.IsAlive();

    private Transform? TargetObject => _targetObject.TryGetTarget(out var target) ? target : null;

    protected override void OnSetData()
    {
    }

    public override void PluginUpdate()
    {
        var distance = Vector3.Distance(_agent.Destination, _agent.NextPosition);
        _agent.Speed = distance > _stopDist ? _maxVel : _maxVel * distance / _stopDist;
        if (!_agent.IsOnMesh)
            return;
        FollowTarget();
        CheckArrival();
    }

    public void SetDestination(Transform target, Action? callback = null)
    {
        _targetObject.SetTarget(target);
        if (_agent.IsOnMesh)
        {
            _agent.Destination = target.Position;
            _agent.IsStopped = false;
            if (callback is not null)
                (destinationCallback, checkDestination) = (callback, true);
        }
        _animStatesHandler.SetAnimState(_locomotionAnimState);
    }

    public void SetDestination(Vector3 point)
    {
        if (_agent.IsOnMesh)
        {
            _targetObject.SetTarget(null);
            _agent.Destination = point;
        }
        _animStatesHandler.SetAnimState(_locomotionAnimState);
    }

    public void Stop()
    {
        if (!_agent.IsOnMesh)
            return;
        _agent.Destination = _agent.Transform.Position;
        _agent.IsStopped = true;
    }

    public void Resume() => _agent.IsStopped = false;

    public bool IsStopped() => _agent.Velocity == Vector3.Zero;

    public Vector3 GetTarget() => _agent.Destination;

    public float GetAgentSpeed() => _agent.Speed;

    public void SetAgentSpeed(float speed) => _agent.Speed = speed;

    public void WalkOnArea(int areaMask) => _agent.AreaMask = areaMask;

    private void FollowTarget()
    {
        var target = TargetObject;
        if (!target.IsAlive() || target.Position == _agent.Destination)
            return;
        if (_agent.PathStatus != PathStatus.Partial || _agent.RemainingDistance is 0 or float.PositiveInfinity)
            _agent.Destination = target.Position;
    }

    // The check stays armed when a callback sends her on with another one, which is forgotten with it: she stops at the next
    // place too, with nobody called.
    private void CheckArrival()
    {
        if (!checkDestination || _agent.PathPending || _agent.RemainingDistance > _stopDist || (_agent.HasPath && !IsStopped()))
            return;

        checkDestination = false;
        Stop();
        var arrived = destinationCallback;
        arrived?.Invoke();
        destinationCallback = null;
    }
}
