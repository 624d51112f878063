using CorviTeam.GameItems;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>The catalogue item of anything that is a unit.</summary>
public class UnitGameItem : GameItem;

/// <summary>A character that has no outfit of its own to save.</summary>
public sealed class NPCCharacterGameItem : UnitGameItem
{
    public override bool SafeToSerialize => false;
}

/// <summary>A thing that is a unit.</summary>
public sealed class PropGameItem : UnitGameItem;
