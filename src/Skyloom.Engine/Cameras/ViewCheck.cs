using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>Tells whether something stands between the virtual camera on its object and what that looks at.</summary>
public sealed class ViewCheck : Component
{
    private VirtualCamera? _camera;

    [Serialized] public LayerMask Against { get; set; }

    public VirtualCamera Camera => _camera ??= Get<VirtualCamera>()!;

    public bool IsObscured()
    {
        if (!Camera.LookAt.IsAlive())
            return false;

        // Cast outwards, so that the collider that the target is inside does not count.
        var target = Camera.LookAt.Position;
        var toCamera = Camera.Refresh().Position - target;
        return toCamera != Vector3.Zero && Rays.Cast(new Ray(target, Vector3.Normalize(toCamera)), out _, toCamera.Length(), Against);
    }
}
