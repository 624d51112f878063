using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Passes the raises of an event with one argument on to a callback list.</summary>
public abstract class GameEvent1Listener<T0, TEvt, TUEvt> : GameEventListenerBase, IGameEvent1Register<T0>
    where TEvt : GameEvent1<T0>
    where TUEvt : CallbackList<T0>, new()
{
    public TEvt? Event;
    public TUEvt Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent1<T0> evt, T0 arg0) => Response.Invoke(arg0);
}
