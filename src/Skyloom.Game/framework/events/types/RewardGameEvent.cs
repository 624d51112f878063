/*
 * Passes a Reward through a one-argument event. The caller, handle, reference and listener name
 * both the argument and the event class again, so replacing either type means changing them
 * together.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;

namespace com.QVX.GameEvents;

/// <summary>An event that carries a reward.</summary>
public sealed class RewardGameEvent : GameEvent1<Reward>
{
    public override string arg0label => "reward";
}

public sealed class RewardGameEventCaller : GameEvent1Caller<Reward, RewardGameEvent>;

public sealed class RewardGameEventHandle : GameEvent1Handle<Reward, RewardGameEvent>;

public sealed class RewardGameEventRef : GameEvent1Ref<RewardGameEvent, Reward>;

public sealed class RewardGameEventListener : GameEvent1Listener<Reward, RewardGameEvent, RewardGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Reward>;
}
