namespace Skyloom.Engine.Cameras;

/// <summary>A timeline's claim on the view, over whichever camera is live.</summary>
internal sealed class CameraOverride(VirtualCamera camera)
{
    public VirtualCamera Camera => camera;

    public float Weight { get; set; }
}
