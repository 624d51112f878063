/*
 * Listens to an event while a node is being visited and remembers whether the latest raise was
 * accepted. EnterNode makes a record for the use, the subclass's Listen attaches a callback that
 * writes received, OnCheckCondition reads it, and ExitNode stops the listening and drops the
 * record. The asset is shared, so several records can exist at once and Call.Use tells them apart.
 * Each EnterNode needs its ExitNode, or the record stays.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>A condition that holds when the latest raise of its event, since the node was entered, was one that it accepts.</summary>
public abstract class WaitGameEventConditionBase<TEvt> : ConditionsAsset
    where TEvt : GameEventBase
{
    protected static readonly ContentParameter EventParameter = ContentParameter.Asset<TEvt>();

    private readonly List<ListenerData> listeners = [];

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter];

    public override void EnterNode(in ContentCall call)
    {
        // Without an event no record is made, and the condition does not hold for this use.
        if (call.Asset<TEvt>(0) is not { } evt)
            return;

        var use = new ListenerData(call, evt);
        Listen(use);
        listeners.Add(use);
    }

    public override bool OnCheckCondition(in ContentCall call)
    {
        foreach (var use in listeners)
        {
            if (use.Call.Use == call.Use)
                return use.received;
        }

        return false;
    }

    public override void ExitNode(in ContentCall call)
    {
        // Runs backwards so that RemoveAt shifts only entries already looked at.
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Call.Use != call.Use)
                continue;

            listeners[i].Dispose();
            listeners.RemoveAt(i);
        }
    }

    protected abstract void Listen(ListenerData use);

    /// <summary>One use of the condition, from the entry of its node to the exit.</summary>
    protected sealed class ListenerData(ContentCall call, TEvt evt)
    {
        private Action? _stopListening;

        public ContentCall Call => call;

        public TEvt Event => evt;

        public bool received { get; set; }

        public void Attach<TCallback>(GameEventHandleBase<TEvt, TCallback> handle, TCallback callback)
            where TCallback : Delegate
        {
            handle.Event = evt;
            handle.AddEventListener(callback);
            // The closure keeps the handle, whose type is known only in this method, for Dispose
            // to use.
            _stopListening = () => handle.Event = null;
        }

        public void Dispose() => _stopListening?.Invoke();
    }
}
