/*
 * Passes the state hooks of IndicatorBehaviourBase on to callback lists, leaving out the target.
 * The base class chooses the hook: enter when a state begins, update straight after it and at each
 * later refresh, and exit when another state replaces it.
 */
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Leaves it to content what happens at each turn of its target's state.</summary>
public sealed class CallbackActionsIndicatorBehaviour : IndicatorBehaviourBase
{
    [Serialized] private CallbackList OnActivate = new();
    [Serialized] private CallbackList OnDeactivate = new();
    /// <summary>
    /// The on-camera and out-of-camera lists run only if the target's config has ShowOnScreen or
    /// ShowOffScreen set, and the out-of-bounds lists only if its MaxDistance is above 0.
    /// </summary>
    [Serialized] private CallbackList OnEnterOnCamera = new();
    [Serialized] private CallbackList OnUpdateOnCamera = new();
    [Serialized] private CallbackList OnExitOnCamera = new();
    [Serialized] private CallbackList OnEnterOutOfCamera = new();
    [Serialized] private CallbackList OnUpdateOutOfCamera = new();
    [Serialized] private CallbackList OnExitOutOfCamera = new();
    [Serialized] private CallbackList OnEnterOutOfBounds = new();
    [Serialized] private CallbackList OnUpdateOutOfBounds = new();
    [Serialized] private CallbackList OnExitOutOfBounds = new();

    public override void Activate(IndicatorTarget target) => OnActivate.Invoke();

    /// <summary>
    /// The base version, which hides the object, is not called, so the object stays active unless a
    /// callback turns it off.
    /// </summary>
    public override void Deactivate(IndicatorTarget target) => OnDeactivate.Invoke();

    protected override void EnterOnCamera(IndicatorTarget target) => OnEnterOnCamera.Invoke();

    protected override void UpdateOnCamera(IndicatorTarget target) => OnUpdateOnCamera.Invoke();

    protected override void ExitOnCamera(IndicatorTarget target) => OnExitOnCamera.Invoke();

    protected override void EnterOutOfCamera(IndicatorTarget target) => OnEnterOutOfCamera.Invoke();

    protected override void UpdateOutOfCamera(IndicatorTarget target) => OnUpdateOutOfCamera.Invoke();

    protected override void ExitOutOfCamera(IndicatorTarget target) => OnExitOutOfCamera.Invoke();

    protected override void EnterOutOfBounds(IndicatorTarget target) => OnEnterOutOfBounds.Invoke();

    protected override void UpdateOutOfBounds(IndicatorTarget target) => OnUpdateOutOfBounds.Invoke();

    protected override void ExitOutOfBounds(IndicatorTarget target) => OnExitOutOfBounds.Invoke();
}
