/*
 * Turns an agent's velocity into animator parameters in two steps. PluginUpdate brings the
 * velocity into the agent's own axes and scales it, and OnLateUpdate writes the stored result. A
 * separate turn parameter is written once each time she sets off, not continuously.
 */
using System.Numerics;
using com.QVX.Units;
using CorviTeam.AnimationStatesSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Navigation;

namespace CorviTeam.MovementSystem;

/// <summary>Tells the animator how fast, and which way, a character's agent is moving.</summary>
public class MovementAnimationHandler : UnitPlugin
{
    [Serialized] private AnimationStatesHandler _animStatesHandler = null!;
    [Serialized] private AnimationParameterAsset? _velXParameter;
    [Serialized] private AnimationParameterAsset? _velYParameter;
    [Serialized] private AnimationParameterAsset? _velXYParameter;
    [Serialized] private AnimationParameterAsset? _rotationParameter;
    [Serialized] private NavAgent _agent = null!;
    [Serialized] private float multi = 1;
    [Serialized] private float minMagToTurn = 0.1f;

    private Vector3 cVel;
    private bool checkRot;
    private Quaternion lastRotation = Quaternion.Identity;

    protected override void OnSetData()
    {
    }

    public override void PluginUpdate()
    {
        var rotation = _agent.Transform.LocalRotation;
        cVel = Vector3.Transform(_agent.Velocity, Quaternion.Inverse(_agent.Transform.Rotation)) * multi;
        // Armed by a slow update and used up by the first fast one, so the turn direction is
        // chosen only at the start of a walk.
        if (checkRot && cVel.Length() > minMagToTurn)
        {
            // The sign of Y gives the side: from forward (0,0,1) to (1,0,0) the cross product is
            // (0,1,0), so 1 is sent. No turn gives 0 and also sends 1.
            var turn = Vector3.Cross(Vector3.Transform(Vector3.UnitZ, lastRotation), Vector3.Transform(Vector3.UnitZ, rotation));
            _animStatesHandler.SetFloat(_rotationParameter, turn.Y < 0 ? -1 : 1);
            checkRot = false;
        }
        else if (cVel.Length() < minMagToTurn)
        {
            checkRot = true;
        }
        lastRotation = rotation;
    }

    protected override void OnLateUpdate()
    {
        _animStatesHandler.SetFloat(_velXParameter, cVel.X);
        _animStatesHandler.SetFloat(_velYParameter, cVel.Z);
        _animStatesHandler.SetFloat(_velXYParameter, cVel.Length());
    }
}
