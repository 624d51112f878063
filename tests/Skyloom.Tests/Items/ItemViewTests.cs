/*
 * Checks the views that present items: an info popup, a reward with its cards, and the panel that
 * tells what a level brought. The tests load small templates, hand a view its item or set the
 * player's level, and read back names, labels and active objects. Popup and reward tests share the
 * Items content, the panel tests share Levels. The panel works out its contents when it is
 * switched on, so the level is set while it is off.
 */
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.GameItems.UI;
using CorviTeam.GameitemsPerLevel;
using CorviTeam.LevelsSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class ItemViewTests : WorldTest
{
    private const string Items = """
        SectionGameItem Pictured: { icon: "icon:Home", thumbnail: "icon:Star" }
        GameItem: [Bare, Other]

        """;

    [Fact]
    public void AnInfoPopupComesInWithItsItemAndLeavesWithoutOne()
    {
        // The clips set the scale to 2 on entry and 3 on exit, so the scale tells which state has
        // played. The animator starts disabled and nothing here enables it, so that is left to the
        // popup.
        Load(Items + """
            template Info:
              Animator: { enabled: false, graph: { states: { Idle: {}, Entry_: { clip: { tracks: { this.scale: 2 } } },
                Exit_: { clip: { tracks: { this.scale: 3 } } } } } }
              InfoPopup: { m_Animator: this }
            """);
        var popup = Spawn<InfoPopup>("Info");

        popup.Init(Find<GameItem>("Pictured"));
        StepSeconds(1);
        Assert.Equal(("Pictured", 2), (popup.Name, popup.Transform.LocalScale.X));
        Assert.True(popup is { Icon: not null, Thumbnail: not null });

        popup.Init(null);
        StepSeconds(1);
        // The name stays while the popup leaves, so it does not go blank during the exit clip.
        Assert.Equal(("Pictured", 3), (popup.Name, popup.Transform.LocalScale.X));

        popup.DestroyPopUp();
        Step();
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void APictureThatArrivesLateIsNotShownForTheNextItem()
    {
        Load(Items + "template Info: { InfoPopup: }");
        var view = Spawn<InfoPopup>("Info");

        view.Init(Find<GameItem>("Pictured"));
        // Follows without a frame in between, so the pictures of the first item are still on their
        // way; none may appear when they arrive.
        view.Init(Find<GameItem>("Bare"));
        StepSeconds(1);

        Assert.True(view is { Name: "Bare", Icon: null, Thumbnail: null });
    }

    [Fact]
    public void ARewardShowsEachOfItsItemsOnceHoweverOftenItIsShown()
    {
        Load(Items + """
            Reward Big: { coins: 5, itemsToUnlock: [Bare, Other] }
            Reward Small: { coins: 7, itemsToUnlock: Other }
            template Card: { Label:, UI_GameItem: { textName: this } }
            template Prizes:
              Box:
              Label:
              UI_RewardGameItem:
                { acumulativeReward: Big, template: Card, coinsText: this, coinsTextFormat: "+{0}", IU_ItemsToUnlockParent: this }
            """);
        var view = Spawn<UI_RewardGameItem>("Prizes");

        view.Init(Find<Reward>("Big"));
        Assert.Equal("+5 Bare Other", Words());
        // Other is in both rewards and Bare only in the first, so the second showing must drop one
        // card and not double the other.
        view.Init(Find<Reward>("Small"));
        Assert.Equal("+7 Other", Words());

        // Only active labels are read, so a card that is hidden does not count as shown.
        string Words() => string.Join(' ', World.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text));
    }

    /// <summary>
    /// Level 1 brings Hat, level 2 brings Hop and level 3 nothing. Hat is worn but belongs to Hats,
    /// so HatShop gains something and TopShop, which offers Tops, does not.
    /// </summary>
    private const string Levels = """
        GameItemType Worn: 1
        GameItemType Poses: 2
        PresetCategoryAsset: [Hats, Tops]
        template Cone: {}
        QELPresetGameItem Hat: { presetCategory: Hats, template: Cone, baseColor: {} }
        PoseGameItem: [Hop]
        SectionGameItem: [HatShop, TopShop, Studio]
        ExpModifierData Likes: { clientExpData: [1, 2, 3], expProgressionData: { lvl: 1, expToLvlUp: 10 } }
        Levels Player: { expData: Likes, qelUserDataAsset: {}, levelDefinitions: [{}, {}, {}] }
        GameItemListPerLevel Lists:
          level: Player
          gameItemsList:
            - { type: Worn, gameItemsPerLevel: { level: 1, gameitems: Hat } }
            - { type: Poses, gameItemsPerLevel: { level: 2, gameitems: Hop } }
        SectionNewItemsData News:
          gameItemsProvider: { gameItemsAsset: {}, gameItemListPerLevel: Lists }
          sectionsDataDef:
            - { sectionGameItem: HatShop, sectionTypes: Worn, sectionCategories: Hats }
            - { sectionGameItem: TopShop, sectionTypes: Worn, sectionCategories: Tops }
            - { sectionGameItem: Studio, sectionTypes: Poses }

        """;

    [Fact]
    public void MarkersShowTheSectionsThatGainedSomethingAtExactlyThisLevel()
    {
        LoadMarkers();
        var panel = Spawn<UINewItemsInfo>("Panel").SceneObject;

        foreach (var (level, marker) in new[] { (1, "HatShop"), (3, "Nothing"), (2, "Studio") })
        {
            // SetNewLevel counts from zero, so level 1 is passed as 0.
            Find<Levels>("Player").SetNewLevel(level - 1);
            panel.SetActive(true);
            // Single also fails when a second child is active, so a marker left over from the
            // previous round is caught.
            Assert.Equal(marker, Assert.Single(panel.Transform.Children, child => child.SceneObject.IsActive).name);
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// The sections in Kept list no types, so no item can decide about them; the mark set in the
    /// data stands until ResetData clears it.
    /// </summary>
    [Fact]
    public void ASectionThatOffersNoItemTypesKeepsItsMarkUntilTheReset()
    {
        LoadMarkers();
        var news = Find<SectionNewItemsData>("Kept");
        bool IsMarked(string section) => news.CheckIfSectionHasNewItem(Find<SectionGameItem>(section));

        Assert.Equal((true, false), (IsMarked("TopShop"), IsMarked("Studio")));
        news.ResetData();
        Assert.False(IsMarked("TopShop"));
    }

    [Fact]
    public void ALevelShowsACardForEachItemThatItBroughtAndNothingElse()
    {
        Load(Levels + """
            template Panel:
              active: false
              UINewItemsInfo: { sectionNewItemsData: News, nothingNew: Nothing, itemCard: Card }
              children:
                Card: { UI_GameItem: { textName: this }, Label: }
                Nothing: { active: false, Image: }
            """);
        var panel = Spawn<UINewItemsInfo>("Panel").SceneObject;

        // Level 1 comes round again at the end, after the empty level, to show that cards return
        // and the notice goes away.
        foreach (var (level, shown) in new[] { (1, "Hat"), (2, "Hop"), (3, ""), (1, "Hat") })
        {
            Find<Levels>("Player").SetNewLevel(level - 1);
            panel.SetActive(true);
            var cards = panel.GetAllInChildren<UI_GameItem>().Where(card => card.SceneObject.IsActiveInHierarchy).Select(card => card.Name);
            Assert.Equal(shown, string.Join(' ', cards));
            Assert.Equal(shown.Length == 0, panel.Transform.Find("Nothing")!.SceneObject.IsActive);
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// The foreach entries create one image for each section, named after it, plus Nothing. A
    /// child's name therefore says which marker is showing.
    /// </summary>
    private void LoadMarkers() =>
        Load(Levels + """
            template Panel:
              active: false
              UINewItemsInfo:
                sectionNewItemsData: News
                nothingNew: Nothing
                uiSectionImages: [{ foreach: { id: [HatShop, TopShop, Studio] }, section: $id, image: $id }]
              children:
                $id: { foreach: { id: [HatShop, TopShop, Studio, Nothing] }, active: false, Image: }
            SectionNewItemsData Kept:
              gameItemsProvider: { gameItemsAsset: {}, gameItemListPerLevel: Lists }
              sectionsDataDef: [{ sectionGameItem: TopShop, thereAreNewItems: true }, { sectionGameItem: Studio }]
            """);
}

/// <summary>
/// Closes the generic popup over GameItem, which gives the templates a plain type name to use.
/// </summary>
public sealed class InfoPopup : UiPopupGameItemGenericInfo<GameItem>;
