/*
 * Ties the generic one-argument event, caller, handle and listener to PresetGameItem, so that the
 * four types work with one another and carry the same payload. Their behaviour comes from the base
 * classes; only the argument's label is overridden here.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace Vestora.CustomGameEvents;

/// <summary>Tells of a preset that the player pressed or took off.</summary>
public sealed class PresetGameItemGameEvent : GameEvent1<PresetGameItem>
{
    public override string arg0label => "presetGameItem";
}

public sealed class PresetGameItemGameEventCaller : GameEvent1Caller<PresetGameItem, PresetGameItemGameEvent>;

public sealed class PresetGameItemGameEventHandle : GameEvent1Handle<PresetGameItem, PresetGameItemGameEvent>;

public sealed class PresetGameItemGameEventListener
    : GameEvent1Listener<PresetGameItem, PresetGameItemGameEvent, PresetGameItemGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<PresetGameItem>;
}
