using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Passes the raises of an event with three arguments on to a callback list.</summary>
public abstract class GameEvent3Listener<T0, T1, T2, TEvt, TUEvt> : GameEventListenerBase, IGameEvent3Register<T0, T1, T2>
    where TEvt : GameEvent3<T0, T1, T2>
    where TUEvt : CallbackList<T0, T1, T2>, new()
{
    public TEvt? Event;
    public TUEvt Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2) => Response.Invoke(arg0, arg1, arg2);
}
