/*
 * Finds the target that belongs to a transform and raises a request with its identity, the kind of
 * request that IndicatorManager.Activate answers; if the transform, list, target or identity is
 * missing, nothing is raised.
 */
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.IndicatorTools;

/// <summary>Activates a target by its object, for callers that do not know its identity.</summary>
public sealed class ActivateIndicatorTargetByTransform : Component
{
    [Serialized] private IDAssetGameEvent OnTargetActivationRequest = null!;
    [Serialized] private IndicatorTargetsList? _listOfTargets;
    [Serialized] private Transform? _targetToActivate;

    public void ActivateTarget() => ActivateTarget(_targetToActivate);

    public void ActivateTarget(Transform? target)
    {
        if (target is not null && _listOfTargets?.GetIndicatorTargetByTransform(target)?.referenceID is { } id)
            OnTargetActivationRequest.Raise(id);
    }
}
