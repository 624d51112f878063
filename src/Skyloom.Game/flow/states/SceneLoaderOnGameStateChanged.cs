using com.QVX.Common.GameEvents;
using com.QVX.GameManager;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Loads one scene in a phase of a game state, and then lets the phase complete.</summary>
public sealed class SceneLoaderOnGameStateChanged : ReactToGameStateEvent
{
    [Serialized] private GameEvent OnNextStepGameState = null!;
    [Serialized] private GameManager manager = null!;
    [Serialized] private string sceneName = "";
    [Serialized] private LoadSceneMode loadMode;

    protected override void React()
    {
        if (sceneName.Length > 0)
            manager.PreloadAndActivateScene(sceneName, loadMode, _ => OnNextStepGameState.Raise());
    }
}
