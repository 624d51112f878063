/*
 * Binds the generic two-argument event to a worn object and a list of strings for the outfit.
 * Caller, handle and listener must keep the same types in the same order, or they no longer fit
 * the event.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.PresetsSystem;

/// <summary>Tells of one preset that was put on, and of the whole outfit that it belongs to.</summary>
public sealed class DressableEntityDressGameEvent : GameEvent2<PresetObject, List<string>>
{
    public override string arg0label => "preset";
    public override string arg1label => "allPresets";
}

public sealed class DressableEntityDressGameEventCaller : GameEvent2Caller<PresetObject, List<string>, DressableEntityDressGameEvent>;

public sealed class DressableEntityDressGameEventHandle : GameEvent2Handle<PresetObject, List<string>, DressableEntityDressGameEvent>;

public sealed class DressableEntityDressGameEventListener
    : GameEvent2Listener<PresetObject, List<string>, DressableEntityDressGameEvent, DressableEntityDressGameEventListener.UEvt>
{
    /// <summary>
    /// The listener's base takes this list as a type argument, so its types have to follow the
    /// event's.
    /// </summary>
    public sealed class UEvt : CallbackList<PresetObject, List<string>>;
}
