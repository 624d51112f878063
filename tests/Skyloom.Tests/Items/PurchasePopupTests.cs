/*
 * Drives the purchase windows for a section, a pack and a single item through the real window
 * manager, against the shop that the base class boots. Each test puts the offered item into shared
 * data, opens a window, and then checks what it shows, what a purchase costs or where the window
 * navigates. The constructor prepares the catalogue and spawns the handler that windows are opened
 * for. `Open` and `Close` step the world until the manager is done, so assertions run on settled
 * windows.
 */
using System.Linq;
using com.QVX.Common;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class PurchasePopupTests : ShopTest
{
    /// <summary>
    /// Appended to the base catalogue, so `StudioPass` is on sale beside `Pair`. `Studio` and the
    /// five poses have no price of their own and are sold only through that pack, for 70. The list
    /// is 100 high and each tile takes 100, which makes scroll positions easy to work out.
    /// </summary>
    private const string Content = """
        RuntimeSharedData: [Shared]
        FtueStep: [Last]
        GameEvent: [Closed]
        UIWindowIDAsset: [Section, Pack, Single]
        UINavigationIDAsset: [Back, Earn]
        SectionGameItem Studio: { availableByDefault: false }
        PoseGameItem pose$n: { foreach: { n: [1, 2, 3, 4, 5] }, availableByDefault: false }
        PurchasableGameItem StudioPass: { price: 70, items: [Studio, pose*] }
        abstract GameUIWindow Offer: { anim: this, userData: Save, finishFtue: Last, inTime: 0, outTime: 0 }
        abstract template Popup:
          params: { kind: GameUIWindow }
          Animator: { graph: { states: { in: {}, out: {} } } }
          $kind: { base: Offer, runtimeSharedData: Shared, storeProvider: Store, purchaseRequest: Buy }
          children:
            Price: { Label: }
        template SectionWindow:
          base: Popup
          with: { kind: PurchaseSectionUIWindow }
          PurchaseSectionUIWindow: { closePurchaseSectionPopUp: Closed, uiSectionGameItem: Card, priceText: Price }
          children:
            Card: { Label:, UI_SectionGameItem: { text: this } }
        template PackWindow:
          base: Popup
          with: { kind: PurchasePackUIWindow }
          PurchasePackUIWindow: { packPriceText: Price, itemTemplate: Tile, content: Tiles, scroll: List, coins: Coins, tooFewCoins: Poor }
          children:
            Poor: {}
            List:
              Box: { size: 100 }
              ScrollView: Tiles
              children:
                Tiles: { Box: TopEdge, GridLayout: { cell: 100, columns: 1, spacing: 0 }, SizeFitter: { height: true } }
        template Tile: { Box:, UI_pack_item: { selectGO: Mark }, children: { Mark: {} } }
        template SingleWindow:
          base: Popup
          with: { kind: PurchasePurchasableUIWindow }
          PurchasePurchasableUIWindow:
            { priceText: Price, virtualCoins: Coins, coinText: Words, titleText: Words, colorThumbnail: Dye, thumbnail: Picture,
              hairBackground: Swatch, goBack: Back, store: Earn }
          children:
            Words: { Label: }
            Picture: { Image: }
            Swatch: { children: { Dye: { Image: } } }
        template Windows:
          Canvas:
          UIManager: { uiDatas: [{ foreach: { id: [Section, Pack, Single] }, windowID: $id, uiWindowTemplate: $(id)Window }] }
          UIHandler: { referenceID: { is: UIHandlerIDAsset } }
          ParticleEmitter: { playOnEnable: false, onCanvas: true, burst: 1, lifetime: 1 }
          PlayParticleSystemAfterPurchase:
            { onItemUnlocked: Bought, onPurchaseSectionPopUpClosed: Closed, gameItem: Studio, particleSystem: this }
        """;

    private readonly UIHandler _handler;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from a fresh boot with
    /// the default 100 coins.
    /// </summary>
    public PurchasePopupTests()
    {
        Boot(Content);
        _handler = Spawn<UIHandler>("Windows");
    }

    /// <summary>
    /// `Studio` is shown at its pack's price, so 100 coins become 30. The purchase alone must not
    /// start the particles; the event raised on closing does. The same popup variable serves after
    /// the second `Open` because the manager hands back the same window instance.
    /// </summary>
    [Fact]
    public void ASectionIsSoldWithItsPackAndSparklesOnceAfterThePopupHasClosed()
    {
        var sparkle = _handler.Get<ParticleEmitter>()!;
        var popup = Open("Section", SharedKeys.CurrentSection, "Studio");
        Assert.Equal(["70", "Studio"], Shown<Label>(popup).Select(label => label.Text));

        popup.Purchase();
        Assert.Equal((30, true, false), (Coins.CurrentValue, Has("Studio"), sparkle.IsPlaying));
        Close();
        Assert.True(sparkle.IsPlaying);

        // The emitter's lifetime is 1 second, so after 2 it has stopped, and the last assertion
        // shows that closing on an unsold item does not restart it.
        StepSeconds(2);
        Open("Section", SharedKeys.CurrentSection, "Plain");
        Assert.Equal([""], Shown<Label>(popup).Select(label => label.Text));
        Close();
        Assert.False(sparkle.IsPlaying);
    }

    /// <summary>
    /// Five tiles of 100 in a view of 100 leave 400 to scroll. `pose3` has two tiles above it, so
    /// it reaches the top at 200 of 400, which is 0.5. Reopening with `Hop` must leave just the two
    /// tiles of `Pair`, and `Plain`, which no pack holds, shows none and costs nothing.
    /// </summary>
    [Fact]
    public void APackShowsItsOwnTilesOnlyWithThePressedOneAtTheTop()
    {
        var popup = Open("Pack", SharedKeys.Item, "pose3");
        Assert.Equal(5, Shown<UI_pack_item>(popup).Length);
        Assert.Equal(0.5f, Shown<ScrollView>(popup)[0].VerticalPosition, 0.01f);

        Open("Pack", SharedKeys.Item, "Hop");
        Assert.Equal(2, Shown<UI_pack_item>(popup).Length);

        Open("Pack", SharedKeys.Item, "Plain").Purchase();
        Assert.Empty(Shown<UI_pack_item>(popup));
        Assert.Equal(100, Coins.CurrentValue);
    }

    [Fact]
    public void APackPutsItsTilesAwayAsItCloses()
    {
        var popup = Open("Pack", SharedKeys.Item, "pose3");
        // The list is taken while the window is open, since a lazy query would run only after the
        // close. The count of 5 keeps the second assertion from passing on an empty list.
        var tiles = World.FindAll<UI_pack_item>().Where(tile => tile.GetInParents<UIWindow>() == popup).ToList();

        Close();

        Assert.Equal(5, tiles.Count);
        Assert.DoesNotContain(tiles, tile => tile.SceneObject.IsActive);
    }

    /// <summary>
    /// `Bow` is sold alone for 60, so 59 coins buy nothing and lead to `Earn`. `Hop` belongs to
    /// `Pair` and costs the pack's 100, where its own 60 would leave 40. `Plain` is not for sale.
    /// `Skip` is offered first so that a price of 100 left over from it would show in the result.
    /// </summary>
    [Theory]
    [InlineData("Bow", 60, 0, "Back")]
    [InlineData("Bow", 59, 59, "Earn")]
    [InlineData("Hop", 100, 0, "Back")]
    [InlineData("Plain", 100, 100, "Back")]
    public void OneItemCostsItsPriceOrItsPacksAndNeverThatOfTheLastOffer(string item, int coins, int left, string navigation)
    {
        Coins.CurrentValue = coins;
        Open("Single", SharedKeys.Item, "Skip");

        Open("Single", SharedKeys.Item, item).Purchase();

        Assert.Equal(left, Coins.CurrentValue);
        Assert.Same(Find<UINavigationIDAsset>(navigation), _handler.GetValue(UIManager.Navigation));
    }

    /// <summary>
    /// Ties a component to its popup through the enclosing window, because other windows may still
    /// exist in the world.
    /// </summary>
    private T[] Shown<T>(PurchaseUIWindow popup)
        where T : Component => [.. World.FindAll<T>().Where(part => part.IsActiveAndEnabled && part.GetInParents<UIWindow>() == popup)];

    /// <summary>
    /// The item is set before the window is shown, under the key that this kind of window reads:
    /// one for sections, another for packs and single items. The instance is read only once loading
    /// is done, and two more steps pass before a test looks at it.
    /// </summary>
    private PurchaseUIWindow Open(string window, string key, string item)
    {
        Close();
        Find<RuntimeSharedData>("Shared").SetValue(key, Item(item));
        var show = UIManager.Instance.LoadAndShowUI(Find<UIWindowIDAsset>(window), _handler, _handler);
        StepUntil(() => show.IsDone);
        Step(2);
        return (PurchaseUIWindow)show.instance!;
    }

    /// <summary>
    /// Also runs before the first window is opened, so closing with nothing open has to finish too.
    /// </summary>
    private void Close()
    {
        var close = UIManager.Instance.CloseCurrentUI(_handler, _handler);
        StepUntil(() => close.IsDone);
    }
}
