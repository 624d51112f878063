/*
 * Raises its caller's event when touched, and does nothing if no caller is set.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A touchable that raises an event.</summary>
public sealed class GameEvtCallerTouchable : Touchable
{
    [Shorthand] private GameEventCaller? evtCaller;

    protected override void TouchReaction(Hit hit) => evtCaller?.Raise();
}
