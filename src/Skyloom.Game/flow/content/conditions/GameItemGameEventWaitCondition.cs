using CorviTeam.GameItems;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event about an item of the catalogue.</summary>
public sealed class GameItemGameEventWaitCondition : AssetWaitCondition<GameItemGameEvent, GameItemGameEventHandle, GameItem>;
