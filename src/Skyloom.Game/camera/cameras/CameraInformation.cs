using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Knows the point of a plane that the main camera sees at a given place in its view.</summary>
public sealed class CameraInformation : Singleton<CameraInformation>
{
    [Serialized] private float xViewPoint;
    [Serialized] private float yViewPoint;

    /// <summary>The plane passes through it, and faces the way it does.</summary>
    [Serialized] private SceneObject pivotPlane = null!;

    private Plane _plane;

    /// <summary>Keeps its value while the view misses the plane.</summary>
    public Vector3 Hit { get; private set; }

    protected override void OnEnable()
    {
        if (pivotPlane.IsAlive())
            _plane = Planes.Through(pivotPlane.Transform.Position, pivotPlane.Transform.Forward);
    }

    protected override void OnUpdate() => Hit = Camera.Main?.ViewportToRay(new Vector2(xViewPoint, yViewPoint)).Meets(_plane) ?? Hit;

    public void ResfresPositionObjetive(Vector2 position) => Hit = Camera.Main?.ScreenToRay(position).Meets(_plane) ?? Hit;
}
