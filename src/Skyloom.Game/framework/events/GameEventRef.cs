/*
 * Adds listener registration to the inherited argumentless Raise; without an event, both
 * registering and unregistering do nothing.
 */
namespace com.QVX.Common.GameEvents;

/// <summary>Names an event with no arguments.</summary>
public sealed class GameEventRef : GameEventRefBase<GameEvent>
{
    public void RegisterListener(IGameEventRegister listener) => Event?.RegisterListener(listener);

    public void UnregisterListener(IGameEventRegister listener) => Event?.UnregisterListener(listener);
}
