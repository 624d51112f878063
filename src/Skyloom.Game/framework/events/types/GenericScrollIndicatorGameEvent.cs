/*
 * Pairs a scroll's ID with an item's ID in one event, so that a listener can first find the scroll
 * and then the button within it.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CorviGenericDataScroll;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>An event that names an item's button inside a scroll.</summary>
public sealed class GenericScrollIndicatorGameEvent : GameEvent2<GenericScrollIDAsset, IDAsset>
{
    /// <summary>
    /// The order matters: the scroll comes first and the item second, in the labels, callbacks and
    /// raises alike.
    /// </summary>
    public override string arg0label => "scrollId";
    public override string arg1label => "itemId";
}

public sealed class GenericScrollIndicatorGameEventCaller
    : GameEvent2Caller<GenericScrollIDAsset, IDAsset, GenericScrollIndicatorGameEvent>;

public sealed class GenericScrollIndicatorGameEventHandle
    : GameEvent2Handle<GenericScrollIDAsset, IDAsset, GenericScrollIndicatorGameEvent>;

/// <summary>
/// The event type leads here but comes last in the caller and handle above.
/// </summary>
public sealed class GenericScrollIndicatorGameEventRef : GameEvent2Ref<GenericScrollIndicatorGameEvent, GenericScrollIDAsset, IDAsset>;

public sealed class GenericScrollIndicatorGameEventListener
    : GameEvent2Listener<GenericScrollIDAsset, IDAsset, GenericScrollIndicatorGameEvent, GenericScrollIndicatorGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<GenericScrollIDAsset, IDAsset>;
}
