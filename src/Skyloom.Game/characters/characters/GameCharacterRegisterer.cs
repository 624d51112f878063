using com.QVX.Common;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>The characters in play, by their definitions.</summary>
public sealed class GameCharacterRegisterer : SingletonRegisterer<GameCharacterRegisterer, GameCharacter, CharacterGameItem>;
