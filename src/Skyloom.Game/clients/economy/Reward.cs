/*
 * Bundles two amounts and an array of items, with arithmetic on the whole. The operators build a
 * new Reward from the three fields and leave their operands as they were, except that subtracting
 * with a null returns the other operand itself. CopyTo writes such a result back into an existing
 * object.
 */
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace CorviTeam.RewardsSystem;

/// <summary>Coins, likes and items that are given together. It is an item itself: only an available reward is paid.</summary>
public sealed class Reward : GameItem
{
    [Serialized] private int coins;
    [Serialized] private int pacePoints;
    [Serialized] private GameItem[] itemsToUnlock = [];

    public int Coins { get => coins; set => coins = value; }

    /// <summary>The likes.</summary>
    public int PacePoints { get => pacePoints; set => pacePoints = value; }

    /// <summary>
    /// Reading builds a new list each time, so changing that list does not change the reward.
    /// </summary>
    public List<GameItem> ItemsToUnlock { get => [.. itemsToUnlock]; init => itemsToUnlock = [.. value]; }
    public int AmountOfItemsToUnlock => itemsToUnlock.Length;
    public bool IsEmpty => coins == 0 && pacePoints == 0 && itemsToUnlock.Length == 0;

    /// <summary>
    /// The factor scales the amounts only; the items stay the same, in an array shared with the
    /// operand.
    /// </summary>
    public static Reward operator *(Reward reward, int factor) =>
        new() { coins = reward.coins * factor, pacePoints = reward.pacePoints * factor, itemsToUnlock = reward.itemsToUnlock };

    public static Reward operator +(Reward a, Reward b) =>
        new() { coins = a.coins + b.coins, pacePoints = a.pacePoints + b.pacePoints, itemsToUnlock = [.. ItemsOfEither(a, b)] };

    /// <summary>Keeps the items that only one of the two holds.</summary>
    [return: NotNullIfNotNull(nameof(a)), NotNullIfNotNull(nameof(b))]
    public static Reward? operator -(Reward? a, Reward? b)
    {
        if (a is null || b is null)
            return a ?? b;

        // Items are not subtracted like the amounts: {x, y} minus {y, z} leaves {x, z}, while 5
        // coins minus 8 leaves -3.
        var unshared = ItemsOfEither(a, b).Except(a.itemsToUnlock.Intersect(b.itemsToUnlock));
        return new Reward { coins = a.coins - b.coins, pacePoints = a.pacePoints - b.pacePoints, itemsToUnlock = [.. unshared] };
    }

    public void CopyTo(Reward destination)
    {
        destination.coins = coins;
        destination.pacePoints = pacePoints;
        // A fresh array, so the two rewards do not share one.
        destination.itemsToUnlock = [.. itemsToUnlock];
    }

    private static IEnumerable<GameItem> ItemsOfEither(Reward a, Reward b) => a.itemsToUnlock.Union(b.itemsToUnlock);
}
