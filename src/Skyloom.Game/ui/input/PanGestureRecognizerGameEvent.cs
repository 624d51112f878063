/*
 * Gives drags a typed game event, whose caller, handle, reference and listener are closed over
 * PanGestureRecognizer. The recogniser itself is the argument, so a listener reads the drag from
 * it.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>A drag that has begun, moved or ended.</summary>
public sealed class PanGestureRecognizerGameEvent : GameEvent1<PanGestureRecognizer>
{
    public override string arg0label => "PanGesture";
}

public sealed class PanGestureRecognizerGameEventCaller : GameEvent1Caller<PanGestureRecognizer, PanGestureRecognizerGameEvent>;

public sealed class PanGestureRecognizerGameEventHandle : GameEvent1Handle<PanGestureRecognizer, PanGestureRecognizerGameEvent>;

/// <summary>
/// The event type comes before the argument type here, the reverse of the caller and the handle.
/// </summary>
public sealed class PanGestureRecognizerGameEventRef : GameEvent1Ref<PanGestureRecognizerGameEvent, PanGestureRecognizer>;

public sealed class PanGestureRecognizerGameEventListener
    : GameEvent1Listener<PanGestureRecognizer, PanGestureRecognizerGameEvent, PanGestureRecognizerGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<PanGestureRecognizer>;
}
