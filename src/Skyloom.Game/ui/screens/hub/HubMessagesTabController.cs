/*
 * Drives the hub's chat page: Init prepares the chats and opens the one of the last conversation,
 * and ShowChat swaps the open chat while routines settle the scroll positions of the bubbles and
 * the VIP list. A reward that needs the popup takes two steps: the button press notes the view and
 * opens the popup, and the popup's closing marks the claim and moves the chat on. CurrentChat is
 * shared by nearly all of this, and OnDisable clears it together with the pending reward.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.CorviGenericDataScroll;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Vestora.SoundSystem;
using ZAV.Messaging;

namespace Vestora.UI;

/// <summary>The hub's messages: a chat for each VIP, her description, and the reward messages that open the reward boxes.</summary>
public sealed class HubMessagesTabController : HubTabController
{
    private const int PhotoDivisor = 6;

    [Serialized] private GameEventHandle vipClientRewardPopUpClose = new();
    [Serialized] private GameEventRef ftueEvt = new();
    [Serialized] private MessagesManager manager = null!;
    [Serialized] private List<CharacterChat> chats = [];
    [Serialized] private ChatMessageController messageTemplateLeft = null!;
    [Serialized] private ChatMessageController messageTemplateRight = null!;
    [Serialized] private Box readMessagesLayout = null!;
    [Serialized] private Box unreadMessagesLayout = null!;
    [Serialized] private Box _layoutGroupParent = null!;
    [Serialized] private ScrollView scrollBar = null!;
    [Serialized] private CanvasGroup content = null!;
    [Serialized] private Animator? descriptionAnim;
    [Serialized] private string showTrigger = "In";
    [Serialized] private string hideTrigger = "Out";
    [Serialized] private Label? descriptionName;
    [Serialized] private Label? descriptionDescription;
    [Serialized] private GameUIWindow ui_Hub = null!;
    [Serialized] private UINavigationIDAsset rewardPopUp = null!;
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private PlaySoundGameEventCaller? soundCaller;

    /// <summary>Says what the page is for while no chat is open.</summary>
    [Serialized] private SceneObject? _emptyNotice;

    /// <summary>The list of VIPs, scrolled so that the chosen one's row is in view.</summary>
    [Serialized] private ScrollView? _friends;

    private bool visibleDescription;
    /// <summary>
    /// The view whose reward popup is open; null when no claim is waiting for a close.
    /// </summary>
    private ChatMessageController? currentRewardController;
    /// <summary>
    /// An index means something only together with readList, which tells whether it counts in the
    /// read or the unread conversations.
    /// </summary>
    private int currentConversationIdx;
    private bool readList;
    private const float NewestPosition = 0.01f;

    private Routine? _rebuilding;

    // The view stays on the newest message while the bubbles above it still grow, until the player scrolls herself.
    private bool _keptAtNewest;
    private float _laidOutHeight;

    public MessagesManager Manager => manager;

    public Box ReadMessagesLayout => readMessagesLayout;

    public Box UnreadMessagesLayout => unreadMessagesLayout;

    public CharacterChat? CurrentChat { get; private set; }

    public IReadOnlyList<CharacterChat> Chats => chats;

    protected override void OnEnable() => vipClientRewardPopUpClose.AddEventListener(HandleRewardPopUpClosed);

    // The chats are built again at the next opening, from what the store holds then.
    protected override void OnDisable()
    {
        vipClientRewardPopUpClose.RemoveEventListener(HandleRewardPopUpClosed);
        CurrentChat?.DeselectChat();
        // ShowChat ignores the chat that is already current, so without this the next opening
        // would not show the same chat's messages again.
        CurrentChat = null;
        currentRewardController = null;
        HideDescription();
    }

    public override void Init()
    {
        foreach (var chat in chats)
        {
            chat.Init(this);
            // Without the null check, a last conversation with no client would match a chat that
            // has no VIP.
            if (manager.LastConversation is { } last && last.Client is not null && last.Client == chat.MyClientVip)
                ShowChat(chat);
        }

        // A chat that stayed open while another page was shown keeps its look of being open.
        CurrentChat?.SelectChat();
        _emptyNotice?.SetActive(CurrentChat is null);
    }

    public void ShowChat(CharacterChat chat)
    {
        if (chat == CurrentChat)
            return;

        if (CurrentChat is not null)
        {
            CurrentChat.DeselectChat();
            // The rebuild waits for the end of the frame, so it can be asked for before the new
            // chat's messages are shown below.
            RebuildLayout();
        }

        // Hides the bubbles until Rebuild has laid them out and sets this back to 1.
        content.Alpha = 0;
        CurrentChat = chat;
        _emptyNotice?.SetActive(false);
        chat.ShowMessages();
        // An open description stays open, but must change to the new VIP's name and text.
        if (visibleDescription)
            ShowDescription(chat);
        StartRoutine(BringIntoView(chat));
    }

    /// <summary>Brings the newest message into view once the bubbles have been laid out.</summary>
    public void RebuildLayout()
    {
        // Stopping the waiting routine first means that several requests in one frame end in a
        // single rebuild.
        StopRoutine(_rebuilding);
        _rebuilding = StartRoutine(Rebuild());
    }

    /// <summary>
    /// Odd type values take the left template and even ones the right: 3 % 2 is 1, so left; 4 % 2
    /// is 0, so right.
    /// </summary>
    public ChatMessageController GetCMC(Message.MessageTemplateType type) => (int)type % 2 == 1 ? messageTemplateLeft : messageTemplateRight;

    public void DescriptionButtonPressed()
    {
        if (CurrentChat is null)
            return;

        if (visibleDescription)
            HideDescription();
        else
            ShowDescription(CurrentChat);
    }

    public void HandleRewardButtonPressed(ChatMessageController view)
    {
        // Nothing happens without a chat that has a VIP, or when this reward is claimed already,
        // so a second press gives nothing more.
        if (CurrentChat?.MyClientVip is not { } client || manager.GetRewardClaimed(client, view.ConversationIdx, view.Read))
            return;

        // This kind opens no popup: it raises its own event and is claimed at once, while the
        // others are claimed when the popup closes.
        if (view.CurrentMessage.MType == Message.MessageType.FtueReward)
        {
            ftueEvt.Raise();
            manager.MarkRewardClaimed(client, view.ConversationIdx, view.Read);
            view.RewardClaimed = true;
            CurrentChat.ShowNextMessage();
            return;
        }

        (currentRewardController, currentConversationIdx, readList) = (view, view.ConversationIdx, view.Read);
        // The rewards, keys and compensatory reward are stored before the navigation, so that they
        // are in place when the popup opens.
        _runtimeSharedData.SetValue(SharedKeys.CurrentVIPClientRewards, client.GetRewards());
        _runtimeSharedData.SetValue(SharedKeys.CurrentVIPClientKeys, view.Keys);
        _runtimeSharedData.SetValue(SharedKeys.CurrentVIPClientCompensatoryReward, client.GetCompensatoryReward());
        ui_Hub.DoNavigation(rewardPopUp);
    }

    public void LaunchNewMessageSound() => soundCaller?.PlaySound();

    /// <summary>
    /// Each side is divided by six: a photo of 600 by 300 becomes 100 by 50.
    /// </summary>
    public Texture ScaleTexture(Texture texture) =>
        HubAlbumTabController.Scale(texture, texture.Width / PhotoDivisor, texture.Height / PhotoDivisor);

    public bool GetRC(ChatMessageController view) =>
        CurrentChat?.MyClientVip is { } client && manager.GetRewardClaimed(client, view.ConversationIdx, view.Read);

    // A view whose conversation was read meanwhile has followed it to the read list, and the claim goes where the view now points.
    private void HandleRewardPopUpClosed()
    {
        // The event may come with no claim waiting, for instance after OnDisable has cleared it,
        // and is then ignored.
        if (currentRewardController is not { } view || CurrentChat?.MyClientVip is not { } client)
            return;

        // Cleared before the claim is marked, so another close event cannot claim the same reward
        // again.
        currentRewardController = null;
        // A view that no longer exists cannot tell its place, so the index and list noted at the
        // press are used.
        if (view.SceneObject.IsAlive())
            (currentConversationIdx, readList) = (view.ConversationIdx, view.Read);
        manager.MarkRewardClaimed(client, currentConversationIdx, readList);
        view.RewardClaimed = true;
        CurrentChat.ShowNextMessage();
    }

    private void ShowDescription(CharacterChat chat)
    {
        visibleDescription = true;
        descriptionName?.Text = chat.GetSpeakerName();
        descriptionDescription?.Text = chat.GetClientDescription();
        descriptionAnim?.SetTrigger(showTrigger);
    }

    private void HideDescription()
    {
        if (!visibleDescription)
            return;

        visibleDescription = false;
        descriptionAnim?.SetTrigger(hideTrigger);
    }

    private IEnumerator Rebuild()
    {
        // By the end of the frame the bubbles added during it are there to be measured.
        yield return Wait.EndOfFrame;
        _layoutGroupParent.RebuildLayout();
        // Position 0 is the bottom of the scroll, where the newest message stands.
        scrollBar.VerticalPosition = 0;
        (_keptAtNewest, _laidOutHeight) = (true, _layoutGroupParent.Size.Y);
        content.Alpha = 1;
        _rebuilding = null;
    }

    protected override void OnLateUpdate()
    {
        if (!_keptAtNewest)
            return;

        var height = _layoutGroupParent.Size.Y;
        // With an unchanged height, a position above 0.01 can only come from scrolling, so the
        // view is let go. A changed height moves the relative position by itself, so it puts the
        // view back to 0 instead: at 0.005 the view still counts as on the newest message.
        if (height == _laidOutHeight && scrollBar.VerticalPosition > NewestPosition)
            _keptAtNewest = false;
        else if (height != _laidOutHeight)
            (scrollBar.VerticalPosition, _laidOutHeight) = (0, height);
    }

    private IEnumerator BringIntoView(CharacterChat chat)
    {
        // Another chat may be chosen during this frame, so the chat is compared with the current
        // one afterwards.
        yield return null;
        if (_friends is null || chats.Count == 0 || CurrentChat != chat)
            yield break;

        // The rectangles below are only right once pending layout changes have been applied.
        Canvas.UpdateLayouts();
        Rect row = Box.Of(chat.SceneObject).ScreenRect, list = Box.Of(_friends.SceneObject).ScreenRect;
        // A row that is wholly in view leaves the list where the player had it.
        if (row.Min.Y >= list.Min.Y && row.Max.Y <= list.Max.Y)
            yield break;

        // Measured from the first row, so that the list's padding stays above it; the last rows stop at the list's end.
        var drop = chats[0].Transform.LocalPosition.Y - chat.Transform.LocalPosition.Y;
        // Position 1 is the top, so the distance is taken from 1: a normalised drop of 0.3 gives
        // 0.7, and one of 1.2 would give -0.2 and is held at 0.
        _friends.VerticalPosition = Math.Max(0, 1 - _friends.NormalizeScrollDistance(axis: 1, drop));
    }
}
