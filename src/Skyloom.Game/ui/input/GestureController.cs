/*
 * Creates a gesture recogniser, hands it to the GestureHub and forwards its state changes to
 * GestureCallback while gestureEnabled is true. InitGesture links this recogniser to those of
 * other controllers, so CreateGesture has to have run on all of them first. Derived controllers
 * override GestureCallback, and use SceneHits and EventOrLog to find what was hit and to raise
 * their own type of event.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>Owns a recogniser, and passes its reports on while the gesture is enabled.</summary>
public abstract class GestureController<T> : GestureControllerBase
    where T : GestureRecognizer, new()
{
    /// <summary>Each controller expects an event of its own type.</summary>
    [Shorthand] protected GameEventBase? OnGestureRegistered;

    [Serialized] private BoolGameEventHandle OnGestureEnabled = new();
    [Serialized] private List<GestureControllerBase> simultaneousExecutionAllowed = [];
    [Serialized] private List<GestureControllerBase> simultaneousExecutionNotAllowed = [];

    private T? gestureRecognizer;
    private bool gestureEnabled = true;

    protected override void OnEnable() => EnableGesture(true);

    protected override void OnDisable() => EnableGesture(false);

    protected override void OnDestroy()
    {
        // Listening lasts until the controller is destroyed, not until it is disabled, so the
        // event can still switch the gesture while the component is off.
        OnGestureEnabled.RemoveEventListener(EnableGesture);
        if (gestureRecognizer is not null)
            World.Current.System<GestureHub>().Remove(gestureRecognizer);
    }

    public override T? GetGesture() => gestureRecognizer;

    public override void CreateGesture()
    {
        var gesture = gestureRecognizer = new T();
        // The flag is read at each report, so disabling silences the recogniser without taking it
        // out of the hub.
        gesture.StateUpdated += _ =>
        {
            if (gestureEnabled)
                GestureCallback(gesture);
        };
        World.Current.System<GestureHub>().Add(gesture);
    }

    public override void InitGesture()
    {
        OnGestureEnabled.AddEventListener(EnableGesture);
        foreach (var other in GesturesOf(simultaneousExecutionNotAllowed))
            gestureRecognizer?.DisallowSimultaneous(other);
        foreach (var other in GesturesOf(simultaneousExecutionAllowed))
            gestureRecognizer?.AllowSimultaneous(other);
    }

    public virtual void EnableGesture(bool enable) => gestureEnabled = enable;

    protected virtual void GestureCallback(T gesture) => OnGestureRegistered?.Raise();

    /// <summary>The event to raise. Where none is set, the message is logged in its place.</summary>
    protected TEvent? EventOrLog<TEvent>(string message)
        where TEvent : GameEventBase
    {
        if (OnGestureRegistered is null)
            Log.Info(message);
        // The cast throws if the field holds an event of another type, so each controller must be
        // given the type it asks for.
        return (TEvent?)OnGestureRegistered;
    }

    /// <summary>The hits on scene objects that have the component; null if the interface is in the way and blocks.</summary>
    protected static List<Hit>? SceneHits<TComponent>(Vector2 point, bool interfaceBlocks)
        where TComponent : Component
    {
        var hits = new List<Hit>();
        HitTest.All(point, hits);
        // Interface hits are removed whether or not they block. With one of them and two scene
        // hits, a blocking call gives null, and any other goes on with the two.
        if (hits.RemoveAll(hit => hit.IsUi) > 0 && interfaceBlocks)
            return null;

        hits.RemoveAll(hit => hit.Target.Get<TComponent>() is null);
        return hits;
    }

    /// <summary>
    /// A controller whose gesture has not been created gives null, which OfType drops, so no link
    /// is made to it.
    /// </summary>
    private static IEnumerable<GestureRecognizer> GesturesOf(List<GestureControllerBase> controllers) =>
        controllers.Select(controller => controller.GetGesture()).OfType<GestureRecognizer>();
}
