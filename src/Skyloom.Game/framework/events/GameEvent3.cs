using System.Collections.Generic;

namespace com.QVX.Common.GameEvents;

/// <summary>An event asset with three arguments. A raise calls its listeners at once, last slot first.</summary>
public abstract class GameEvent3<T0, T1, T2> : GameEventBase
{
    // What a raise without arguments passes.
    public T0? arg0;
    public T1? arg1;
    public T2? arg2;

    public virtual string? arg0label => null;

    public virtual string? arg1label => null;

    public virtual string? arg2label => null;

    public override void Raise() => Raise(arg0!, arg1!, arg2!);

    public void Raise(T0 arg0, T1 arg1, T2 arg2)
    {
        if (showDebugLogs)
            TraceRaise(arg0, arg1, arg2);

        if (ListenerRegistry<IGameEvent3Register<T0, T1, T2>>.Find(guid) is not { } slots)
            return;

        for (var i = slots.Count - 1; i >= 0; i--)
            slots[i]?.OnEventRaised(this, arg0, arg1, arg2);
    }

    public void RegisterListener(IGameEvent3Register<T0, T1, T2> listener) => Register(listener);

    public void UnregisterListener(IGameEvent3Register<T0, T1, T2> listener) => Unregister(listener);

    public IReadOnlyList<IGameEvent3Register<T0, T1, T2>?> GetEventListeners() =>
        ListenerRegistry<IGameEvent3Register<T0, T1, T2>>.FindOrAdd(guid);

    /// <summary>Drops the listeners of every event of this signature, not only this one's.</summary>
    public override void ResetData()
    {
        base.ResetData();
        ListenerRegistry<IGameEvent3Register<T0, T1, T2>>.Clear();
    }
}

/// <summary>Hears the raises of the events that it is registered with.</summary>
public interface IGameEvent3Register<T0, T1, T2>
{
    void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2);
}
