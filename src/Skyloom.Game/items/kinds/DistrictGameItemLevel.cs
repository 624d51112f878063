namespace CorviTeam.GameItems;

/// <summary>One level of a district.</summary>
public sealed class DistrictGameItemLevel : GameItem;
