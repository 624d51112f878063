using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Passes the raises of an event with two arguments on to a callback list.</summary>
public abstract class GameEvent2Listener<T0, T1, TEvt, TUEvt> : GameEventListenerBase, IGameEvent2Register<T0, T1>
    where TEvt : GameEvent2<T0, T1>
    where TUEvt : CallbackList<T0, T1>, new()
{
    public TEvt? Event;
    public TUEvt Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1) => Response.Invoke(arg0, arg1);
}
