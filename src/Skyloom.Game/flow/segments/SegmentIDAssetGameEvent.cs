/*
 * Closes the generic one-argument event types over SegmentIDAsset, so that event, caller, handle
 * and listener agree on the argument; the behaviour comes from the base classes.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer;

/// <summary>An event about a segment.</summary>
public sealed class SegmentIDAssetGameEvent : GameEvent1<SegmentIDAsset>
{
    public override string arg0label => "segment";
}

public sealed class SegmentIDAssetGameEventCaller : GameEvent1Caller<SegmentIDAsset, SegmentIDAssetGameEvent>;

public sealed class SegmentIDAssetGameEventHandle : GameEvent1Handle<SegmentIDAsset, SegmentIDAssetGameEvent>;

public sealed class SegmentIDAssetGameEventListener
    : GameEvent1Listener<SegmentIDAsset, SegmentIDAssetGameEvent, SegmentIDAssetGameEventListener.UEvt>
{
    /// <summary>
    /// Gives the listener's base a callback list with the same argument.
    /// </summary>
    public sealed class UEvt : CallbackList<SegmentIDAsset>;
}
