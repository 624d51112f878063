using com.QVX.Common.GameEvents;
using CorviTeam.SoundSystem;

/// <summary>Plays a sound from a timeline.</summary>
public sealed class TLPlayGameEventMarker : GameEvent1Marker<TLPlayGameEvent, SoundEvent>;
