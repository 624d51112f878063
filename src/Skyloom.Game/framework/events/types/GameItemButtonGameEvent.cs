/*
 * Carries a picker's scroll item as the argument of a one-argument event, with matching types to
 * raise it, refer to it and listen to it.
 */
using Skyloom.Engine.Content;
using Vestora.Dressing;

namespace com.QVX.Common.GameEvents;

/// <summary>An event about one button of a preset picker.</summary>
public sealed class GameItemButtonGameEvent : GameEvent1<QELPresetsScrollItem>
{
    public override string arg0label => "QELPresetsScrollItem";
}

public sealed class GameItemButtonGameEventCaller : GameEvent1Caller<QELPresetsScrollItem, GameItemButtonGameEvent>;

public sealed class GameItemButtonGameEventHandle : GameEvent1Handle<QELPresetsScrollItem, GameItemButtonGameEvent>;

public sealed class GameItemButtonGameEventRef : GameEvent1Ref<GameItemButtonGameEvent, QELPresetsScrollItem>;

/// <summary>
/// Nests its own callback list and passes it to its base, so the Response field has a concrete type
/// that can be created with new().
/// </summary>
public sealed class GameItemButtonGameEventListener
    : GameEvent1Listener<QELPresetsScrollItem, GameItemButtonGameEvent, GameItemButtonGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<QELPresetsScrollItem>;
}
