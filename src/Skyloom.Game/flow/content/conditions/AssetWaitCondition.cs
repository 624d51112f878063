using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event to be raised with the asset given, or with any when none is.</summary>
public abstract class AssetWaitCondition<TEvt, TEvtH, TAsset> : WaitGameEvent1Condition<TEvt, TEvtH, TAsset>
    where TEvt : GameEvent1<TAsset>
    where TEvtH : GameEvent1Handle<TAsset, TEvt>, new()
    where TAsset : Asset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter, ContentParameter.Asset<TAsset>().Optional()];

    protected override bool EventReceived(in ContentCall call, TEvt evt, TAsset arg1) => call.Asset<TAsset>(1)?.Equals(arg1) ?? true;
}
