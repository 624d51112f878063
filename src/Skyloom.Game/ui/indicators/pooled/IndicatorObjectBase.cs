/*
 * Works out where a target stands in relation to the camera, and turns a change of that state into
 * hook calls. The handler sets TargetId and TargetTransform, calls one of the two refresh methods
 * on its updates to set CurrentState, and calls OnTargetRefreshedReaction when its timer or
 * HasChanged asks for it. LeftState and UpdateIndicator hold the hooks of the state entered last,
 * so a derived class overrides just the hooks it needs.
 */
using System;
using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>One indicator of a handler's pool. It runs the enter, update and exit hooks of the state that its target is in.</summary>
public class IndicatorObjectBase : Component, IIndicator
{
    private Action? UpdateIndicator;
    /// <summary>
    /// Forget leaves this in place, so the exit hook of the old target's state runs when the next
    /// target's first state is taken up.
    /// </summary>
    private Action? LeftState;

    public enum TargetState
    {
        Deactivated = 0,
        OnCamera = 1,
        OutOfCamera = 2,
        OutOfBounds = 3,
    }

    public IndicatorHandlerBase Handler { get; set; } = null!;
    public IDAsset? TargetId { get; set; }
    public Transform? TargetTransform { get; set; }
    public bool HasChanged { get; private set; }

    /// <summary>The seconds since the last refresh.</summary>
    public float Timer { get; set; }

    public TargetState CurrentState
    {
        get;
        // The old value is compared before it is replaced. HasChanged speaks of the last
        // assignment alone: setting OnCamera twice from Deactivated gives true and then false, so
        // the reaction has to run before the next assignment.
        set => (HasChanged, field) = (value != field, value);
    }

    public bool TargetNull => !TargetTransform.IsAlive();
    public bool TargetDisabled => TargetTransform?.SceneObject.IsActiveInHierarchy != true;

    public Vector3 GetPosition() => TargetTransform!.Position;

    /// <summary>Its next target then counts as a change, and is jumped to rather than approached from this one.</summary>
    public void Forget() => (TargetId, TargetTransform, CurrentState) = (null, null, TargetState.Deactivated);

    public void RefreshTransform(IDAsset id)
    {
        if (Camera.Main is not { } camera)
            return;

        if (IndicatorSight.IsTooFar(GetPosition(), camera.Transform.Position, Handler.MaxDistance))
            CurrentState = TargetState.OutOfBounds;
        else
            RefreshTargetFromScreenPosition(id, camera.WorldToViewport(GetPosition()));
    }

    /// <summary>
    /// The position is read as pixels and no distance is tested, so this path does not lead to
    /// OutOfBounds.
    /// </summary>
    public void RefreshRectTransform(IDAsset id) => RefreshTargetFromScreenPosition(id, IndicatorSight.ViewportPointOfPixel(GetPosition()));

    public void RefreshTargetFromScreenPosition(IDAsset id, Vector3 point)
    {
        if (id == TargetId)
            CurrentState = IndicatorSight.IsInView(point) ? TargetState.OnCamera : TargetState.OutOfCamera;
    }

    public void OnTargetRefreshedReaction(IDAsset id)
    {
        if (id != TargetId)
            return;

        if (HasChanged)
            RefreshUpdateDelegate();
        UpdateIndicator?.Invoke();
    }

    public void RefreshUpdateDelegate()
    {
        // The old state's exit hook runs before the new state's enter hook. Both delegates are
        // then cleared, so a state that matches no case below, such as OnCamera with ShowOnScreen
        // off, has no update hook to run.
        LeftState?.Invoke();
        (LeftState, UpdateIndicator) = (null, null);
        switch (CurrentState)
        {
            case TargetState.OnCamera when Handler.ShowOnScreen:
                (LeftState, UpdateIndicator) = (ExitOnCamera, UpdateOnCamera);
                EnterOnCamera();
                break;
            case TargetState.OutOfCamera when Handler.ShowOffScreen:
                (LeftState, UpdateIndicator) = (ExitOutOfCamera, UpdateOutOfCamera);
                EnterOutOfCamera();
                break;
            case TargetState.OutOfBounds when Handler.MaxDistance > 0:
                (LeftState, UpdateIndicator) = (ExitOutOfBounds, UpdateOutOfBounds);
                EnterOutOfBounds();
                break;
        }
    }

    protected virtual void EnterOnCamera() { }

    protected virtual void UpdateOnCamera() { }

    protected virtual void ExitOnCamera() { }

    protected virtual void EnterOutOfCamera() { }

    protected virtual void UpdateOutOfCamera() { }

    protected virtual void ExitOutOfCamera() { }

    protected virtual void EnterOutOfBounds() { }

    protected virtual void UpdateOutOfBounds() { }

    protected virtual void ExitOutOfBounds() { }
}
