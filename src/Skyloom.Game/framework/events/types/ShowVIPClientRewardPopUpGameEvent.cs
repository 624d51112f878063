/*
 * Sends a bool and a Message together through the event and its caller, handle, reference and
 * listener. The bool comes first throughout, so a callback takes the flag before the message.
 */
using Skyloom.Engine.Content;
using ZAV.Messaging;

namespace com.QVX.Common.GameEvents;

/// <summary>Asks for the reward popup of a chat message, saying whether the reward is the tutorial's.</summary>
public sealed class ShowVIPClientRewardPopUpGameEvent : GameEvent2<bool, Message>
{
    /// <summary>
    /// A bare bool does not show what it means, so the label carries that: true stands for the
    /// tutorial's reward.
    /// </summary>
    public override string arg0label => "ftueReward";

    public override string arg1label => "message";
}

public sealed class ShowVIPClientRewardPopUpGameEventCaller : GameEvent2Caller<bool, Message, ShowVIPClientRewardPopUpGameEvent>;

public sealed class ShowVIPClientRewardPopUpGameEventHandle : GameEvent2Handle<bool, Message, ShowVIPClientRewardPopUpGameEvent>;

public sealed class ShowVIPClientRewardPopUpGameEventRef : GameEvent2Ref<ShowVIPClientRewardPopUpGameEvent, bool, Message>;

public sealed class ShowVIPClientRewardPopUpGameEventListener
    : GameEvent2Listener<bool, Message, ShowVIPClientRewardPopUpGameEvent, ShowVIPClientRewardPopUpGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<bool, Message>;
}
