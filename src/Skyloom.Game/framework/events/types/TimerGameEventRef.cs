using Vestora.Utils;

namespace com.QVX.Common.GameEvents;

/// <summary>Names a <see cref="TimerGameEvent"/>.</summary>
public sealed class TimerGameEventRef : GameEvent1Ref<TimerGameEvent, Timer>;
