using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>A view that the real camera can take. Of the enabled ones, that with the highest priority is live.</summary>
public class VirtualCamera : Component
{
    [Serialized] public int Priority { get; set; }
    [Serialized] public float FieldOfView { get; set; } = 26;

    /// <summary>What it keeps in the middle of the view. Without one it faces as its object does.</summary>
    [Serialized] public Transform? LookAt { get; set; }

    /// <summary>Moves the point that it looks at, along the world's axes.</summary>
    [Serialized] public Vector3 LookOffset { get; set; }

    /// <summary>
    /// Layers on which nothing may stand between it and what it looks at, such as passers-by in front of a close-up: while it is
    /// shown, the real cameras leave out what would.
    /// </summary>
    [Serialized] public LayerMask KeepsClear { get; set; }

    /// <summary>Places and aims its object for this frame.</summary>
    public CameraPose Refresh()
    {
        Place();
        if (LookAt.IsAlive())
            Transform.LookAt(LookAt.Position + LookOffset);
        return new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected virtual void Place()
    {
    }

    protected override void OnEnable() => World.Current.System<CameraSystem>().Cameras.Add(this);

    protected override void OnDisable() => World.Current.System<CameraSystem>().Cameras.Remove(this);
}
