/*
 * Runs a countdown as a routine and reports each step and the end, first to callbacks added in
 * code and then to the serialized events. A configuration must be given through Init before
 * StartTimer, which fills the clock with SetTimer and starts CountTime. The routine compares its
 * own number with the shared _countdown after each wait, so raising that field is how StopTimer,
 * OnDisable or a newer routine ends it. Pausing keeps the routine alive but takes no time off.
 */
using System;
using System.Collections;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Counts down in game time, in fixed lapses or every frame, and can be paused through an event.</summary>
public sealed class Timer : Component, IConfigurable<Timer, TimerConfig, TimerConfig.ConfigurationFields>
{
    [Serialized] private TimerGameEventRef onTimerUpdated = new();
    [Serialized] private GameEventRef onTimerFinished = new();
    [Serialized] private BoolGameEventHandle OnTimerPaused = new();
    [Serialized] private TimerListener? timeText;

    private Action<Timer>? OnInternalTimerUpdated;
    private Action? OnInternalTimerFinished;

    // Changes whenever a countdown is called off, which tells its routine to end, even from inside one of its own callbacks.
    private int _countdown;

    [Serialized] public TimerConfig? Config { get; private set; }

    /// <summary>The seconds left. The last lapse may leave it below zero.</summary>
    public float currentTime { get; private set; }

    /// <summary>
    /// True from SetTimer until StopTimer, also while paused.
    /// </summary>
    public bool counting { get; private set; }

    public bool paused { get; private set; }

    public float MaxTime => Config?.MaxTime ?? 0;

    public float InverseMaxTime => Config?.InverseMaxTime ?? 0;

    public float CurrentTimeLeft => currentTime;

    public float CurrentTimeElapsed => MaxTime - currentTime;

    /// <summary>
    /// With a maximum of 30 and 12 seconds left this is 12 * (1 / 30) = 0.4. Without a
    /// configuration it is 0.
    /// </summary>
    public float NormalizedCurrentTimeLeft => currentTime * InverseMaxTime;

    public float NormalizedCurrentTimeElapsed => 1 - NormalizedCurrentTimeLeft;

    public TimerGameEventRef OnTimerUpdated => onTimerUpdated;

    public GameEventRef OnTimerFinished => onTimerFinished;

    protected override void OnDisable() => _countdown++;

    protected override void OnDestroy() => StopTimer();

    public void Init(float maxTime, float updateLapse, Action? onFinished = null, Action<Timer>? onUpdated = null)
    {
        timeText?.ConfigUI(maxTime);
        Init(new TimerConfig { Data = { MaxTime = maxTime, UpdateLapse = updateLapse } }, onFinished, onUpdated);
    }

    /// <summary>The callbacks join those that were given before.</summary>
    public void Init(TimerConfig config, Action? onFinished, Action<Timer>? onUpdated)
    {
        Init(config);
        AddOnTimerFinishedListener(onFinished);
        AddOnTimerUpdatedListener(onUpdated);
    }

    public void Init(TimerConfig config) => Config = config;

    public void ChangeConfig(float maxTime, float updateLapse)
    {
        // The old countdown has to end first: its routine read the lapse once at its start and
        // would go on using it beside the new maximum.
        StopTimer();
        Init(maxTime, updateLapse);
    }

    public void ChangeConfig(TimerConfig config)
    {
        StopTimer();
        Init(config);
    }

    public void AddOnTimerUpdatedListener(Action<Timer>? callback) => OnInternalTimerUpdated += callback;

    public void AddOnTimerFinishedListener(Action? callback) => OnInternalTimerFinished += callback;

    /// <summary>
    /// Fills the clock and marks the timer as counting, but starts no routine. StartTimer then
    /// returns at once, so a caller who uses this method directly runs CountTime itself.
    /// </summary>
    public void SetTimer()
    {
        if (Config is null)
            return;

        counting = true;
        paused = false;
        currentTime = MaxTime;
        NotifyUpdate();
    }

    public void StartTimer()
    {
        if (counting)
            return;

        if (Config is null)
        {
            Log.Error($"The timer on {name} was started without a configuration.");
            return;
        }

        OnTimerPaused.AddEventListener(PauseTimer);
        SetTimer();
        // On an inactive object the clock is only set, and no routine is started here.
        if (SceneObject.IsActiveInHierarchy)
            StartRoutine(CountTime());
    }

    public void StopTimer()
    {
        counting = false;
        _countdown++;
        OnTimerPaused.RemoveEventListener(PauseTimer);
    }

    public void PauseTimer(bool pause) => paused = pause;

    public void ResumeTimer() => paused = false;

    /// <summary>The countdown, for the caller to run after <see cref="SetTimer"/>.</summary>
    public IEnumerator CountTime()
    {
        // Taking a new number also ends an earlier routine of this timer, so two routines cannot
        // both take time off.
        var countdown = ++_countdown;
        var lapse = Config!.UpdateLapse;
        while (counting && currentTime > 0)
        {
            // The pause state is read before the wait. A lapse that began running is taken off in
            // full even if a pause arrives during it, and a frame that began paused takes nothing
            // off.
            var wasPaused = paused;
            yield return wasPaused || lapse <= 0 ? null : Wait.Seconds(lapse);
            if (countdown == _countdown && !wasPaused)
            {
                // With a maximum of 1 and a lapse of 0.3 the clock goes 0.7, 0.4, 0.1, -0.2: four
                // updates, then the end. Without a lapse the frame's own duration is used.
                currentTime -= lapse > 0 ? lapse : Clock.DeltaTime;
                NotifyUpdate();
            }

            // Checked again because a callback in NotifyUpdate may have stopped or restarted the
            // timer; without this the old routine could go on to report an end.
            if (countdown != _countdown)
                yield break;
        }

        if (counting)
            Finish();
    }

    private void Finish()
    {
        // Listeners hear of the end while counting is still true; StopTimer clears it afterwards.
        OnInternalTimerFinished?.Invoke();
        onTimerFinished.Raise();
        StopTimer();
    }

    private void NotifyUpdate()
    {
        OnInternalTimerUpdated?.Invoke(this);
        onTimerUpdated.Raise(this);
    }
}
