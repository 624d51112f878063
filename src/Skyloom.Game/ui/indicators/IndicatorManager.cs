/*
 * Runs one routine for each active target. A request event leads to Activate, which records the
 * identity, announces the target and starts Refresh; in each frame that routine sets the target's
 * state from its distance and its place on the screen, and raises OnTargetRefreshed on a change or
 * when the waiting time is over. Deactivate undoes this and resets the state. ActiveTarget and
 * _refreshing are keyed by the same identities and must change together.
 */
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>Works out in every frame whether each active target is in view, and tells the behaviours that follow it.</summary>
public class IndicatorManager : SingletonRegisterer<IndicatorManager, IndicatorBehaviourBase, IDAsset>
{
    [Serialized] private IDAssetGameEventHandle OnTargetActivationRequest = new();
    [Serialized] private IDAssetGameEventHandle OnTargetDeactivationRequest = new();
    [Serialized] private IndicatorTargetGameEvent OnTargetRefreshed = null!;
    [Serialized] private IndicatorTargetGameEvent OnTargetActivated = null!;
    [Serialized] private IndicatorTargetGameEvent OnTargetDeactivated = null!;
    [Serialized] private IndicatorTargetsList _listOfTargets = null!;
    [Serialized] private Transform? _currentCamera;

    /// <summary>
    /// Kept so that Deactivate can stop the routine of one target without touching the others.
    /// </summary>
    private readonly Dictionary<IDAsset, Routine> _refreshing = [];

    public List<IDAsset> ActiveTarget { get; } = [];

    public virtual Transform? CurrentCamera
    {
        // A camera that is gone is replaced by the main camera's transform at the next read; the
        // result is null if there is no main camera.
        get => _currentCamera.IsAlive() ? _currentCamera : _currentCamera = Camera.Main?.Transform;
        set => _currentCamera = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnTargetActivationRequest.AddEventListener(Activate);
        OnTargetDeactivationRequest.AddEventListener(Deactivate);
    }

    protected override void OnDisable()
    {
        OnTargetActivationRequest.RemoveEventListener(Activate);
        OnTargetDeactivationRequest.RemoveEventListener(Deactivate);
    }

    public virtual void Activate(IDAsset id)
    {
        if (TargetOf(id) is not { } target)
            return;

        // A second activation would start another routine for the same target and overwrite the
        // stored one, which could then no longer be stopped.
        if (ActiveTarget.Contains(id))
        {
            Log.Info($"{id} is already activated.");
            return;
        }

        // The identity goes in first, since Refresh loops only while it is listed. The
        // announcement precedes the routine so that behaviours are listening when the first change
        // of state is raised.
        ActiveTarget.Add(id);
        OnTargetActivated.Raise(target);
        _refreshing[id] = StartRoutine(Refresh(id, target));
    }

    public virtual void Deactivate(IDAsset id)
    {
        if (TargetOf(id) is not { } target)
            return;

        if (!ActiveTarget.Remove(id))
        {
            Log.Info($"{id} is not activated.");
            return;
        }

        OnTargetDeactivated.Raise(target);
        // The routine has to end before the state is reset below, or another pass could overwrite
        // the reset.
        if (_refreshing.Remove(id, out var routine))
            routine.Stop();

        // So that its next activation counts as a change, and its indicator shows again.
        target.CurrentState = IndicatorTarget.TargetState.Deactivated;
    }

    protected virtual void RefreshTransform(IndicatorTarget target)
    {
        // Without a camera nothing can be judged, and the target keeps its last state.
        if (Camera.Main is not { } camera || CurrentCamera is not { } eye)
            return;

        var position = target.GetPosition();
        // Distance is tested first, so a target 12 units away with a MaxDistance of 10 is out of
        // bounds even when it lies within the view. It is measured from CurrentCamera, while the
        // view is that of the main camera.
        if (IndicatorSight.IsTooFar(position, eye.Position, target.Config.MaxDistance))
            target.CurrentState = IndicatorTarget.TargetState.OutOfBounds;
        else
            RefreshTargetFromScreenPosition(target, camera.WorldToViewport(position));
    }

    /// <summary>
    /// The position is in pixels here: x = 960 on a screen 1920 wide becomes 0.5, which is in view.
    /// No distance limit applies.
    /// </summary>
    protected virtual void RefreshRectTransform(IndicatorTarget target) =>
        RefreshTargetFromScreenPosition(target, IndicatorSight.ViewportPointOfPixel(target.Transform.Position));

    /// <summary>
    /// Points exactly on the edge, at 0 or 1, count as in view; a negative Z does not.
    /// IndicatorManagerRender overrides this to ask renderers instead.
    /// </summary>
    protected virtual void RefreshTargetFromScreenPosition(IndicatorTarget target, Vector3 point) =>
        target.CurrentState = IndicatorSight.IsInView(point) ? IndicatorTarget.TargetState.OnCamera : IndicatorTarget.TargetState.OutOfCamera;

    private IndicatorTarget? TargetOf(IDAsset id)
    {
        if (!_listOfTargets.Exists(id))
            Log.Info($"{id} is not registered.");
        // An unknown identity is logged above, and the callers stop when the lookup gives null.
        return _listOfTargets[id];
    }

    private IEnumerator Refresh(IDAsset id, IndicatorTarget target)
    {
        // Decided once per activation, so moving an active target to another kind of canvas does
        // not switch the test.
        var onScreenCanvas = IndicatorSight.IsOnScreenCanvas(target.Transform);
        for (var timer = 0f; ActiveTarget.Contains(id); timer += Clock.DeltaTime)
        {
            if (onScreenCanvas)
                RefreshRectTransform(target);
            else
                RefreshTransform(target);

            // A change is passed on at once, otherwise the target's Waiting must be exceeded. With
            // Waiting at 0.05 and frames of 0.02 seconds, the timer reads 0.02, 0.04 and 0.06, so
            // the third frame after a refresh raises the next.
            if (target.HasChanged || target.Waiting < timer)
            {
                timer = 0;
                OnTargetRefreshed.Raise(target);
            }

            yield return null;
        }
    }
}
