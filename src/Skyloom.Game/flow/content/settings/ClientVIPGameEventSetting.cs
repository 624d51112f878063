using ClientSystem;
using com.QVX.Common.GameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with a VIP.</summary>
public sealed class ClientVIPGameEventSetting : AssetEventSetting<ClientVIPGameEvent, ClientVIP>;
