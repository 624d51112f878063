/*
 * Carries a whole list of SavableIdAsset as its single argument, so one raise can name several
 * objects. The caller, handle and listener close over the same list type.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using CorviTeam.RuntimeSavableSystem;
using Skyloom.Engine.Content;

namespace Vestora.CustomGameEvents;

/// <summary>Names the objects to be saved or restored.</summary>
public sealed class SavableIdsGameEvent : GameEvent1<List<SavableIdAsset>>
{
    public override string arg0label => "id";
}

public sealed class SavableIdsGameEventCaller : GameEvent1Caller<List<SavableIdAsset>, SavableIdsGameEvent>;

public sealed class SavableIdsGameEventHandle : GameEvent1Handle<List<SavableIdAsset>, SavableIdsGameEvent>;

public sealed class SavableIdsGameEventListener
    : GameEvent1Listener<List<SavableIdAsset>, SavableIdsGameEvent, SavableIdsGameEventListener.UEvt>
{
    /// <summary>
    /// A callback gets the list as one argument and has to loop over it itself.
    /// </summary>
    public sealed class UEvt : CallbackList<List<SavableIdAsset>>;
}
