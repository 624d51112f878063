using System.Collections.Generic;

namespace com.QVX.Common.GameEvents;

/// <summary>An event asset with two arguments. A raise calls its listeners at once, last slot first.</summary>
public abstract class GameEvent2<T0, T1> : GameEventBase
{
    // What a raise without arguments passes.
    public T0? arg0;
    public T1? arg1;

    public virtual string? arg0label => null;

    public virtual string? arg1label => null;

    public override void Raise() => Raise(arg0!, arg1!);

    public void Raise(T0 arg0, T1 arg1)
    {
        if (showDebugLogs)
            TraceRaise(arg0, arg1);

        if (ListenerRegistry<IGameEvent2Register<T0, T1>>.Find(guid) is not { } slots)
            return;

        for (var i = slots.Count - 1; i >= 0; i--)
            slots[i]?.OnEventRaised(this, arg0, arg1);
    }

    public void RegisterListener(IGameEvent2Register<T0, T1> listener) => Register(listener);

    public void UnregisterListener(IGameEvent2Register<T0, T1> listener) => Unregister(listener);

    public IReadOnlyList<IGameEvent2Register<T0, T1>?> GetEventListeners() =>
        ListenerRegistry<IGameEvent2Register<T0, T1>>.FindOrAdd(guid);

    /// <summary>Drops the listeners of every event of this signature, not only this one's.</summary>
    public override void ResetData()
    {
        base.ResetData();
        ListenerRegistry<IGameEvent2Register<T0, T1>>.Clear();
    }
}

/// <summary>Hears the raises of the events that it is registered with.</summary>
public interface IGameEvent2Register<T0, T1>
{
    void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1);
}
