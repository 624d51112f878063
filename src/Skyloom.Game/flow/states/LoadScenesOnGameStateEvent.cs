/*
 * Answers a phase event by loading the scene listed for the announced state. CheckForSceneChange
 * starts a routine that raises the loading screen event, waits, and asks the GameManager for the
 * scene, whose callback raises the next-step event and so completes the phase. A state without a
 * record completes it at once. The scene that was asked for before is unloaded.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using com.QVX.GameManager;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Gives each game state its scene, behind the loading screen, and asks for the first state when the boot is over.</summary>
public sealed class LoadScenesOnGameStateEvent : Component
{
    [Serialized] private float loadingwait = 1;
    [Serialized] private GameStateGameEventHandle OnGameStateEvent = new();
    [Serialized] private GameEvent OnNextStepGameState = null!;
    [Serialized] private GameEvent _loadingOutEvt = null!;
    [Serialized] private GameStateBooleanGameEvent OnEnqueuedGameStateChangeRequest = null!;
    [Serialized] private GameManager _gameMgr = null!;
    [Serialized] private List<GameStateData> stateToReactTo = [];
    [Serialized] private GameStateDealer entryGameStateDealer = null!;

    /// <summary>
    /// The scene asked for last; it is set when the load is requested, not when it is done.
    /// </summary>
    private string? previousScene;

    public GameState entryPointState => entryGameStateDealer.GetGameState();

    protected override void OnCreate() => OnGameStateEvent.AddEventListener(CheckForSceneChange);

    protected override void OnDestroy() => OnGameStateEvent.RemoveEventListener(CheckForSceneChange);

    public void HandleOnFinishInitializationManager() => OnEnqueuedGameStateChangeRequest.Raise(entryPointState, true);

    public void CheckForSceneChange(GameState? state)
    {
        var records = stateToReactTo.FindAll(record => record.state == state);
        if (records.Count == 0)
            OnNextStepGameState.Raise();

        // A record without a scene leaves it to somebody else to complete the phase.
        foreach (var record in records.TakeWhile(record => record.scene.Length > 0))
        {
            StartRoutine(LoadScene(record));
            var replaced = previousScene;
            previousScene = record.scene;
            if (replaced is null)
                return;

            // A scene that is asked for again is kept. The lookup also passes over one that has
            // already gone, for instance through a load that replaced it.
            if (replaced != record.scene && SceneLoader.Current.Find(replaced) is { } scene)
                SceneLoader.Current.Unload(scene);
        }
    }

    /// <summary>
    /// For a phase that wants the loading screen but no scene: it completes the phase itself after
    /// the wait.
    /// </summary>
    public IEnumerator ShowLoadAndWait()
    {
        yield return ShowLoadingScreen();
        OnNextStepGameState.Raise();
    }

    private IEnumerator LoadScene(GameStateData record)
    {
        yield return ShowLoadingScreen();
        // The callback also runs when the scene already counts as loaded, so the phase completes
        // in that case too.
        _gameMgr.PreloadAndActivateScene(record.scene, record.loadMode, _ => OnNextStepGameState.Raise());
    }

    private IEnumerator ShowLoadingScreen()
    {
        _loadingOutEvt.Raise();
        yield return Wait.Seconds(loadingwait);
    }

    /// <summary>The scene that belongs to a state.</summary>
    public sealed class GameStateData
    {
        public GameState? state;
        public string scene = "";
        public LoadSceneMode loadMode;
    }
}
