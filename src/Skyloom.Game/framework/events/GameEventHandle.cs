using System;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens from code to an event with no arguments.</summary>
public sealed class GameEventHandle : GameEventHandleBase<GameEvent, Action>, IGameEventRegister
{
    public void OnEventRaised(GameEvent evt) => GetExecute()?.Invoke();

    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
