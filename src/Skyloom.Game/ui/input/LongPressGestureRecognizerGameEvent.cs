/*
 * Closes the generic game-event types over LongPressGestureRecognizer, so that a held press can be
 * raised, referenced and listened to as one typed event. The types add only the argument's label
 * and the listener's callback list; raising and subscribing come from the generic bases.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>A press that has been held.</summary>
public sealed class LongPressGestureRecognizerGameEvent : GameEvent1<LongPressGestureRecognizer>
{
    public override string arg0label => "longPressGesture";
}

public sealed class LongPressGestureRecognizerGameEventCaller
    : GameEvent1Caller<LongPressGestureRecognizer, LongPressGestureRecognizerGameEvent>;

public sealed class LongPressGestureRecognizerGameEventHandle
    : GameEvent1Handle<LongPressGestureRecognizer, LongPressGestureRecognizerGameEvent>;

public sealed class LongPressGestureRecognizerGameEventListener
    : GameEvent1Listener<LongPressGestureRecognizer, LongPressGestureRecognizerGameEvent, LongPressGestureRecognizerGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<LongPressGestureRecognizer>;
}
