using com.QVX.Common.CustomGameEvents;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event with a flag, true or false.</summary>
public sealed class BoolGameEventWaitCondition : AnyRaiseWaitCondition<BoolGameEvent, BoolGameEventHandle, bool>;
