/*
 * Turns the reports of a pan into game events and into calls on the Draggables under the point
 * where it began. If the interface blocks that point, validDrag stays false and the rest of the
 * pan is silent. The draggables are chosen once, at the beginning, and let go when the pan stops
 * executing or the gesture is disabled.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;

namespace Vestora.UI;

/// <summary>Reports drags that begin on the scene, and drags what lay under their beginning.</summary>
public sealed class DragGestureController : GestureController<PanGestureRecognizer>
{
    [Serialized] private bool UIBlocks;

    private readonly List<Draggable> draggables = [];
    private bool validDrag;

    public override byte Order => 40;

    public override void EnableGesture(bool enable)
    {
        base.EnableGesture(enable);

        // The end of this drag will not be heard, and its draggables could never be picked up again.
        if (!enable && GetGesture() is { } gesture)
            LetGo(gesture);
    }

    protected override void GestureCallback(PanGestureRecognizer gesture)
    {
        if (gesture.State == GestureState.Began)
        {
            Begin(gesture);
            return;
        }

        if (!validDrag)
            return;

        Raise(gesture);
        if (gesture.State != GestureState.Executing)
            LetGo(gesture);
        // LetGo has emptied the list if the pan has just ended, so nothing is dragged after its
        // finish. The index also copes with a callback that disables the gesture and so clears the
        // list.
        for (var i = 0; i < draggables.Count; i++)
            draggables[i].OnBeingDragged(gesture);
    }

    private void Begin(PanGestureRecognizer gesture)
    {
        // Null means blocked. An empty list is still a valid drag, which raises events but moves
        // nothing.
        if (SceneHits<Draggable>(gesture.Focus, UIBlocks) is not { } hits)
            return;

        Raise(gesture);
        foreach (var draggable in hits.SelectMany(hit => hit.Target.GetAll<Draggable>()))
        {
            draggables.Add(draggable);
            draggable.OnDragBegun(gesture);
        }

        validDrag = true;
    }

    private void LetGo(PanGestureRecognizer gesture)
    {
        Draggable[] held = [.. draggables];
        draggables.Clear();
        validDrag = false;
        foreach (var draggable in held)
            draggable.OnDragFinished(gesture);
    }

    private void Raise(PanGestureRecognizer gesture) => EventOrLog<PanGestureRecognizerGameEvent>("Lanza evento de drag")?.Raise(gesture);
}
