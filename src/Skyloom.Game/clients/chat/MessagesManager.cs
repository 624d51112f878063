using System;
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Vestora.CameraSystem;
using ZAV.Common;

namespace ZAV.Messaging;

/// <summary>The store of the VIPs' chats: per VIP, what has been read and what is still to come. Every change reaches the save.</summary>
public sealed partial class MessagesManager : Asset
{
    [Serialized] private List<VipClientConversations> conversations = [];
    [Serialized] private QELUserDataAsset _userDataAsset = null!;
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private PathConfigurations _pathConfigurations = null!;

    /// <summary>The chat that received a conversation last, which the hub opens first.</summary>
    public VipClientConversations? LastConversation { get; private set; }

    /// <summary>A conversation has arrived that the menu has not announced yet.</summary>
    public bool NewNotification { get; set; }

    /// <summary>The conversation that arrived last holds a reward.</summary>
    public bool RewardNotification { get; set; }

    public bool UnreadMessage { get; private set; }

    public void Init(Action? done)
    {
        LoadFromUserData();
        done?.Invoke();
        CheckRemainingUnreadMessages();
    }

    public void LoadFromUserData()
    {
        foreach (var record in conversations)
        {
            if (record.Client is { } client)
                _userDataAsset.LoadVipClientConversation(client, record.readMessages, record.unreadMessages, entry => IsWhole(client, entry));
        }

        var last = _userDataAsset.LoadLastConversation();
        LastConversation = conversations.Find(record => !string.IsNullOrEmpty(last) && record.Client?.name == last);
    }

    public VipClientConversations? GetConversations(ClientVIP? client) =>
        client is null ? null : conversations.Find(record => record.Client == client);

    /// <summary>A conversation reaches a chat once, however often it is sent.</summary>
    public void AddClientVipConversation(ClientVIP client, Conversation conversation, Action? done)
    {
        if (GetConversations(client) is not { } record || record.Holds(conversation))
            return;

        var reward = conversation.ContainReward();
        var entry = new VipClientConversation
        {
            Conversation = conversation,
            keys = reward ? _runtimeSharedData.GetInt(SharedKeys.CurrentKeys) : 0,
            photo = reward ? _runtimeSharedData.GetValue(SharedKeys.CurrentVIPPhoto) as string ?? "" : "",
        };
        record.unreadMessages.Add(entry);
        NewNotification = true;
        LastConversation = record;
        RewardNotification = reward;
        UnreadMessage = true;
        done?.Invoke();
        _userDataAsset.SaveVipClientUnReadConversation(client, entry);
    }

    /// <summary>Moves the first unread entry, which must be that conversation's, to the read list.</summary>
    public void SetReadVIPConversation(ClientVIP client, Conversation conversation)
    {
        if (GetConversations(client) is not { unreadMessages: [var first, ..] } record || first.Conversation != conversation)
            return;

        record.readMessages.Add(first);
        record.unreadMessages.RemoveAt(0);
        CheckRemainingUnreadMessages();
        _userDataAsset.SaveVipClientReadConversation(client, first);
    }

    public void SaveCurrentConversation(ClientVIP client, VipClientConversation entry) =>
        _userDataAsset.SaveCurrentConversationData(client, entry);

    /// <summary>A claim is written at once, so that a reward is never paid twice, whatever happens after.</summary>
    public void MarkRewardClaimed(ClientVIP client, int index, bool readList)
    {
        if (Entry(client, index, readList) is not { } entry)
            return;

        entry.rewardClaimed = true;
        _userDataAsset.SaveVipClientConversationEntry(client, index, readList, entry);
    }

    public bool GetRewardClaimed(ClientVIP client, int index, bool readList) => Entry(client, index, readList)?.rewardClaimed ?? false;

    public void CheckRemainingUnreadMessages() => UnreadMessage = conversations.Any(record => record.unreadMessages.Count > 0);

    /// <summary>The photocall folder, with a slash at its end.</summary>
    public string? GetPathPhoto() => _pathConfigurations.GetPathType(PathConfigurations.PathType.PHOTOCALL);

    /// <summary>The VIP's photo, if the name is a bare file name of that folder and the file is there.</summary>
    public Skyloom.Engine.Graphics.Texture? LoadPhoto(string? fileName) =>
        VipClientConversation.IsBareFileName(fileName) ? _pathConfigurations.Load(PathConfigurations.PathType.PHOTOCALL, fileName) : null;

    // An entry comes from the save: the conversation that it names must be there, and its numbers within what play can reach.
    private static bool IsWhole(ClientVIP client, VipClientConversation entry)
    {
        if (entry.Conversation is not { } conversation)
            return false;

        var (index, keys) = (entry.currentIdx, entry.keys);
        entry.currentIdx = Math.Clamp(index, 0, conversation.GetMessages().Count);
        entry.keys = Math.Clamp(keys, 0, QELUserDataAsset.LargestCount);
        if ((index, keys) != (entry.currentIdx, entry.keys))
            Log.Warning($"A saved message of {client.name} held numbers out of range ({index}, {keys}), which have been brought into it.");
        return true;
    }

    private VipClientConversation? Entry(ClientVIP client, int index, bool readList) =>
        GetConversations(client) is { } record && (readList ? record.readMessages : record.unreadMessages) is var list
            && index >= 0 && index < list.Count
            ? list[index]
            : null;
}
