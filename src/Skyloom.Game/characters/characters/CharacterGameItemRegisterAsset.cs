using com.QVX.Common;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Finds the characters that have listed themselves under a definition.</summary>
public sealed class CharacterGameItemRegisterAsset : AssetRegisterer<CharacterGameItemRegister, CharacterGameItem>
{
    public GameCharacter? GetCharacter(CharacterGameItem definition) => this[definition]?.GameCharacter;
}
