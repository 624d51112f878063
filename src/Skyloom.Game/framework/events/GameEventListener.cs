using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Passes the raises of an event with no arguments on to a callback list.</summary>
public sealed class GameEventListener : GameEventListenerBase, IGameEventRegister
{
    public GameEvent? Event;
    public CallbackList Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent evt) => Response.Invoke();
}
