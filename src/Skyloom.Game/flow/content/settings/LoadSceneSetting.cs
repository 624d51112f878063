/*
 * Queues scene names on the current scene asset and works through them in one coroutine, so that
 * two changes do not unload and load at once. EnterExecutionRange adds a name and starts the
 * coroutine if none is running. RunChanges raises the flags, calls ChangeTo for each name in turn,
 * and lowers them when the queue is empty.
 */
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.GameManager;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Replaces the current gameplay scene. Changes that overlap run in turn, and the flags stay up until the last is over.</summary>
public sealed class LoadSceneSetting : StateSettingAsset
{
    [Serialized] private GameManager _gameManager = null!;
    [Serialized] private CurrentGameplaySceneAsset _currentScene = null!;
    [Serialized] private IDAsset _loadingSceneVar = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String("Scene")];

    private static string? CurrentScene => GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene) as string;

    public override void EnterExecutionRange(in ContentCall call)
    {
        var changes = _currentScene.PendingChanges;
        // The shortcut holds only while nothing is pending. In scene A with B queued, a request
        // for A must still be queued, or the player would end in B.
        if (changes.Count == 0 && call.String(0) == CurrentScene)
            return;

        changes.Enqueue(call.String(0));
        // A count above one means that a routine is already running and will reach the new name.
        if (changes.Count == 1)
            RunChanges(changes).StartRoutine();
    }

    private IEnumerator RunChanges(Queue<string> changes)
    {
        SetChanging(true);
        // The name stays in the queue while it loads, which keeps the count above zero and stops
        // EnterExecutionRange from starting a second routine.
        while (changes.TryPeek(out var scene))
        {
            // Compared again here, because an earlier change in the queue may have led to this
            // very scene.
            if (scene != CurrentScene)
                yield return ChangeTo(scene);

            changes.Dequeue();
        }

        SetChanging(false);
    }

    private IEnumerator ChangeTo(string scene)
    {
        if (_currentScene.scene is { } previous)
            yield return _gameManager.UnloadSceneAsync(previous);

        _gameManager.PreloadAndActivateScene(scene, LoadSceneMode.Additive);
        yield return Wait.Until(() => _gameManager.state == GameManager.GameManagerState.IDLE);

        // After a failed load there is no current scene, so asking for either scene again tries again.
        _currentScene.scene = _gameManager.IsSceneLoaded(scene) ? scene : null;
        GlobalDataSave.Instance.SetValue(SharedKeys.CurrentScene, _currentScene.scene);
    }

    private void SetChanging(bool changing)
    {
        GlobalDataSave.Instance.SetValue(SharedKeys.ChangeScene, changing ? 1 : 0);
        GlobalDataSave.Instance.SetValue(_loadingSceneVar, new ValueData(changing));
    }
}
