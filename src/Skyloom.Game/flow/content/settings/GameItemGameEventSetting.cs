using CorviTeam.GameItems;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with an item of the catalogue.</summary>
public sealed class GameItemGameEventSetting : AssetEventSetting<GameItemGameEvent, GameItem>;
