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

    /// <summary>The name of the definition that is the player's own character.</summary>
    public const string AvatarItemName = "CurrentCharacterGameItem";

    /// <summary>Blackboard: the id of the character that a reported navigation concerns.</summary>
    public const string AnalyticsCharacter = "AnalyticsCharacter";

    /// <summary>Blackboard: the salon section that was chosen.</summary>
    public const string CurrentSection = "CurrentSection";

    /// <summary>Blackboard: the item that the purchase popups offer.</summary>
    public const string Item = "item";

    /// <summary>Blackboard: the picker button that was pressed last.</summary>
    public const string CurrentScrollItem = "currentScrollItem";
}
