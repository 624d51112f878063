using com.QVX.Units;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Lists its character under a definition in a register asset while it is enabled.</summary>
public sealed class CharacterGameItemRegister
    : UnitPluginRegistered<CharacterGameItemRegisterAsset, CharacterGameItemRegister, CharacterGameItem>
{
    public GameCharacter? GameCharacter { get; private set; }

    protected override void OnSetData() => GameCharacter = Unit as GameCharacter;
}
