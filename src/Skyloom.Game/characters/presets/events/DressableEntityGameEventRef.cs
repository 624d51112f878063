using com.QVX.Common.GameEvents;

namespace CorviTeam.PresetsSystem.GameEvents;

/// <summary>Names a <see cref="DressableEntityGameEvent"/>.</summary>
public sealed class DressableEntityGameEventRef : GameEvent1Ref<DressableEntityGameEvent, DressableEntity>;
