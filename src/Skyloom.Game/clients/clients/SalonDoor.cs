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

    /// <summary>Only a client whom a manager has registered is reported, found by the trigger that she carries.</summary>
    private void Report(Collider visitor)
    {
        if (RegisteredWith(visitor) is { referenceID: { } id })
            _callbackIdAsset.Invoke(id);
        else
            Log.Error("Character not register as client, entering in salon...");
    }

    private static ClientPluginBase? RegisteredWith(Collider trigger) =>
        (ClientManager.Exists ? ClientManager.Instance.Registered.Find(client => client.DoorTrigger == trigger) : null)
        ?? (ClientPluginBase?)(ClientVIPManager.Exists ? ClientVIPManager.Instance.Registered.Find(vip => vip.DoorTrigger == trigger) : null);

    /// <summary>Callbacks that are given the client's identity.</summary>
    public sealed class CallbackId : CallbackList<IDAsset>;
}
