/*
 * Raises the event in parameter 0 with a VIP and a conversation that are both fixed in the graph,
 * unlike SendNewVIPConversationGameEventSetting, which finds its VIP on the blackboard.
 */
using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using ZAV.Messaging;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Sends the conversation given to the chat of the VIP given.</summary>
public sealed class SendNewConversationGameEventSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<SendNewVIPConversationGameEvent>(),
        ContentParameter.Asset<ClientVIP>(),
        ContentParameter.Asset<Conversation>(),
    ];

    /// <summary>
    /// A missing VIP or conversation goes out as null; a missing event throws.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) =>
        call.Required<SendNewVIPConversationGameEvent>(0).Raise(call.Asset<ClientVIP>(1)!, call.Asset<Conversation>(2)!);
}
