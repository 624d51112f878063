using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Something with a point that the cameras look at when they focus on it.</summary>
public interface ICameraLookAtPivotProvider
{
    Transform GetCameraPivot { get; }
}
