using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Asks for a sound that comes from no object in particular, as timelines and graphs do.</summary>
public sealed class TLPlayGameEvent : GameEvent1<SoundEvent>
{
    public override string arg0label => "id";
}

public sealed class TLPlayGameEventCaller : GameEvent1Caller<SoundEvent, TLPlayGameEvent>;

public sealed class TLPlayGameEventHandle : GameEvent1Handle<SoundEvent, TLPlayGameEvent>;

public sealed class TLPlayGameEventListener
    : GameEvent1Listener<SoundEvent, TLPlayGameEvent, TLPlayGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<SoundEvent>;
}
