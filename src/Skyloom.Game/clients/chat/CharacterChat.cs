/*
 * Shows one VIP's conversations and carries the unread one forward. Init fetches the data,
 * ShowMessages builds views for the messages already seen, and ShowNextMessage reveals one more.
 * The view then calls back to Configured, which moves the position on and reveals another at once,
 * after a delay, or not until ShowNextMessage is called again. When no message is left,
 * FinishConversation hands the conversation to the manager and goes on to the next unread one.
 * currentIdx counts the revealed messages of the first unread entry, and is copied to that entry
 * for SaveProgress.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace ZAV.Messaging;

/// <summary>
/// A VIP's chat in the messages tab: her entry in the list, and, while it is selected, her messages. The read conversations are shown
/// whole; the first unread one is revealed a message at a time, as each message's condition allows.
/// </summary>
public sealed class CharacterChat : Component
{
    [Serialized] private ClientVIP? myClientVip;
    [Serialized] private SceneObject newMessageGO = null!;
    [Serialized] private SceneObject offGO = null!;
    [Serialized] private SceneObject onGO = null!;
    [Serialized] private SceneObject? lockedGO;
    [Serialized] private Button myButton = null!;
    [Serialized] private Label? offName;
    [Serialized] private Label? onName;

    private readonly List<ChatMessageController> currentMessages = [];
    private HubMessagesTabController? hubController;
    private MessagesManager.VipClientConversations? data;
    private Conversation? currentUnreadConversation;
    private int numTemplatesToInitialized;
    private int currentIdx;
    private bool showNextMOnInit = true;
    private Routine? _delayedReveal;

    public ClientVIP? MyClientVip => myClientVip;

    public IReadOnlyList<ChatMessageController> CurrentMessages => currentMessages;

    /// <summary>
    /// Looked up on each use, because the head of the list changes when a conversation is finished.
    /// </summary>
    private MessagesManager.VipClientConversation? FirstUnread => data?.unreadMessages.FirstOrDefault();

    protected override void OnDisable() => showNextMOnInit = true;

    // The reading position and the claim of the conversation being revealed outlive the hub.
    protected override void OnDestroy() => SaveProgress();

    public void Init(HubMessagesTabController tab)
    {
        hubController = tab;
        if (myClientVip is null)
            return;

        data = tab.Manager.GetConversations(myClientVip);
        currentUnreadConversation = FirstUnread?.Conversation;
        currentIdx = FirstUnread?.currentIdx ?? 0;
        newMessageGO.SetActive(currentUnreadConversation is not null);
        // The sound is launched only if the marker is active together with its parents, so a
        // hidden one stays silent.
        if (newMessageGO.IsActiveInHierarchy)
            tab.LaunchNewMessageSound();
        offName?.Text = GetSpeakerName();
        onName?.Text = GetSpeakerName();
        CheckLock();
    }

    public string GetSpeakerName() => myClientVip?.ConfigClientVip.DataAsset.speakerName ?? "";

    public string GetClientDescription() => myClientVip?.ConfigClientVip.Description ?? "";

    /// <summary>A VIP who has never come by keeps her chat locked.</summary>
    public void CheckLock()
    {
        // This method only unlocks: without a VIP or a visit, the objects keep the state they
        // have.
        if (myClientVip is not { NumAppareance: > 0 })
            return;

        offGO.SetActive(true);
        lockedGO?.SetActive(false);
        myButton.Interactable = true;
    }

    /// <summary>Bound to the chat's entry in the list.</summary>
    public void Select() => hubController?.ShowChat(this);

    public void ShowMessages()
    {
        SelectChat();
        if (hubController is null || data is null)
            return;

        var unreadCount = currentUnreadConversation?.GetMessages().Count ?? 0;
        // One for each view about to be built. With read conversations of 3 and 2 messages and a
        // position of 1, this is 6; Configured takes one off for each view, and the layout is
        // rebuilt once, after the sixth. A null conversation counts 0 and is skipped when shown.
        numTemplatesToInitialized = data.readMessages.Sum(entry => entry.Conversation?.GetMessages().Count ?? 0)
            + Math.Min(currentIdx, unreadCount);
        ShowReadMessages(hubController);
        ShowUnreadConversation(hubController, unreadCount);
    }

    public void SelectChat()
    {
        newMessageGO.SetActive(false);
        offGO.SetActive(false);
        onGO.SetActive(true);
    }

    /// <summary>Closes the chat, and writes how far it has been read.</summary>
    public void DeselectChat()
    {
        // The position is written first, and the pending delay is stopped so that no message is
        // revealed in a closed chat.
        SaveProgress();
        StopRoutine(_delayedReveal);
        _delayedReveal = null;
        offGO.SetActive(true);
        onGO.SetActive(false);
        hubController?.ReadMessagesLayout.SceneObject.SetActive(false);
        hubController?.UnreadMessagesLayout.SceneObject.SetActive(false);
        foreach (var view in currentMessages)
        {
            view.SceneObject.SetActive(false);
            view.SceneObject.Destroy();
        }

        currentMessages.Clear();
    }

    /// <summary>Writes the conversation being revealed to the save, with its reading position.</summary>
    public void SaveProgress()
    {
        // Nothing is written before Init, or when no conversation is unread.
        if (myClientVip is not null && FirstUnread is { } entry && hubController is not null)
            hubController.Manager.SaveCurrentConversation(myClientVip, entry);
    }

    public void ShowNextMessage()
    {
        if (currentUnreadConversation is null || hubController is null || myClientVip is null || FirstUnread is not { } entry)
            return;

        if (currentUnreadConversation.GetNextMessage(currentIdx) is not { } message)
        {
            FinishConversation(hubController, currentUnreadConversation);
            return;
        }

        // Makes up for the one that Configured takes off when this view is ready.
        numTemplatesToInitialized++;
        ShowMessage(hubController, message, hubController.UnreadMessagesLayout, currentIdx, 0, false, entry, reveal: true);
    }

    private void ShowReadMessages(HubMessagesTabController tab)
    {
        if (data!.readMessages.Count == 0)
            return;

        tab.ReadMessagesLayout.SceneObject.SetActive(true);
        foreach (var (index, entry) in data.readMessages.Index())
        {
            if (entry.Conversation is not { } conversation)
            {
                Log.Error("readMessage.Conversation is NULL", this);
                continue;
            }

            foreach (var (idx, message) in conversation.GetMessages().Index())
                ShowMessage(tab, message, tab.ReadMessagesLayout, idx, index, true, entry, reveal: false);
        }
    }

    private void ShowUnreadConversation(HubMessagesTabController tab, int count)
    {
        if (currentUnreadConversation is null || FirstUnread is not { } entry)
            return;

        tab.UnreadMessagesLayout.SceneObject.SetActive(true);
        var shown = Math.Min(currentIdx, count);
        foreach (var (idx, message) in currentUnreadConversation.GetMessages().Take(shown).Index())
            ShowMessage(tab, message, tab.UnreadMessagesLayout, idx, 0, false, entry, reveal: false);

        // Only a message that waits for its reward window may hold the reveal up; one that waited for its delay is over.
        if (shown > 0)
        {
            var last = currentUnreadConversation.GetMessages()[shown - 1];
            // With 4 messages all shown, the last one waiting for its event and the reward
            // unclaimed, this is false, and the conversation stays unread. Once the reward is
            // claimed it is true, and ShowNextMessage, finding no further message, finishes the
            // conversation.
            showNextMOnInit = shown < count || last.Condition != Message.ShowNextMessageCondition.WaitUntilEvent || entry.rewardClaimed;
        }

        if (showNextMOnInit)
            ShowNextMessage();
    }

    private void ShowMessage(
        HubMessagesTabController tab, Message message, Box layout, int idx, int conversationIdx, bool read,
        MessagesManager.VipClientConversation entry, bool reveal)
    {
        var view = tab.GetCMC(message.TemplateType).Instantiate(layout.Transform);
        view.SceneObject.SetActive(true);
        // Added before Init, whose callback may reveal more messages or finish the conversation.
        // This keeps the list in reading order and lets FinishConversation find this view too.
        currentMessages.Add(view);
        view.Init(message, GetSpeakerName(), tab, idx, conversationIdx, read, entry.keys, entry.photo, () => Configured(tab, message, reveal));
        if (numTemplatesToInitialized == 0 && !reveal)
            tab.RebuildLayout();
    }

    private void Configured(HubMessagesTabController tab, Message message, bool reveal)
    {
        numTemplatesToInitialized--;
        if (!reveal)
            return;

        // The position moves on only when the view has been configured, and the entry gets it so
        // that SaveProgress can write it.
        currentIdx++;
        FirstUnread!.currentIdx = currentIdx;
        switch (message.Condition)
        {
            case Message.ShowNextMessageCondition.WaitUntilEvent:
                // Nothing in this method carries on from here; the next message needs another call
                // of ShowNextMessage.
                tab.RebuildLayout();
                break;
            case Message.ShowNextMessageCondition.ByTime:
                _delayedReveal = StartRoutine(RevealAfter(message.Delay));
                break;
            default:
                // The next message is revealed inside this callback, so a run of such messages
                // appears in one go. The layout is rebuilt afterwards, to take in the new views.
                ShowNextMessage();
                tab.RebuildLayout();
                break;
        }
    }

    private IEnumerator RevealAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Cleared before the reveal, because ShowNextMessage may start another delay and store it
        // in this field; cleared afterwards, that one could no longer be stopped.
        _delayedReveal = null;
        ShowNextMessage();
        hubController?.RebuildLayout();
    }

    // The views of a conversation that has been read follow it to the read list, so that their claims find it there.
    private void FinishConversation(HubMessagesTabController tab, Conversation conversation)
    {
        var finished = FirstUnread;
        tab.Manager.SetReadVIPConversation(myClientVip!, conversation);
        // If the manager has left the entry in the unread list, the views and the position stay as
        // they are.
        if (data!.unreadMessages.Contains(finished!))
            return;

        // Takes the finished entry to be the last in the read list. If the list has grown from 2
        // to 3, its views get index 2, while views marked as read earlier keep theirs.
        var readIndex = data.readMessages.Count - 1;
        foreach (var view in currentMessages.Where(view => !view.Read))
            (view.ConversationIdx, view.Read) = (readIndex, true);

        currentUnreadConversation = FirstUnread?.Conversation;
        currentIdx = 0;
        if (currentUnreadConversation is not null)
            ShowNextMessage();
    }
}
