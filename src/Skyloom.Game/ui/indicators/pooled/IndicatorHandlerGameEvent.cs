/*
 * Carries a pair of identities, the handler first and the target second, as the arguments of a
 * game event. The companion types close the generic caller, handle, reference and listener over
 * that pair. IndicatorManagerPro holds two such handles, one for showing and one for hiding.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Asks an indicator handler to show or hide the indicator of a target.</summary>
public sealed class IndicatorHandlerGameEvent : GameEvent2<HandlerIDAsset, IDAsset>
{
    public override string arg0label => "HandlerIDAsset";

    public override string arg1label => "IDAsset";
}

public sealed class IndicatorHandlerGameEventCaller : GameEvent2Caller<HandlerIDAsset, IDAsset, IndicatorHandlerGameEvent>;

public sealed class IndicatorHandlerGameEventHandle : GameEvent2Handle<HandlerIDAsset, IDAsset, IndicatorHandlerGameEvent>;

public sealed class IndicatorHandlerGameEventRef : GameEvent2Ref<IndicatorHandlerGameEvent, HandlerIDAsset, IDAsset>;

public sealed class IndicatorHandlerGameEventListener
    : GameEvent2Listener<HandlerIDAsset, IDAsset, IndicatorHandlerGameEvent, IndicatorHandlerGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<HandlerIDAsset, IDAsset>;
}
