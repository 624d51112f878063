using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;

/// <summary>Names an <see cref="IntGameEvent"/>.</summary>
public sealed class IntGameEventRef : GameEvent1Ref<IntGameEvent, int>;
