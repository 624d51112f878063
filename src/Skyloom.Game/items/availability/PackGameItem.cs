namespace CorviTeam.GameItems;

/// <summary>A bundle: having it makes all its members available.</summary>
public sealed class PackGameItem : GroupGameItem<GameItem>;
