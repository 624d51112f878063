using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>Moves the real cameras on and below its object to the live virtual camera, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    private List<Camera> _cameras = [];
    private CameraPose _blendedFrom;
    private CameraPose _unscripted;
    private float _blendSeconds;

    [Shorthand] public BlendDefinition DefaultBlend { get; set; } = new();

    public VirtualCamera? LiveCamera { get; private set; }

    /// <summary>None once the view has arrived.</summary>
    public BlendDefinition? ActiveBlend { get; private set; }

    public bool IsBlending => ActiveBlend is not null;

    private CameraPose Shown { get; set; }

    protected override void OnCreate() => _cameras = GetAllInChildren<Camera>();

    protected override void OnEnable()
    {
        Shown = _unscripted = new CameraPose(Transform.Position, Transform.Rotation, Get<Camera>()?.FieldOfView ?? 0);
        World.Current.System<CameraSystem>().Brain = this;
    }

    protected override void OnDisable()
    {
        var system = World.Current.System<CameraSystem>();
        if (system.Brain == this)
            system.Brain = null;
    }

    internal void Show(VirtualCamera? live, List<CameraOverride> overrides, float deltaTime)
    {
        _blendSeconds += deltaTime;
        if (live is not null && live != LiveCamera)
        {
            // A camera that is gone went with its scene, and a flight from where that scene was would mean nothing.
            Begin(LiveCamera.IsAlive() ? DefaultBlend : null, _unscripted);
            LiveCamera = live;
        }

        if (live is not null)
            _unscripted = _blendedFrom.Towards(live.Refresh(), ActiveBlend?.ShareAfter(_blendSeconds) ?? 1);
        if (_blendSeconds >= ActiveBlend?.Time)
            ActiveBlend = null;

        Shown = _unscripted;
        var leading = LiveCamera.IsAlive() ? LiveCamera : null;
        foreach (var claim in overrides)
        {
            if (claim.Weight > 0 && claim.Camera.IsAlive())
                Shown = Shown.Towards(claim.Camera.Refresh(), claim.Weight);
            if (claim.Weight >= 0.5f && claim.Camera.IsAlive())
                leading = claim.Camera;
        }

        Transform.Position = Shown.Position;
        Transform.Rotation = Shown.Rotation;
        var sight = SightOf(leading);
        foreach (var camera in _cameras)
            (camera.FieldOfView, camera.Sight) = (Shown.FieldOfView, sight);
    }

    // That of the view which has the larger share of what is shown, from where the real camera is.
    private ClearSight? SightOf(VirtualCamera? view)
    {
        if (view is not { KeepsClear.Bits: not 0 } || !view.LookAt.IsAlive())
            return null;

        return new ClearSight(
            Shown.Position, view.LookAt.Position + view.LookOffset, view.KeepsClear, ClearSight.FigureOf(view.LookAt, view.KeepsClear));
    }

    internal void BlendFromShown(float seconds) => Begin(new BlendDefinition { Time = seconds }, _unscripted = Shown);

    private void Begin(BlendDefinition? blend, CameraPose from)
    {
        ActiveBlend = blend;
        _blendedFrom = from;
        _blendSeconds = 0;
    }
}
