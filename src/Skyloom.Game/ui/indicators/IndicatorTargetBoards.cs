using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>A large target, which is pointed at where its collider comes closest to a location.</summary>
public class IndicatorTargetBoards : IndicatorTarget
{
    [Serialized] private Transform location = null!;

    public override Vector3 GetPosition() => ClosestToLocation(Vector3.Zero);

    /// <summary>Without a collider, the target's own position.</summary>
    protected Vector3 ClosestToLocation(Vector3 offset)
    {
        if (Get<Collider>() is { } collider)
            return collider.ClosestPoint(location.Position + offset);

        Log.Info("No contiene Collider");
        return Transform.Position;
    }
}
