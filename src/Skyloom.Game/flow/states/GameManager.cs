/*
 * Loads scenes through a queue that a single routine works off. PreloadScene adds a request and
 * starts the routine if the manager is idle. For each request the routine loads the scene without
 * activating it, waits for the request's activate flag, activates the scene and runs the callback,
 * raising events along the way. The request stays at the head of the queue until it is served, and
 * currentSceneLoad and IsSceneLoaded rely on that. Requests that succeed go to currentLoaded,
 * where UnloadSceneAsync finds them by name. Subclasses supply only the scale of the reported
 * progress.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.GameManager;

/// <summary>The queue that every scene load of the running game goes through, one scene at a time.</summary>
public abstract class GameManager : DescribedAsset
{
    [Serialized] private ScenePreloadStringGameEvent _scenePreloadRequestedEvt = null!;
    [Serialized] private ScenePreloadStringGameEvent _scenePreloadFinishedEvt = null!;
    [Serialized] private ScenePreloadStringGameEvent _scenePreloadActivatedEvt = null!;
    [Serialized] private ScenePreloadProgressGameEvent _scenePreloadProgressEvt = null!;
    [Serialized] private SceneLoadGameEventHandle _sceneLoadEvt = new();

    private readonly List<LoadSceneData> pendingLoads = [];
    /// <summary>
    /// Only requests that succeeded. Finish sets sceneInstance before adding one, which is why
    /// UnloadSceneAsync can use it without a null check.
    /// </summary>
    private readonly List<LoadSceneData> currentLoaded = [];
    private Routine? _worker;

    public enum GameManagerState
    {
        IDLE,
        PRELOADING,
        WAITING_ACTIVATION,
        ACTIVATING,
    }

    public GameManagerState state { get; private set; }

    public bool isLoadingScene { get; private set; }

    /// <summary>The request being worked on.</summary>
    public LoadSceneData? currentSceneLoad => pendingLoads.Count > 0 ? pendingLoads[0] : null;

    /// <summary>The progress that is reported for a scene which waits only for its activation.</summary>
    protected abstract float ProgressWhenReady { get; }

    /// <summary>The callback runs when the scene is active, at once if it counts as loaded, and never if the load fails.</summary>
    public virtual void PreloadScene(string sceneName, LoadSceneMode loadMode, bool activate = false, Action<string>? callback = null)
    {
        // Only the head of the queue counts as loaded here. A scene waiting further back is queued
        // a second time, and WorkOffQueue sorts that out.
        if (IsSceneLoaded(sceneName))
        {
            callback?.Invoke(sceneName);
            return;
        }

        pendingLoads.Add(new LoadSceneData(sceneName, loadMode, callback) { activate = activate });
        // In any other state the routine is still running and will reach the new request by
        // itself.
        if (state == GameManagerState.IDLE)
            _worker = WorkOffQueue().StartRoutine();
    }

    public void PreloadAndActivateScene(string sceneName, LoadSceneMode loadMode, Action<string>? callback = null) =>
        PreloadScene(sceneName, loadMode, activate: true, callback);

    public void ActivatePreloadedScene()
    {
        currentSceneLoad?.activate = true;
        if (state != GameManagerState.WAITING_ACTIVATION)
            throw new InvalidOperationException("GameManager was asked to activate a scene and is not waiting a scene activation.");
    }

    /// <summary>True too for the scene that is loading now.</summary>
    public virtual bool IsSceneLoaded(string sceneName) =>
        currentSceneLoad?.sceneName == sceneName || SceneLoader.Current.Find(sceneName) is not null;

    public virtual UnloadSceneAsyncOp UnloadSceneAsync(string? sceneName)
    {
        var op = new UnloadSceneAsyncOp();
        // Scenes can also go without this method, as when LoadScenesOnGameStateEvent unloads
        // through SceneLoader. Their entries are dropped first, so the name cannot match a scene
        // that is gone.
        currentLoaded.RemoveAll(request => !request.sceneInstance!.IsLoaded);
        if (currentLoaded.Find(request => request.sceneName == sceneName) is { } loaded)
        {
            currentLoaded.Remove(loaded);
            SceneLoader.Current.Unload(loaded.sceneInstance!).WhenDone(() => op.IsDone = true);
        }
        else
        {
            Log.Warning($"The scene '{sceneName}' was not found to unload from the catalogue.");
            // Done at once, so that a routine waiting for the operation does not hang.
            op.IsDone = true;
        }

        return op;
    }

    /// <summary>
    /// A stopped routine never reaches the end of Load, so the listener, the flag and the state are
    /// put back here. Waiting requests are dropped without their callbacks. Loaded scenes stay
    /// loaded, but UnloadSceneAsync no longer finds them.
    /// </summary>
    public virtual void ResetData()
    {
        _worker?.Stop();
        _sceneLoadEvt.RemoveEventListener(LogLoaded);
        isLoadingScene = false;
        state = GameManagerState.IDLE;
        pendingLoads.Clear();
        currentLoaded.Clear();
    }

    protected override void OnDisable() => _sceneLoadEvt.RemoveEventListener(LogLoaded);

    private static void LogLoaded(Scene scene, LoadSceneMode mode) => Log.Info($"Loaded {scene.Name}  {mode}");

    // One routine serves the whole queue, so a request made from a callback or a listener simply waits its turn.
    private IEnumerator WorkOffQueue()
    {
        while (currentSceneLoad is { } request)
        {
            // The same scene may have been asked for twice while both requests were still waiting.
            if (SceneLoader.Current.Find(request.sceneName) is null)
                yield return Load(request);
            else
                Guarded.Invoke(request.callback, request.sceneName);

            // Removed only now, because currentSceneLoad has to name the request while it loads.
            // If a callback has emptied the queue through ResetData, this finds nothing and does
            // no harm.
            pendingLoads.Remove(request);
        }

        state = GameManagerState.IDLE;
    }

    private IEnumerator Load(LoadSceneData request)
    {
        var sceneName = request.sceneName;
        state = GameManagerState.PRELOADING;
        isLoadingScene = true;
        Guarded.Invoke(_scenePreloadRequestedEvt.Raise, sceneName);
        Log.Info($"starts preloading scene {sceneName}");
        _sceneLoadEvt.AddEventListener(LogLoaded);
        // Activation is held back even if the request already allows it, so every load that gets
        // ready passes through the waiting stage and its event.
        var load = SceneLoader.Current.Load(sceneName, request.loadMode, activate: false);
        do
        {
            // Reported before the test, so even a load that is ready at once gives one progress
            // event. A load progress of 0.5 is reported as 0.45 by GameManagerResources and as 0.5
            // by GameManagerCatalog.
            Guarded.Invoke(_scenePreloadProgressEvt.Raise, sceneName, load.Progress * ProgressWhenReady);
            yield return null;
        }
        while (!load.IsReady && !load.IsDone);

        // A load that ended without getting ready skips both the waiting and the activation, and
        // Finish logs its error.
        if (load.IsReady)
            yield return WaitForActivation(request);

        _sceneLoadEvt.RemoveEventListener(LogLoaded);
        if (load.IsReady)
        {
            Log.Info($"Allowing the activation of {sceneName}");
            state = GameManagerState.ACTIVATING;
            load.Activate();
            yield return load;
        }

        // Cleared before Finish, so callbacks no longer see a load running. The state is not yet
        // IDLE, so a request they make joins the queue and starts no second routine.
        isLoadingScene = false;
        Finish(request, load);
    }

    private IEnumerator WaitForActivation(LoadSceneData request)
    {
        Log.Info("ready to load");
        state = GameManagerState.WAITING_ACTIVATION;
        Guarded.Invoke(_scenePreloadFinishedEvt.Raise, request.sceneName);
        while (!request.activate)
            yield return null;
    }

    private void Finish(LoadSceneData request, SceneLoad load)
    {
        if (!load.Succeeded)
        {
            Log.Error($"The scene '{request.sceneName}' could not be loaded: {load.Error}");
            // Neither the callback nor the activation event is raised. WorkOffQueue still removes
            // the request, so a failure does not block those behind it.
            return;
        }

        request.sceneInstance = load.Scene;
        currentLoaded.Add(request);
        Guarded.Invoke(request.callback, request.sceneName);
        Guarded.Invoke(_scenePreloadActivatedEvt.Raise, request.sceneName);
    }

    /// <summary>One request in the queue.</summary>
    public sealed class LoadSceneData(string sceneName, LoadSceneMode loadMode, Action<string>? callback)
    {
        public string sceneName { get; } = sceneName;

        public LoadSceneMode loadMode { get; } = loadMode;

        public Action<string>? callback { get; } = callback;

        /// <summary>
        /// Null until Finish stores the scene of a successful load.
        /// </summary>
        public Scene? sceneInstance { get; internal set; }

        /// <summary>Let the scene in as soon as it is ready.</summary>
        public bool activate { get; internal set; }
    }

    /// <summary>An unload that a routine can wait for.</summary>
    public sealed class UnloadSceneAsyncOp : AsyncOpBase<UnloadSceneAsyncOp>;
}
