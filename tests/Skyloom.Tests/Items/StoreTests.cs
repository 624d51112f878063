/*
 * Checks buying through the store's events: what is charged, what is announced, and what is still
 * owned after a restart. Requests go in through `Raise`, answers are collected through `Listen`,
 * and a second `Boot` reads the save back.
 */
using System;
using System.Collections.Generic;
using System.IO;
using CorviTeam.GameItems;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class StoreTests : ShopTest
{
    /// <summary>
    /// With 119 coins `Bow` leaves 59, one short of the 60 for `Hop`. `Plain` is not for sale and
    /// raises neither event. The file is read inside the callback, which proves that it already
    /// held the item when the purchase was announced.
    /// </summary>
    [Fact]
    public void APurchaseIsSavedBeforeItIsAnnouncedAndOneCoinShortIsRefused()
    {
        Boot();
        var heard = new List<string>();
        Listen("Bought", item => heard.Add($"bought {item.name}, saved: {File.ReadAllText(SavePath).Contains(item.name)}"));
        Listen("Refused", item => heard.Add($"refused {item.name}"));
        Coins.CurrentValue = 119;

        Raise("Buy", "Plain");
        Raise("Buy", "Bow");
        Raise("Buy", "Hop");

        Assert.Equal(["bought Bow, saved: True", "refused Hop"], heard);
        Boot();
        Assert.Equal((59, true, false), (Coins.CurrentValue, Has("Bow"), Has("Hop")));
    }

    /// <summary>
    /// The save records only `Pair`, and owning its items follows from that. Asking again for the
    /// pack or for `Hop` therefore costs nothing, and the store has no pack left to offer.
    /// </summary>
    [Fact]
    public void APackOutlastsARestartAndIsNeverChargedTwice()
    {
        Boot();
        Raise("Buy", "Pair");
        Assert.Equal((0, true, true), (Coins.CurrentValue, Has("Hop"), Has("Skip")));

        Boot();
        Coins.CurrentValue = 500;
        Raise("Buy", "Pair");
        Raise("Buy", "Hop");

        Assert.Equal((500, true, true), (Coins.CurrentValue, Has("Hop"), Has("Skip")));
        Assert.Equal(["Pair"], Save.activeItems);
        Assert.Empty(Find<StoreProvider>("Store").VirtualPurchasableGameItemList);
    }

    /// <summary>
    /// Subscribes to the event of the current load, so it has to be called after `Boot`.
    /// </summary>
    private static void Listen(string eventName, Action<GameItem> callback) =>
        new GameItemGameEventHandle { Event = Find<GameItemGameEvent>(eventName) }.AddEventListener(callback);
}
