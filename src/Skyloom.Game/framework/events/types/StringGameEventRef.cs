using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;

/// <summary>Names a <see cref="StringGameEvent"/>.</summary>
public sealed class StringGameEventRef : GameEvent1Ref<StringGameEvent, string>;
