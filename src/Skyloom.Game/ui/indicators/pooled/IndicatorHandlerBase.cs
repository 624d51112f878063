/*
 * Runs a pool of indicators, with at most one in use for each wanted identity. IndicatorActivated
 * adds the identity to targetsActives and takes an indicator from the pool; each update then
 * refreshes the indicators in use, retries the identities that have none, and last deals with a
 * lost target. An identity can stand in targetsActives without an entry in
 * _IDhandlerIndicatorList, and that is how a target is awaited. Indicators move between two
 * parents, and the inactive parent hides the idle ones.
 */
using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>Shows one pooled indicator for each of its targets. A target that is not there yet, or has gone, can be awaited.</summary>
public class IndicatorHandlerBase : Component, IRegistrable<HandlerIDAsset>
{
    [Serialized] private HandlerIDAsset _id = null!;
    [Serialized] private IndicatorObjectBase indicatorTemplate = null!;
    [Serialized] private TypeIndicator targetDisabledBehaviour;
    [Serialized] private TypeIndicator targetNullBehaviour;
    [Serialized] private SceneObject poolParentDeactivate = null!;
    [Serialized] private SceneObject poolParentActivate = null!;
    [Serialized] private SceneActionReferenceListAsset _sceneActionReferenceListlist = null!;

    private readonly List<IndicatorObjectBase> poolIndicatorsDeactivate = [];
    private readonly List<IDAsset> targetsActives = [];
    private readonly Dictionary<IDAsset, IndicatorObjectBase> _IDhandlerIndicatorList = [];

    /// <summary>What becomes of a target whose object is inactive or gone.</summary>
    public enum TypeIndicator
    {
        destroy = 0,
        search = 1,
    }

    public HandlerIDAsset referenceID => _id;

    // These mean what they do in an IndicatorTargetConfig.
    [Serialized] public float MaxDistance { get; private set; }
    [Serialized] public float LerpSpeed { get; private set; }
    [Serialized] public float OnScreenLapse { get; private set; }
    [Serialized] public float OffScreenLapse { get; private set; }
    [Serialized] public float OutOfRangeLapse { get; private set; }
    [Serialized] public bool ShowOnScreen { get; private set; }
    [Serialized] public bool ShowOffScreen { get; private set; }

    protected override void OnEnable()
    {
        IndicatorManagerPro.Instance.Register(this);
        HandleOnEnable();
    }

    protected override void OnDisable()
    {
        HandleOnDisable();
        // The manager may be destroyed before this handler, and then there is nothing to
        // unregister from.
        if (IndicatorManagerPro.Exists)
            IndicatorManagerPro.Instance.Unregister(this);
    }

    protected override void OnUpdate()
    {
        UpdateIndicatorsState();
        CheckIndicatorsValidity();
    }

    public void IndicatorActivated(IDAsset id) => SearchToActivate(id, force: false);

    public void IndicatorDeactivated(IDAsset id) => SearchToDeactivate(id, removeFromTargets: true);

    public void SearchToActivate(IDAsset id, bool force)
    {
        // A new identity is added and given an indicator. A known one is passed over, unless force
        // is set and it has no indicator, which is the awaited case that UpdateIndicatorsState
        // retries.
        if (!targetsActives.Contains(id))
            targetsActives.Add(id);
        else if (!force || _IDhandlerIndicatorList.ContainsKey(id))
            return;

        // The last idle indicator is reused, and the template is copied only when none is idle.
        // TargetId has to be set before RegisterActivateIndicator, which uses it as the dictionary
        // key.
        var indicator = poolIndicatorsDeactivate is [.., var idle] ? idle : indicatorTemplate.Instantiate(poolParentDeactivate.Transform);
        (indicator.Handler, indicator.TargetId) = (this, id);
        // The transform may be null here. CheckIndicatorsValidity then finds the indicator lost,
        // and targetNullBehaviour decides whether the identity is kept.
        RegisterActivateIndicator(indicator, TransformOf(id));
    }

