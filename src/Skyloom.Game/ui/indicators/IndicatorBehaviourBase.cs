/*
 * Ties an indicator to the target whose identity equals targetId and turns that target's events
 * into hook calls. The activated and deactivated events are heard from creation to destruction,
 * the refreshed event only while a target is followed. Activation stores the target and picks the
 * hooks for its state; each refresh then runs the update hook, after exchanging the hooks if the
 * state has changed. The events carry the targets of other indicators too, so every handler
 * compares identities first. Subclasses override the hooks to place or show something.
 */
using System;
using com.QVX.Common;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>Follows one target, running the enter, update and exit hooks of the state that it is in.</summary>
public abstract class IndicatorBehaviourBase : RegisteredComponent<IndicatorManager, IndicatorBehaviourBase, IDAsset>, IIndicator,
    IConfigurable<IndicatorBehaviourBase, IndicatorConfigurable, IndicatorConfigurable.IndicatorFields>
{
    [Serialized] private IDAsset? targetId;

    public IDAsset? TargetId => targetId;
    [Serialized] private IndicatorConfigurable config = null!;
    [Serialized] private bool gameObjectActiveByDefault;
    [Serialized] private IndicatorTargetsList? _listOfTargets;

    private IndicatorTarget? currentIndicatorTarget;
    private Action<IndicatorTarget>? UpdateIndicator;
    /// <summary>
    /// Exit hook of the state entered last, kept because the target already holds its new state
    /// when this one is left.
    /// </summary>
    private Action<IndicatorTarget>? LeftState;

    public IndicatorConfigurable Config => config;

    public Transform? TargetTransform => currentIndicatorTarget?.Transform;

    protected override void OnCreate()
    {
        // Fills the register list only if none is set yet.
        if (IndicatorManager.Exists)
            _registerList ??= IndicatorManager.Instance;
        // Listening is not tied to enabling, because Deactivate turns the object off and it must
        // still hear the activation that shows it again.
        config.OnTargetActivated.AddEventListener(ReactToActivation);
        config.OnTargetDeactivated.AddEventListener(ReactToDeactivation);
        SceneObject.SetActive(gameObjectActiveByDefault);
    }

    protected override void OnDestroy()
    {
        config.OnTargetActivated.RemoveEventListener(ReactToActivation);
        config.OnTargetDeactivated.RemoveEventListener(ReactToDeactivation);
        StopFollowing();
    }

    public virtual void Init(IndicatorConfigurable? config) => this.config = config ?? this.config;

    public virtual void ChangeConfig(IndicatorConfigurable? config) => Init(config);

    public void ChangeTarget(IDAsset? id)
    {
        if (id == targetId)
            return;

        // Must come before targetId changes: ReactToDeactivation ignores a target whose identity
        // differs from targetId, and the refresh listener would stay attached.
        if (currentIndicatorTarget is not null)
            ReactToDeactivation(currentIndicatorTarget);
        targetId = id;
        if (_listOfTargets?[id] is not { } target)
            return;

        // A target that is already active raised its activation before this indicator followed it,
        // so that step is made up for here.
        if (target.CurrentState == IndicatorTarget.TargetState.Deactivated)
            SceneObject.SetActive(gameObjectActiveByDefault);
        else
            ReactToActivation(target);
    }

    public virtual void Activate(IndicatorTarget target) => SceneObject.SetActive(true);

    public virtual void Deactivate(IndicatorTarget target) => SceneObject.SetActive(false);

    protected virtual void EnterOnCamera(IndicatorTarget target) { }

    protected virtual void UpdateOnCamera(IndicatorTarget target) { }

    protected virtual void ExitOnCamera(IndicatorTarget target) { }

    protected virtual void EnterOutOfCamera(IndicatorTarget target) { }

    protected virtual void UpdateOutOfCamera(IndicatorTarget target) { }

    protected virtual void ExitOutOfCamera(IndicatorTarget target) { }

    protected virtual void EnterOutOfBounds(IndicatorTarget target) { }

    protected virtual void UpdateOutOfBounds(IndicatorTarget target) { }

    protected virtual void ExitOutOfBounds(IndicatorTarget target) { }

    private void ReactToActivation(IndicatorTarget target)
    {
        if (target.referenceID != targetId)
            return;

        // Ends any earlier following first, so that a repeated activation does not add the refresh
        // listener twice.
        StopFollowing();
        currentIndicatorTarget = target;
        config.OnTargetRefreshed.AddEventListener(ReactToRefresh);
        // A target activated again after a deactivation is still in the Deactivated state here, so
        // no hook is chosen; the enter hook runs at the first refresh that brings a new state.
        RefreshHooks(target);
        UpdateIndicator?.Invoke(target);
    }

    private void ReactToDeactivation(IndicatorTarget target)
    {
        if (target.referenceID != targetId)
            return;

        // TargetTransform still gives the target while Deactivate runs; StopFollowing clears it.
        Deactivate(target);
        StopFollowing();
    }

    private void ReactToRefresh(IndicatorTarget target)
    {
        if (target.referenceID != targetId)
            return;

        // Refreshes also arrive at intervals without a change, and those must not run the exit and
        // enter hooks again.
        if (target.HasChanged)
            RefreshHooks(target);
        UpdateIndicator?.Invoke(target);
    }

    // The handle is shared with other behaviours and counts its listeners, so each removal must match an addition.
    private void StopFollowing()
    {
        if (currentIndicatorTarget is not null)
            config.OnTargetRefreshed.RemoveEventListener(ReactToRefresh);
        currentIndicatorTarget = null;
    }

    private void RefreshHooks(IndicatorTarget target)
    {
        // The old state is left before the new one is entered. Clearing both hooks matters where
        // no case below applies: a target that goes out of view with ShowOffScreen false gets its
        // on-camera exit, then no update until the state changes again.
        LeftState?.Invoke(target);
        (LeftState, UpdateIndicator) = (null, null);
        switch (target.CurrentState)
        {
            case IndicatorTarget.TargetState.OnCamera when target.Config.ShowOnScreen:
                (LeftState, UpdateIndicator) = (ExitOnCamera, UpdateOnCamera);
                EnterOnCamera(target);
                break;
            case IndicatorTarget.TargetState.OutOfCamera when target.Config.ShowOffScreen:
                (LeftState, UpdateIndicator) = (ExitOutOfCamera, UpdateOutOfCamera);
                EnterOutOfCamera(target);
                break;
            // Agrees with IndicatorSight.IsTooFar, which takes a limit of 0 or less as no limit.
            case IndicatorTarget.TargetState.OutOfBounds when target.Config.MaxDistance > 0:
                (LeftState, UpdateIndicator) = (ExitOutOfBounds, UpdateOutOfBounds);
                EnterOutOfBounds(target);
                break;
        }
    }
}
