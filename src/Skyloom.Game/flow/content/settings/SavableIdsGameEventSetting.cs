using CorviTeam.RuntimeSavableSystem;
using Vestora.CustomGameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Saves or restores the places of the objects named.</summary>
public sealed class SavableIdsGameEventSetting : AssetListEventSetting<SavableIdsGameEvent, SavableIdAsset>;