    /// <summary>An awaited target has no indicator to put away, but is forgotten all the same.</summary>
    public void SearchToDeactivate(IDAsset id, bool removeFromTargets)
    {
        if (_IDhandlerIndicatorList.TryGetValue(id, out var indicator))
            UnregisterDeactivateIndicator(indicator);
        if (removeFromTargets)
            targetsActives.Remove(id);
    }

    public void RegisterActivateIndicator(IndicatorObjectBase indicator, Transform? target)
    {
        poolIndicatorsDeactivate.Remove(indicator);
        _IDhandlerIndicatorList[indicator.TargetId!] = indicator;
        indicator.TargetTransform = target;
        indicator.Transform.SetParent(poolParentActivate.Transform, keepWorldPlacement: false);
    }

    public void UnregisterDeactivateIndicator(IndicatorObjectBase indicator)
    {
        indicator.Transform.SetParent(poolParentDeactivate.Transform, keepWorldPlacement: false);
        poolIndicatorsDeactivate.Add(indicator);
        _IDhandlerIndicatorList.Remove(indicator.TargetId!);
        // Forget clears TargetId, so it has to follow the removal that uses it as a key.
        indicator.Forget();
    }

    public void UpdateIndicatorsState()
    {
        for (var i = targetsActives.Count - 1; i >= 0; i--)
        {
            var id = targetsActives[i];
            if (_IDhandlerIndicatorList.TryGetValue(id, out var indicator))
            {
                if (!indicator.TargetNull)
                    UpdateIndicatorState(id);
            }
            else if (TransformOf(id).IsAlive())
            {
                SearchToActivate(id, force: true);
            }
        }
    }

    public void UpdateIndicatorState(IDAsset id)
    {
        var indicator = _IDhandlerIndicatorList[id];
        // Read before the refresh below, so the lapse is that of the state before this update. For
        // Deactivated, -1 lets the reaction through without a wait.
        var waiting = indicator.CurrentState switch
        {
            IndicatorObjectBase.TargetState.OnCamera => OnScreenLapse,
            IndicatorObjectBase.TargetState.OutOfCamera => OffScreenLapse,
            IndicatorObjectBase.TargetState.OutOfBounds => OutOfRangeLapse,
            _ => -1,
        };

        if (IndicatorSight.IsOnScreenCanvas(indicator.TargetTransform!))
            indicator.RefreshRectTransform(id);
        else
            indicator.RefreshTransform(id);

        // With a lapse of 0.5 and updates 0.2 seconds apart, the timer reads 0.2, 0.4 and 0.6 on
        // the updates after a refresh, so the third one refreshes again. A change of state does
        // not wait for the lapse.
        if (indicator.Timer > waiting || indicator.HasChanged)
        {
            indicator.Timer = 0;
            indicator.OnTargetRefreshedReaction(id);
        }

        indicator.Timer += Clock.DeltaTime;
    }

    /// <summary>Deals with one lost target at most.</summary>
    public void CheckIndicatorsValidity()
    {
        for (var i = targetsActives.Count - 1; i >= 0; i--)
        {
            var id = targetsActives[i];
            if (_IDhandlerIndicatorList.TryGetValue(id, out var indicator) && (indicator.TargetNull || indicator.TargetDisabled))
            {
                // A target without a transform also counts as disabled, so TargetNull is asked
                // first to choose the right behaviour.
                ObjectiveValidityCheck(id, indicator.TargetNull ? targetNullBehaviour : targetDisabledBehaviour);
                return;
            }
        }
    }

    /// <summary>
    /// With search, the identity stays in targetsActives, and a later update gives it an indicator
    /// again if its transform is alive.
    /// </summary>
    public void ObjectiveValidityCheck(IDAsset id, TypeIndicator behaviour) => SearchToDeactivate(id, behaviour == TypeIndicator.destroy);

    protected virtual void HandleOnEnable()
    {
        if (!poolParentDeactivate.IsActive)
            return;

        poolParentDeactivate.SetActive(false);
        Log.Warning($"Deactivate {poolParentDeactivate.name} because it is an object that must be deactivated.");
    }

    protected virtual void HandleOnDisable() { }

    private Transform? TransformOf(IDAsset id) => _sceneActionReferenceListlist[id]?.GetTransform();
}
