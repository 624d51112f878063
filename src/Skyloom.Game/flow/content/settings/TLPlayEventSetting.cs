using com.QVX.Common.GameEvents;
using CorviTeam.SoundSystem;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Plays a sound.</summary>
public sealed class TLPlayEventSetting : AssetEventSetting<TLPlayGameEvent, SoundEvent>;
