namespace CorviTeam.GameItems;

/// <summary>A leveled item whose levels are plain items.</summary>
public sealed class LeveledGameItem : GenericLeveledGameItem<GameItem>;
