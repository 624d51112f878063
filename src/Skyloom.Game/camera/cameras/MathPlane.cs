using System.Numerics;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>The plane on which its object stood when created, for finding the point under the pointer.</summary>
public sealed class MathPlane : Component
{
    private Plane _plane;

    protected override void OnCreate() => _plane = Planes.Through(Transform.Position, Transform.Up);

    public bool IsMouseInPlane(Vector3 screenPos) => PointUnder(screenPos) is not null;

    public Vector3 GetMousePosition(Vector3 screenPos) => PointUnder(screenPos) ?? Vector3.Zero;

    private Vector3? PointUnder(Vector3 screenPos) => Camera.Main?.ScreenToRay(screenPos.AsVector2()).Meets(_plane);
}
