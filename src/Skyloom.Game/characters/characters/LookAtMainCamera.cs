using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

/// <summary>Keeps its object turned towards the main camera.</summary>
public sealed class LookAtMainCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
