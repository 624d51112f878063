using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace SalonScripts;

/// <summary>The salon's entrance: a trigger, lying across its own z axis, that reports each client who passes through it.</summary>
public sealed class SalonDoor : Component, ITriggerListener
{
    [Shorthand] private CallbackId _callbackIdAsset = new();

    private readonly Dictionary<Collider, bool> _cameFromInside = [];

    public void OnTriggerEntered(Collider other)
    {
        _cameFromInside[other] = IsInside(other);
        Report(other);
    }

    // Each report switches her touch, so somebody who is jostled back out of the doorway must be reported again.
    public void OnTriggerLeft(Collider other)
    {
        if (_cameFromInside.Remove(other, out var wasInside) && wasInside == IsInside(other))
            Report(other);
    }

    private bool IsInside(Collider visitor) => Transform.InverseTransformPoint(visitor.Transform.Position).Z > 0;

    private void Report(Collider visitor)
    {
        if (visitor.GetInParents<ClientPluginBase>() is { referenceID: { } id } client && client.DoorTrigger == visitor)
            _callbackIdAsset.Invoke(id);
        else
            Log.Error("Character not register as client, entering in salon...");
    }

    /// <summary>Callbacks that are given the client's identity.</summary>
    public sealed class CallbackId : CallbackList<IDAsset>;
}
