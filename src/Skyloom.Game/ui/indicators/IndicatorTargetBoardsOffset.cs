using System.Numerics;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>A large target that is pointed at by its edge only while it is out of view.</summary>
public sealed class IndicatorTargetBoardsOffset : IndicatorTargetBoards
{
    [Serialized] private Vector3 offset;

    public override Vector3 GetPosition() => CurrentState == TargetState.OutOfCamera ? ClosestToLocation(offset) : Transform.Position;
}
