using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace ZAV.Messaging;

/// <summary>One bubble of a VIP's chat.</summary>
public sealed class Message : Asset
{
    public enum MessageType
    {
        None,
        Text,
        Image,
        Reward,
        FtueReward,
    }

    /// <summary>What the next message waits for: nothing, the delay, or the closing of the reward window.</summary>
    public enum ShowNextMessageCondition
    {
        None,
        ByTime,
        WaitUntilEvent,
    }

    public enum MessageTemplateType
    {
        None,
        Left,
        Right,
    }

    [Serialized] public MessageType MType { get; private set; }

    /// <summary>The picture that a picture message shows.</summary>
    [Serialized] public Sprite? Icon { get; private set; }

    [Serialized] public string MessageText { get; set; } = "";

    [Serialized] public ShowNextMessageCondition Condition { get; private set; }

    [Serialized] public MessageTemplateType TemplateType { get; private set; }

    [Serialized] public string RewardButtonText { get; set; } = "";

    [Serialized] public float Delay { get; set; }
}
