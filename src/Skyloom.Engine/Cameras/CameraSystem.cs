using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>Chooses the live virtual camera once a frame, and has the brain show it.</summary>
internal sealed class CameraSystem : FrameSystem
{
    private readonly List<CameraOverride> _overrides = [];

    public override FramePhase Phase => FramePhase.Cameras;

    public List<VirtualCamera> Cameras { get; } = [];

    public CameraBrain? Brain { get; set; }

    public CameraOverride BeginOverride(VirtualCamera camera)
    {
        _overrides.Add(new CameraOverride(camera));
        return _overrides[^1];
    }

    public void EndOverrides(IEnumerable<CameraOverride> claims, float blendSeconds)
    {
        var wasShown = false;
        foreach (var claim in claims)
            wasShown |= _overrides.Remove(claim) && claim.Weight > 0;
        if (wasShown)
            Brain?.BlendFromShown(blendSeconds);
    }

    protected internal override void Run() => Brain?.Show(Choose(Brain.LiveCamera), _overrides, Clock.DeltaTime);

    // Among equals the live camera stays, so that a camera which merely appears does not take the view.
    private VirtualCamera? Choose(VirtualCamera? live)
    {
        var best = live is { IsActiveAndEnabled: true } ? live : null;
        foreach (var camera in Cameras)
        {
            if (best is null || camera.Priority > best.Priority)
                best = camera;
        }

        return best;
    }
}
