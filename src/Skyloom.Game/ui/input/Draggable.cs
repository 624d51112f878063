/*
 * Keeps the state of one drag, which goes from Finished to Begun, then to BeingDragged, and back
 * to Finished. The public methods check and change the state before they call the matching ReactTo
 * hook, so a hook already sees the new state.
 */
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>A scene object that follows the course of a drag which began on its collider.</summary>
public class Draggable : Component
{
    public enum DragState { Finished, Begun, BeingDragged }

    public DragState CurrentState { get; private set; }

    public virtual void OnDragBegun(PanGestureRecognizer pan)
    {
        // An object that is still held ignores a second beginning, so OnDragFinished has to run
        // before it can be picked up again.
        if (CurrentState != DragState.Finished)
            return;

        CurrentState = DragState.Begun;
        ReactToDragBegun(pan);
    }

    public virtual void OnBeingDragged(PanGestureRecognizer pan)
    {
        if (CurrentState == DragState.Finished)
            return;

        CurrentState = DragState.BeingDragged;
        ReactToDrag(pan);
    }

    public virtual void OnDragFinished(PanGestureRecognizer pan)
    {
        if (CurrentState == DragState.Finished)
            return;

        CurrentState = DragState.Finished;
        ReactToDragFinished(pan);
    }

    protected virtual void ReactToDragBegun(PanGestureRecognizer pan) => Log.Info("New drag over " + name);

    protected virtual void ReactToDrag(PanGestureRecognizer pan) => Log.Info(name + " is being dragged");

    protected virtual void ReactToDragFinished(PanGestureRecognizer pan) => Log.Info("Drag finished over " + name);
}
