/*
 * Closes the generic event bases over IDAsset: the caller, handle and listener name
 * IDAssetGameEvent as their event type, so each is bound to this event class at compile time.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.Core;

/// <summary>An event that carries any identity.</summary>
public sealed class IDAssetGameEvent : GameEvent1<IDAsset>
{
    public override string arg0label => "id";
}

public sealed class IDAssetGameEventCaller : GameEvent1Caller<IDAsset, IDAssetGameEvent>;

public sealed class IDAssetGameEventHandle : GameEvent1Handle<IDAsset, IDAssetGameEvent>;

public sealed class IDAssetGameEventListener : GameEvent1Listener<IDAsset, IDAssetGameEvent, IDAssetGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<IDAsset>;
}
