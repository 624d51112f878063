using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with no arguments.</summary>
public sealed class GameEventCaller : GameEventCallerBase
{
    [Shorthand] private GameEvent? _gameEvent;

    public override void Raise() => _gameEvent?.Raise();
}
