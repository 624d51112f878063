/*
 * Binds the one-argument event types to ClientVIP, so the compiler rejects a listener or raiser
 * built for another argument type.
 */
using ClientSystem;
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>An event about a VIP.</summary>
public sealed class ClientVIPGameEvent : GameEvent1<ClientVIP>
{
    public override string arg0label => "ClientVIP";
}

public sealed class ClientVIPGameEventCaller : GameEvent1Caller<ClientVIP, ClientVIPGameEvent>;

public sealed class ClientVIPGameEventHandle : GameEvent1Handle<ClientVIP, ClientVIPGameEvent>;

/// <summary>
/// Lets a field raise or hear the event without being a component or holding callbacks itself.
/// </summary>
public sealed class ClientVIPGameEventRef : GameEvent1Ref<ClientVIPGameEvent, ClientVIP>;

public sealed class ClientVIPGameEventListener : GameEvent1Listener<ClientVIP, ClientVIPGameEvent, ClientVIPGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<ClientVIP>;
}
