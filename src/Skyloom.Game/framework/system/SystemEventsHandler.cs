/*
 * Forwards engine notifications to event assets by three routes. Memory, quitting and scene
 * notifications arrive through subscriptions held from creation to destruction. Orientation is
 * polled at each update, and focus and pause callbacks are merged into one mode. The last
 * orientation and mode are remembered, so only changes are raised.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>Turns the application's and the scene loader's notifications into events. An event that is not given is skipped.</summary>
public sealed class SystemEventsHandler : Component
{
    [Serialized] private GameEvent? _lowMemoryEvt;
    [Serialized] private GameEvent? _quittingEvt;
    [Serialized] private SceneLoadGameEvent? _loadSceneEvt;
    [Serialized] private SceneUnloadGameEvent? _unloadSceneEvt;
    [Serialized] private ActiveSceneChangedGameEvent? _activeSceneChangedEvt;
    [Serialized] private FocusModeChangedGameEvent? _focusModeChangedEvt;
    [Serialized] private ScreenOrientationChangeGameEvent? _screenOrientationEvt;

    private AppFocusMode focus = AppFocusMode.FOCUSED;
    private bool paused;
    private bool focused = true;
    /// <summary>
    /// Null until the first update, so the first comparison always differs and the starting
    /// orientation is raised.
    /// </summary>
    private ScreenOrientation? _orientation;

    protected override void OnCreate()
    {
        App.Current.LowMemory += AnnounceLowMemory;
        App.Current.Quitting += AnnounceQuitting;
        SceneLoader.Current.SceneLoaded += AnnounceLoaded;
        SceneLoader.Current.SceneUnloaded += AnnounceUnloaded;
        SceneLoader.Current.ActiveSceneChanged += AnnounceActiveScene;
    }

    /// <summary>
    /// Mirrors OnCreate: a subscription left behind would keep this component referenced and called
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        App.Current.Quitting -= AnnounceQuitting;
        SceneLoader.Current.ActiveSceneChanged -= AnnounceActiveScene;
        SceneLoader.Current.SceneUnloaded -= AnnounceUnloaded;
        SceneLoader.Current.SceneLoaded -= AnnounceLoaded;
        App.Current.LowMemory -= AnnounceLowMemory;
    }

    protected override void OnUpdate()
    {
        var orientation = App.Current.Orientation;
        if (orientation == _orientation)
            return;

        // Stored before raising, and stored even when no event is given, so an unchanged
        // orientation is not handled again.
        _orientation = orientation;
        _screenOrientationEvt?.Raise(orientation);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        focused = hasFocus;
        AnnounceFocusMode();
        Log.Info($"{nameof(OnFocusChanged)} {hasFocus}");
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        paused = isPaused;
        AnnounceFocusMode();
        Log.Info($"{nameof(OnPauseChanged)} {isPaused}");
    }

    private void AnnounceFocusMode()
    {
        // Pause outranks focus. Focus lost and then a pause gives NOT_FOCUSED, then PAUSED; ending
        // the pause with focus still lost gives NOT_FOCUSED again, because both flags are kept
        // separately.
        var mode = paused ? AppFocusMode.PAUSED : focused ? AppFocusMode.FOCUSED : AppFocusMode.NOT_FOCUSED;
        if (mode == focus)
            return;

        focus = mode;
        _focusModeChangedEvt?.Raise(mode);
    }

    private void AnnounceLowMemory() => _lowMemoryEvt?.Raise();

    private void AnnounceQuitting() => _quittingEvt?.Raise();

    private void AnnounceLoaded(Scene scene, LoadSceneMode mode) => _loadSceneEvt?.Raise(scene, mode);

    private void AnnounceUnloaded(Scene scene) => _unloadSceneEvt?.Raise(scene);

    private void AnnounceActiveScene(Scene previous, Scene current) => _activeSceneChangedEvt?.Raise(previous, current);
}
