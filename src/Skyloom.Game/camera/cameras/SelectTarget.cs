/*
 * At each release of the pointer, casts a ray from the main camera and switches the handler's
 * focus by the result. A hit while already focused changes nothing, so going from one object to
 * another takes a tap on nothing in between.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Focuses a rig on whatever is tapped, and lets go at a tap on nothing.</summary>
public sealed class SelectTarget : Component
{
    [Serialized] private CameraStateHandler _handler = null!;
    [Serialized] private LayerMask _layerMask;

    protected override void OnUpdate()
    {
        if (!Pointer.WentUp || Camera.Main is not { } camera)
            return;

        // Colliders outside _layerMask are not found, so tapping one counts as a tap on nothing.
        var found = Rays.Cast(camera.ScreenToRay(Pointer.Position), out var hit, float.PositiveInfinity, _layerMask);
        if (_handler.IsFocused && !found)
            _handler.SetUnfocused();
        else if (!_handler.IsFocused && found)
            _handler.SetFocused(hit.Collider.Transform);
    }
}
