using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace com.QVX.Varnhold.Game;

/// <summary>A bare rig for trying out a map: its object moves so that the ground stays under the held pointer.</summary>
public sealed class QuickCameraTest : Component
{
    [Serialized] private BoxCollider? _limits;
    [Serialized] private MathPlane _plane = null!;

    private Vector3 _lastMousePos;

    protected override void OnUpdate()
    {
        var pointer = new Vector3(Pointer.Position, 0);
        if (Pointer.IsHeld && _plane.IsMouseInPlane(pointer))
        {
            if (!Pointer.WentDown)
                Transform.Position -= _plane.GetMousePosition(pointer) - _plane.GetMousePosition(_lastMousePos);
            _lastMousePos = pointer;
        }

        if (_limits.IsAlive())
            Transform.Position = _limits.Bounds.ClosestPoint(Transform.Position);
    }
}
