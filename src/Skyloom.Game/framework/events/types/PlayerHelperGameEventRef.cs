using CorviTeam.PlayerHelperGameEvent;

namespace com.QVX.Common.GameEvents;

/// <summary>Names a <see cref="PlayerHelperGameEvent"/>.</summary>
public sealed class PlayerHelperGameEventRef : GameEvent2Ref<PlayerHelperGameEvent, string, bool>;
