/*
 * Exposes a drag to callbacks set from outside, each list invoked after the base class has handled
 * the same stage. The base class ignores a call that does not fit its state, but the callbacks run
 * all the same.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;

namespace Vestora.UI;

/// <summary>A draggable that runs a callback list at each stage of a drag.</summary>
public sealed class ActionDraggable : Draggable
{
    public CallbackList onDragBegun = new();
    public CallbackList onBeingDragged = new();
    public CallbackList onDragFinished = new();

    public override void OnDragBegun(PanGestureRecognizer pan)
    {
        base.OnDragBegun(pan);
        onDragBegun.Invoke();
    }

    public override void OnBeingDragged(PanGestureRecognizer pan)
    {
        base.OnBeingDragged(pan);
        onBeingDragged.Invoke();
    }

    public override void OnDragFinished(PanGestureRecognizer pan)
    {
        base.OnDragFinished(pan);
        onDragFinished.Invoke();
    }
}
