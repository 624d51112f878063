using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Input;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for a long press.</summary>
public sealed class LongPressGestureRecognizerGameEventWaitCondition
    : AnyRaiseWaitCondition<LongPressGestureRecognizerGameEvent, LongPressGestureRecognizerGameEventHandle, LongPressGestureRecognizer>;
