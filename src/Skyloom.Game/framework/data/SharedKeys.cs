namespace com.QVX.Common;

/// <summary>The keys of the global store and the blackboard that several classes use.</summary>
public static class SharedKeys
{
    /// <summary>Global: the name of the gameplay scene.</summary>
    public const string CurrentScene = "CurrentScene";

    /// <summary>Global: 1 while the gameplay scene is being changed, else 0.</summary>
    public const string ChangeScene = "ChangeScene";

    /// <summary>Blackboard: the definition of the character being served.</summary>
    public const string CurrentCharacter = "CurrentCharacter";

    /// <summary>Blackboard: the character in the district who has been tapped.</summary>
    public const string CharacterSelected = "CharacterSelected";

    /// <summary>Blackboard: the objective of the client being served.</summary>
    public const string CurrentObjective = "CurrentObjective";

    /// <summary>Blackboard: how many of the client's goals are met.</summary>
    public const string CompletedGoalsAmount = "CompletedGoalsAmount";

    /// <summary>Blackboard: the coins of the visit that has just ended.</summary>
    public const string CurrentCoins = "CurrentCoins";

    /// <summary>Blackboard: the likes of the visit that has just ended.</summary>
    public const string CurrentLikes = "CurrentLikes";

    /// <summary>Blackboard: the keys won in a VIP's minigame.</summary>
    public const string CurrentKeys = "CurrentKeys";

    /// <summary>
    /// Blackboard: of those keys, how many the play won, beyond those that a round with no success at all is given. A minigame whose
    /// first threshold is a score of 0 gives a key for nothing, so the keys alone do not tell a good round from a poor one.
    /// </summary>
    public const string KeysWonByPlay = "KeysWonByPlay";

    /// <summary>Blackboard: the picture of the client that the reward window shows.</summary>
    public const string PhotoPNG = "PhotoPNG";

    /// <summary>The name of the definition that is the player's own character.</summary>
    public const string AvatarItemName = "CurrentCharacterGameItem";

    /// <summary>Blackboard: the id of the character that a reported navigation concerns.</summary>
    public const string AnalyticsCharacter = "AnalyticsCharacter";

    /// <summary>Blackboard: the salon section that was chosen.</summary>
    public const string CurrentSection = "CurrentSection";

    /// <summary>Blackboard: the latest photo of the player's own character.</summary>
    public const string AvatarPhoto = "AvatarPhoto";

    /// <summary>Blackboard: the VIP of the latest visit; it stays after the visit.</summary>
    public const string CurrentClientVipCharacter = "CurrentClientVipCharacter";

    /// <summary>Global: the kind of minigame of the VIP's visit; 0 outside one.</summary>
    public const string CurrentTypeGame = "CurrentTypeGame";

    /// <summary>Global: the set on which the VIP's photo is baked.</summary>
    public const string CurrentTemplatePhotoBake = "CurrentTemplatePhotoBake";

    /// <summary>Global: the pose of the VIP's baked photo.</summary>
    public const string CurrentPoseGameItem = "CurrentPoseGameItem";

    /// <summary>Blackboard: the file name of the VIP's baked photo; empty when there is none.</summary>
    public const string CurrentVIPPhoto = "CurrentVIPPhoto";

    /// <summary>Blackboard: the item that the purchase and district popups offer.</summary>
    public const string Item = "item";

    /// <summary>Blackboard: the picker button that was pressed last.</summary>
    public const string CurrentScrollItem = "currentScrollItem";

    /// <summary>Blackboard: the rewards that the VIP's reward boxes hide.</summary>
    public const string CurrentVIPClientRewards = "CurrentVIPClientRewards";

    /// <summary>Blackboard: the keys with which the reward boxes are opened.</summary>
    public const string CurrentVIPClientKeys = "CurrentVIPClientKeys";

    /// <summary>Blackboard: the category that the outfit review sends the player back to; the dressing screen opens at it once.</summary>
    public const string ReviewCategory = "ReviewCategory";

    /// <summary>Blackboard: what a reward box gives in place of an item that the player owns already.</summary>
    public const string CurrentVIPClientCompensatoryReward = "CurrentVIPClientCompensatoryReward";
}
