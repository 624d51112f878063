namespace CorviTeam.GameItems;

/// <summary>A bundle of unlockables. Availability takes it as one plain item.</summary>
public sealed class UnlockablePack : GroupGameItem<GameItemUnlockable>;
