using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace Skyloom.Playtest.Harness;

/// <summary>A story played with the pointer, as a person would. It may read the game's state, but never changes it directly.</summary>
public abstract class Playthrough : Script
{
    /// <summary>The coins that the player has now.</summary>
    protected static int Coins => Catalogue.Current.Find<IntAsset>("Coins")!.CurrentValue;

    public abstract void Play(Player player);
}
