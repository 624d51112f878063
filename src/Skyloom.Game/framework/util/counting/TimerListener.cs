/*
 * Connects a timer's update and finish events to overridable methods while enabled, and keeps the
 * timer that last reported. Here UpdateTime only remembers the timer, so a subclass has to
 * override it and pass a value to its own SetTime for anything to be drawn.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Follows a timer through its events, in order to show it.</summary>
public abstract class TimerListener : Component
{
    [Serialized] private TimerGameEventHandle OnTimerUpdated = new();
    [Serialized] private GameEventHandle OnTimerFinished = new();

    protected Timer? timer;

    protected override void OnEnable()
    {
        OnTimerUpdated.AddEventListener(UpdateTime);
        OnTimerFinished.AddEventListener(ReactToTimeFinished);
    }

    protected override void OnDisable()
    {
        OnTimerUpdated.RemoveEventListener(UpdateTime);
        OnTimerFinished.RemoveEventListener(ReactToTimeFinished);
    }

    public abstract void SetTime(float time);

    public virtual void UpdateTime(Timer updated) => timer = updated;

    public virtual void ReactToTimeFinished() { }

    /// <summary>
    /// Timer.Init calls this directly, not through an event, with the full time and before the new
    /// configuration is stored.
    /// </summary>
    public virtual void ConfigUI(float seconds) { }
}
