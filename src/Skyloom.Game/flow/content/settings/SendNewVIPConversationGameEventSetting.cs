/*
 * Takes a VIP from the blackboard, asks it for its entry or exit conversation, and raises the
 * event with both.
 */
using System;
using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Sends the entry or the exit conversation, if there is one, of the VIP that the blackboard holds under a key.</summary>
public sealed class SendNewVIPConversationGameEventSetting : StateSettingAsset
{
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.String("Var Name"),
        ContentParameter.Asset<SendNewVIPConversationGameEvent>("SendNewVIPConversationGameEvent").Optional(),
        ContentParameter.Bool("Entry conversation"),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        // Something has to put a ClientVIP under the key before this line runs. An absent value or
        // another type throws, even if no event is given.
        var vip = _runtimeSharedData.GetValue(call.String(0)) as ClientVIP
            ?? throw new InvalidOperationException($"{call.Node}: the blackboard holds no VIP under '{call.String(0)}'.");
        // True in parameter 2 picks the entry conversation, false the exit one. Without a
        // conversation or without an event nothing is sent.
        if (vip.GetConversation(entry: call.Bool(2)) is { } conversation)
            call.Asset<SendNewVIPConversationGameEvent>(1)?.Raise(vip, conversation);
    }
}
