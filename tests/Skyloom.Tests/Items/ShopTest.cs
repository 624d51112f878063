/*
 * Gives the item tests a small shop whose content, save file and managers can be started
 * repeatedly within one test. `Boot` rebuilds the world and initialises the save, the availability
 * manager and the store manager, while files in the data folder stay, which is how tests imitate a
 * restart. The helpers find assets by name and raise the events that the managers listen to.
 */
using System.IO;
using CorviTeam.Core;
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace Skyloom.Tests.Items;

/// <summary>A small catalogue with its save, availability and store, which a test can start again and again.</summary>
public abstract class ShopTest : WorldTest
{
    /// <summary>
    /// The tests rely on these numbers: 100 coins at the start, 60 for each pose and 100 for
    /// `Pair`. The wildcards let the catalogue take in items that a test adds. The blank last line
    /// ends the text with a line break, so added content starts on its own line.
    /// </summary>
    private const string Shop = """
        GameItemType Things: 1
        GameItemType Packs: 2
        GameItem Plain: {}
        PoseGameItem $pose: { foreach: { pose: [Bow, Hop, Skip] }, price: 60, availableByDefault: false }
        PurchasableGameItem Pair: { price: 100, items: [Hop, Skip] }
        GameItemsAsset Catalogue:
          gameItems:
            - { typeEnum: Packs, gameItems: PurchasableGameItem * }
            - { typeEnum: Things, gameItems: GameItem * }
        GameItemGameEvent: [Buy, Bought, Refused, Unlock, Lock]
        GameItemListGameEvent: [UnlockAll]
        IntGameEvent: [CoinsChanged]
        GameEvent: [AvailabilityChanged]
        IntAsset Coins: { defaultValue: 100, onValueChanged: CoinsChanged }
        QELUserDataAsset Save: {}
        GameItemAvailabilityAsset Availability: { gameItemsList: Catalogue, availabilityListUpdatedEvt: AvailabilityChanged }
        StoreProvider Store: { gameItemsAsset: Catalogue, virtualCoinPurchasableGameItemType: Packs, availabilityAsset: Availability }
        template Shop:
          GameItemAvailabilityManager:
            { onItemUnlocked: Unlock, onItemLocked: Lock, onUnlockGameItemList: UnlockAll,
              gameItemAvailHandler: Availability, userConfig: Save, itemList: Catalogue }
          StoreManager:
            { onGameItemPurchaseRequest: Buy, onGameItemPurchased: Bought, onPurchaseCancelled: Refused, onCoinValueChanged: CoinsChanged,
              provider: Store, virtualCoins: Coins, qelUserDataAsset: Save }

        """;

    /// <summary>
    /// Looked up at each use, because `Boot` loads the assets anew. A reference held across a boot
    /// would still be the old object.
    /// </summary>
    protected static QELUserDataAsset Save => Find<QELUserDataAsset>("Save");
    protected static IntAsset Coins => Find<IntAsset>("Coins");
    protected static GameItemAvailabilityAsset Availability => Find<GameItemAvailabilityAsset>("Availability");
    protected string SavePath => Path.Combine(DataPath, "userData.json");

    protected static GameItem Item(string id) => Find<GameItem>(id);

    protected static bool Has(string id) => Availability.IsAvailable(Item(id));

    protected static void Raise(string eventName, string id) => Find<GameItemGameEvent>(eventName).Raise(Item(id));

    /// <summary>
    /// The save is initialised first, since both managers are configured with it and need the
    /// stored items and coins. Files meant to be loaded must be written before this call.
    /// </summary>
    protected void Boot(string moreContent = "")
    {
        Restart();
        Load(Shop + moreContent);
        var shop = Spawn<SceneObject>("Shop");
        Save.Init();
        shop.Get<GameItemAvailabilityManager>()!.Init();
        shop.Get<StoreManager>()!.Init();
    }
}
