/*
 * Subscribes to a counter's two events while enabled and remembers the counter that last reported.
 * Subclasses override UpdateCount and ReactToMaxAmountReached to draw what they need.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Follows a counter through its events, in order to show it.</summary>
public class CounterListener : Component
{
    [Serialized] private CounterGameEventHandle OnCounterUpdated = new();
    [Serialized] private GameEventHandle OnMaxAmountReached = new();

    protected Counter? counter;

    protected override void OnEnable()
    {
        OnCounterUpdated.AddEventListener(UpdateCount);
        OnMaxAmountReached.AddEventListener(ReactToMaxAmountReached);
        // Updates raised while this was disabled were missed, so the remembered counter is shown
        // again. Before the first update there is none to show.
        if (counter.IsAlive())
            UpdateCount(counter);
    }

    protected override void OnDisable()
    {
        OnCounterUpdated.RemoveEventListener(UpdateCount);
        OnMaxAmountReached.RemoveEventListener(ReactToMaxAmountReached);
    }

    public virtual void UpdateCount(Counter updated) => counter = updated;

    public virtual void ReactToMaxAmountReached() { }
}
