using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.HumanoidSystems.MovementSystem;
using Skyloom.Engine.Content;

namespace Vestora.IA;

/// <summary>The templates of a district's characters and of their walkers.</summary>
public sealed class GameDirectorRuntimeAsset : Asset
{
    public GameCharacter? _gameCharacterTemplate;
    public ClickToMove? _clickToMoveTemplate;
    public MoveWithOutClick? _moveWithoutClick;
}
