/*
 * Binds the generic one-argument event classes to HintIDAsset, so that raising, referring to,
 * handling and listening for a hint event share one concrete event type; the only behaviour added
 * here is the argument's label.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace Common.HintsSystem;

/// <summary>Carries the identity of a hint.</summary>
public sealed class HintGameEvent : GameEvent1<HintIDAsset>
{
    public override string arg0label => "hintID";
}

public sealed class HintGameEventGameEventCaller : GameEvent1Caller<HintIDAsset, HintGameEvent>;

public sealed class HintGameEventGameEventRef : GameEvent1Ref<HintGameEvent, HintIDAsset>;

public sealed class HintGameEventHandle : GameEvent1Handle<HintIDAsset, HintGameEvent>;

public sealed class HintGameEventListener : GameEvent1Listener<HintIDAsset, HintGameEvent, HintGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<HintIDAsset>;
}
