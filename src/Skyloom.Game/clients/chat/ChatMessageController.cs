/*
 * Fills one chat bubble from a Message. Init stores the message and its place, then runs the
 * configure method for its type, which fills the labels and picture, turns on that type's object
 * and calls the callback given to Init. CharacterChat relies on that callback to count the view as
 * ready and to go on with the reveal, so each configure method ends with it. A press on the reward
 * button is passed to the tab controller with this view.
 */
using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.SoundSystem;
using Vestora.UI;

namespace ZAV.Messaging;

/// <summary>One bubble of a chat: a text, a picture, or a reward with the VIP's photo and a button that opens the boxes.</summary>
public class ChatMessageController : Component
{
    [Serialized] private Label? _speakerName;
    [Serialized] private Label? _message;
    [Serialized] private SceneObject? textMessage;
    [Serialized] private Label? _imageSpeakerName;
    [Serialized] private Label? _imageSpeakerMessage;
    [Serialized] private Image? _imagePhoto;
    [Serialized] private SceneObject? imageMessage;
    [Serialized] private Label? _rewardSpeakerName;
    [Serialized] private Label? _rewardSpeakerMessage;
    [Serialized] private Image? _rewardPhoto;
    [Serialized] private SceneObject? rewardMessage;
    [Serialized] private Label? _rewardButtonText;
    [Serialized] private PlaySoundGameEventCaller? soundCaller;

    private string currentSpeaker = "";
    private Action? finishConfig;
    private HubMessagesTabController controller = null!;
    private string photoFileName = "";

    /// <summary>The message's place in its conversation.</summary>
    public int Idx { get; private set; }

    /// <summary>The place of the message's entry in the read or the unread list.</summary>
    public int ConversationIdx { get; set; }

    /// <summary>The entry is in the read list.</summary>
    public bool Read { get; set; }

    public Message CurrentMessage { get; private set; } = null!;

    public int Keys { get; private set; }

    public bool RewardClaimed
    {
        get;
        set
        {
            // The setter updates the button as well, so code that records a claim need not call
            // CheckRewardButton.
            field = value;
            CheckRewardButton();
        }
    }

    public void Init(
        Message message, string speaker, HubMessagesTabController tab, int idx, int conversationIdx, bool read, int keys, string photo,
        Action? done)
    {
        (CurrentMessage, currentSpeaker, controller, Idx, ConversationIdx, Read, Keys, photoFileName, finishConfig) =
            (message, speaker, tab, idx, conversationIdx, read, keys, photo, done);
        // The fields are set before this because the configure method calls back before it
        // returns, and CharacterChat may then change Read and ConversationIdx. Setting them later
        // would undo that.
        switch (message.MType)
        {
            case Message.MessageType.Image:
                ConfigureImageMessage();
                break;
            case Message.MessageType.Reward or Message.MessageType.FtueReward:
                ConfigureRewardMessage();
                break;
            default:
                ConfigureTextMessage();
                break;
        }
    }

    /// <summary>
    /// An override has to invoke finishConfig as well, or the chat neither counts this view as
    /// ready nor reveals the next message.
    /// </summary>
    public virtual void ConfigureTextMessage()
    {
        _speakerName?.Text = currentSpeaker;
        _message?.Text = CurrentMessage.MessageText;
        textMessage?.SetActive(true);
        finishConfig?.Invoke();
    }

    /// <summary>Its picture is the one that the message names or, without one, the VIP's photo of the visit; a bubble with neither shows none.</summary>
    public void ConfigureImageMessage()
    {
        _imageSpeakerName?.Text = currentSpeaker;
        _imageSpeakerMessage?.Text = CurrentMessage.MessageText;
        if (_imagePhoto is not null)
        {
            var picture = CurrentMessage.Icon;
            // The photo is loaded only if the message names no picture of its own.
            if (picture is null && controller.Manager.LoadPhoto(photoFileName) is { } photo)
            {
                picture = new Sprite(controller.ScaleTexture(photo));
                // The photo was loaded for this bubble alone, so it is destroyed here once the
                // sprite has been made.
                photo.Destroy();
            }

            _imagePhoto.Sprite = picture;
            _imagePhoto.SceneObject.SetActive(picture is not null);
        }

        imageMessage?.SetActive(true);
        finishConfig?.Invoke();
    }

    public void ConfigureRewardMessage()
    {
        _rewardSpeakerName?.Text = currentSpeaker;
        _rewardSpeakerMessage?.Text = CurrentMessage.MessageText;
        // The tab gets this view to find the state, so Init must have set the message and its
        // place before. Going through the setter also shows or hides the button.
        RewardClaimed = controller.GetRC(this);
        if (_rewardPhoto is not null)
        {
            if (controller.Manager.LoadPhoto(photoFileName) is { } photo)
            {
                _rewardPhoto.Sprite = new Sprite(controller.ScaleTexture(photo));
                photo.Destroy();
                _rewardPhoto.SceneObject.SetActive(true);
            }
            else if (CurrentMessage.MType == Message.MessageType.FtueReward)
            {
                // An FtueReward without a photo still shows the picture object, with the sprite it
                // already has; a plain Reward leaves the object as it was.
                _rewardPhoto.SceneObject.SetActive(true);
            }
        }

        if (_rewardButtonText is not null && CurrentMessage.RewardButtonText != "")
            _rewardButtonText.Text = CurrentMessage.RewardButtonText;
        rewardMessage?.SetActive(true);
        finishConfig?.Invoke();
    }

    /// <summary>The button stands exactly while the reward waits.</summary>
    public void CheckRewardButton() => _rewardButtonText?.Transform.Parent?.SceneObject.SetActive(!RewardClaimed);

    public void RewardButtonPressed()
    {
        // A press after the claim does nothing. The claim is not recorded in this method, and the
        // button stays until RewardClaimed is set to true.
        if (RewardClaimed)
            return;

        soundCaller?.PlaySound();
        controller.HandleRewardButtonPressed(this);
    }
}
