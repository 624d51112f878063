using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>A virtual camera that circles an object, between a low ring and a high one.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    [Serialized] public Transform Around { get; set; } = null!;

    /// <summary>Degrees round the object, clockwise from above. At 0 the camera is behind it.</summary>
    [Serialized] public float XAxis { get; set; }

    /// <summary>From the low ring (0) to the high one (1).</summary>
    [Serialized] public float YAxis { get; set; } = 0.5f;

    /// <summary>Radius and height.</summary>
    [Serialized] public Vector2 LowRing { get; set; } = new(4, 0.5f);

    [Serialized] public Vector2 HighRing { get; set; } = new(4, 2);

    protected override void Place()
    {
        var ring = Vector2.Lerp(LowRing, HighRing, YAxis);
        var turn = Around.Rotation * Rotations.Euler(0, XAxis, 0);
        Transform.Position = Around.Position + Vector3.Transform(new Vector3(0, ring.Y, -ring.X), turn);
    }
}
