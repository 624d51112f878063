using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem;

/// <summary>Hands out the state that the game starts in.</summary>
public class GameStateDealer : Asset
{
    [Serialized] private GameState defaultGameState = null!;

    public virtual GameState GetGameState() => defaultGameState;
}
