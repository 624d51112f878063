using System.Collections.Generic;

namespace com.QVX.Common.GameEvents;

/// <summary>An event asset with one argument. A raise calls its listeners at once, last slot first.</summary>
public abstract class GameEvent1<T0> : GameEventBase
{
    // What a raise without arguments passes.
    public T0? arg0;

    public virtual string? arg0label => null;

    public override void Raise() => Raise(arg0!);

    public void Raise(T0 arg0)
    {
        if (showDebugLogs)
            TraceRaise(arg0);

        if (ListenerRegistry<IGameEvent1Register<T0>>.Find(guid) is not { } slots)
            return;

        for (var i = slots.Count - 1; i >= 0; i--)
            slots[i]?.OnEventRaised(this, arg0);
    }

    public void RegisterListener(IGameEvent1Register<T0> listener) => Register(listener);

    public void UnregisterListener(IGameEvent1Register<T0> listener) => Unregister(listener);

    public IReadOnlyList<IGameEvent1Register<T0>?> GetEventListeners() =>
        ListenerRegistry<IGameEvent1Register<T0>>.FindOrAdd(guid);

    /// <summary>Drops the listeners of every event of this signature, not only this one's.</summary>
    public override void ResetData()
    {
        base.ResetData();
        ListenerRegistry<IGameEvent1Register<T0>>.Clear();
    }
}

/// <summary>Hears the raises of the events that it is registered with.</summary>
public interface IGameEvent1Register<T0>
{
    void OnEventRaised(GameEvent1<T0> evt, T0 arg0);
}
