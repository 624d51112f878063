namespace CorviTeam.GameItems;

/// <summary>An activation that also notices its item arriving inside a store pack.</summary>
public sealed class StoreGameItemActivation : GameItemActivation
{
    protected override bool Brings(GameItem unlocked, GameItem watched) =>
        unlocked is PurchasableGameItem pack ? pack.Items.Contains(watched) : base.Brings(unlocked, watched);
}
