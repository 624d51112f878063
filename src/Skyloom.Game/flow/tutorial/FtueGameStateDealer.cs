using System.Collections.Generic;
using CorviTeam.GameStateSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.FtueSystem;

/// <summary>Chooses the state to start in from the tutorial's progress.</summary>
public sealed class FtueGameStateDealer : GameStateDealer
{
    [Serialized] private FtueDatabase dataBase = null!;
    [Serialized] private List<GameStateForFtueStep> gameStates = [];

    public override GameState GetGameState() => gameStates.Find(Matches)?.gameState ?? base.GetGameState();

    private bool Matches(GameStateForFtueStep record) => record.advanced
        ? record.completedSteps.TrueForAll(dataBase.WasAlreadyFinished) && !record.notCompletedSteps.Exists(dataBase.WasAlreadyFinished)
        : record.notCompletedSteps is [{ } first, ..] && !dataBase.WasAlreadyFinished(first);

    /// <summary>A state and the progress that leads to it. Unless it is advanced, only the first unfinished step counts.</summary>
    public sealed class GameStateForFtueStep
    {
        public GameState? gameState;
        public List<FtueStep> completedSteps = [];
        public List<FtueStep> notCompletedSteps = [];
        public bool advanced;
    }
}
