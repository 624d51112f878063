using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for a gesture event with a point and a flag, whatever they are.</summary>
public sealed class Vector2BoolGameEventWaitCondition
    : WaitGameEvent2Condition<Vector2BoolGameEvent, Vector2BoolGameEventHandle, Vector2, bool>
{
    protected override bool EventReceived(in ContentCall call, Vector2BoolGameEvent evt, Vector2 arg1, bool arg2) => true;
}
