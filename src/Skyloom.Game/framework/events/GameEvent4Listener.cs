using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Passes the raises of an event with four arguments on to a callback list.</summary>
public abstract class GameEvent4Listener<T0, T1, T2, T3, TEvt, TUEvt> : GameEventListenerBase, IGameEvent4Register<T0, T1, T2, T3>
    where TEvt : GameEvent4<T0, T1, T2, T3>
    where TUEvt : CallbackList<T0, T1, T2, T3>, new()
{
    public TEvt? Event;
    public TUEvt Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent4<T0, T1, T2, T3> evt, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        Response.Invoke(arg0, arg1, arg2, arg3);
}
