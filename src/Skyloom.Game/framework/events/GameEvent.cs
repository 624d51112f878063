using System.Collections.Generic;

namespace com.QVX.Common.GameEvents;

/// <summary>An event asset with no arguments. A raise calls its listeners at once, last slot first.</summary>
public class GameEvent : GameEventBase
{
    public override void Raise()
    {
        if (showDebugLogs)
            TraceRaise();

        if (ListenerRegistry<IGameEventRegister>.Find(guid) is not { } slots)
            return;

        for (var i = slots.Count - 1; i >= 0; i--)
            slots[i]?.OnEventRaised(this);
    }

    public void RegisterListener(IGameEventRegister listener) => Register(listener);

    public void UnregisterListener(IGameEventRegister listener) => Unregister(listener);

    public IReadOnlyList<IGameEventRegister?> GetEventListeners() =>
        ListenerRegistry<IGameEventRegister>.FindOrAdd(guid);

    /// <summary>Drops the listeners of every event of this signature, not only this one's.</summary>
    public override void ResetData()
    {
        base.ResetData();
        ListenerRegistry<IGameEventRegister>.Clear();
    }
}

/// <summary>Hears the raises of the events that it is registered with.</summary>
public interface IGameEventRegister
{
    void OnEventRaised(GameEvent evt);
}
