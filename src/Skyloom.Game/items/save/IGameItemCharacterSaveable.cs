namespace ZAV.Common;

/// <summary>Remembers which avatar the player chose.</summary>
public interface IGameItemCharacterSaveable
{
    string CurrentCharacter { get; set; }
}
