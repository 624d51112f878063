/*
 * Compares the trigger and visitor pairs found at this fixed step with those of the step before,
 * and reports the differences to listeners. Colliders add and remove themselves as they are
 * enabled and disabled. All pairs are gathered before any listener is called, so a listener may
 * switch colliders without disturbing the search, and departures are told before arrivals.
 */
using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Physics;

/// <summary>Knows the enabled colliders, and at each fixed step tells triggers' listeners who is inside.</summary>
internal sealed class CollisionSystem : FrameSystem
{
    /// <summary>
    /// Pairs have a direction: two triggers that detect each other's layers give two entries.
    /// </summary>
    private readonly List<(Collider Trigger, Collider Visitor)> _inside = [];
    private readonly List<(Collider Trigger, Collider Visitor)> _before = [];

    private enum Contact { Entered, Stayed, Left }

    public override FramePhase Phase => FramePhase.FixedStep;

    public List<Collider> Colliders { get; } = [];

    protected internal override void Run()
    {
        _before.Clear();
        _before.AddRange(_inside);
        _inside.Clear();
        foreach (var trigger in Colliders)
        {
            if (trigger.IsTrigger)
                FindVisitors(trigger);
        }

        foreach (var pair in _before)
        {
            if (!_inside.Contains(pair))
                Tell(pair.Trigger, pair.Visitor, Contact.Left);
        }

        // A pair also present in the previous step has stayed; otherwise it is new.
        foreach (var pair in _inside)
            Tell(pair.Trigger, pair.Visitor, _before.Contains(pair) ? Contact.Stayed : Contact.Entered);
    }

    private static void Tell(Collider trigger, Collider visitor, Contact contact)
    {
        var components = trigger.SceneObject.Components;
        // Both colliders are checked again before each component, because a listener may have
        // disabled one. The remaining listeners then hear nothing, not even of a departure.
        for (var i = 0; i < components.Count && trigger.IsActiveAndEnabled && visitor.IsActiveAndEnabled; i++)
        {
            if (components[i] is not (ITriggerListener listener and Component { IsActiveAndEnabled: true }))
                continue;

            Guarded.Invoke(
                contact switch
                {
                    Contact.Entered => static (listener, other) => listener.OnTriggerEntered(other),
                    Contact.Stayed => static (listener, other) => listener.OnTriggerStayed(other),
                    _ => static (listener, other) => listener.OnTriggerLeft(other),
                },
                listener,
                visitor);
        }
    }

    private void FindVisitors(Collider trigger)
    {
        foreach (var visitor in Colliders)
        {
            if (visitor != trigger && trigger.Detects.Contains(visitor.SceneObject.Layer) && trigger.Overlaps(visitor))
                _inside.Add((trigger, visitor));
        }
    }
}
