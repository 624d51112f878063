/*
 * Keeps a second index, from transform to target, beside the registry it inherits, so that a
 * target can be found or made from a bare transform. Registering a transform reuses the object's
 * IndicatorTarget or adds one with a made-up identity, and the two reaction hooks keep the index
 * in step. Unregistering by transform also destroys a target whose identity was made here.
 */
using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>The registry of indicator targets. It can make a target of any object, such as a button built at run time.</summary>
public sealed class IndicatorTargetsList : AssetRegisterer<IndicatorTarget, IDAsset>
{
    [Serialized] private IDAssetGameEvent OnTargetDeactivationRequest = null!;
    [Serialized] private IndicatorTargetConfig defaultConfig = null!;

    private readonly Dictionary<Transform, IndicatorTarget> _registeredTransforms = [];
    private readonly List<IDAsset> dynamicIds = [];
    private int _dynamicIdsMade;

    public IndicatorTarget? GetIndicatorTargetByTransform(Transform transform) => _registeredTransforms.GetValueOrDefault(transform);

    public void Register(Transform transform)
    {
        if (_registeredTransforms.ContainsKey(transform))
            return;

        if (transform.SceneObject.Get<IndicatorTarget>() is not { } target)
        {
            // Identities are equal by name, so each needs a name of its own.
            dynamicIds.Add(Create<IDAsset>($"{name} {++_dynamicIdsMade}"));
            target = transform.SceneObject.Add<IndicatorTarget>();
            target.Init(this, defaultConfig, dynamicIds[^1]);
        }

        // Init switches the new target off and on, which may already have registered it, so the
        // index is asked again before registering.
        if (!_registeredTransforms.ContainsKey(transform))
            Register(target);
    }

    public void Unregister(Transform transform)
    {
        if (GetIndicatorTargetByTransform(transform) is not { referenceID: { } id } target)
            return;

        Unregister(target);
        // Only identities made by Register are in this list, so a target that came with its own
        // identity is unregistered but keeps its component.
        if (dynamicIds.Remove(id))
        {
            target.Destroy();
            id.Destroy();
        }
    }

    public void ClearUnusedDynamicIds() => dynamicIds.RemoveAll(id => !Exists(id));

    protected override void ReactToRegistration(IndicatorTarget item) => _registeredTransforms[item.Transform] = item;

    protected override void ReactToUnregistration(IndicatorTarget item)
    {
        if (item.CurrentState != IndicatorTarget.TargetState.Deactivated)
            OnTargetDeactivationRequest.Raise(item.referenceID!);
        _registeredTransforms.Remove(item.Transform);
    }
}
