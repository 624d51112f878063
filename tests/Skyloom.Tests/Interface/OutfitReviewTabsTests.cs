/*
 * Checks the category tabs of the outfit review: which one is marked, which is current, and what
 * is handed over. The constructor spawns a controller with tabs for Tops and Shoes, while Hats
 * exists as a category without one. Tests call ButtonSelected as a press would, then compare two
 * things that can differ: the visible mark, read from a tab's On child, and the controller's
 * Current.
 */
using System.Linq;
using com.QVX.Common;
using CorviTeam.PresetsSystem;
using Vestora.Dressing;
using Xunit;
using ZAV.UI;

namespace Skyloom.Tests.Interface;

public sealed class OutfitReviewTabsTests : WorldTest
{
    private readonly OutfitReviewButtonController _tabs;

    /// <summary>
    /// Runs anew for each case, so a sequence of presses always begins with nothing marked and
    /// nothing current.
    /// </summary>
    public OutfitReviewTabsTests()
    {
        Load("""
            RuntimeSharedData: [Shared]
            PresetCategoryAsset: [Tops, Shoes, Hats]
            template Tab:
              Button:
              PresetCategoryButton: { on: On, off: Off, btn: this }
              children: { On: {}, Off: {} }
            template Tabs:
              OutfitReviewButtonController:
                runtimeSharedData: Shared
                buttons: [{ category: Tops, button: Tops }, { category: Shoes, button: Shoes }]
              children: { Tops: { base: Tab }, Shoes: { base: Tab } }
            """);
        _tabs = Spawn<OutfitReviewButtonController>("Tabs");
    }

    // Each press: the category, then the tab marked afterwards ("" for none) and the category that is current.
    [Theory]
    [InlineData("Tops", "Tops", "Tops")]
    [InlineData("Tops Shoes", "Shoes", "Shoes")]
    [InlineData("Shoes Tops Shoes", "Shoes", "Shoes")]
    // A category without a tab unmarks the current one, and leaves it current.
    [InlineData("Shoes Hats", "", "Shoes")]
    [InlineData("Shoes Hats Shoes", "", "Shoes")]
    [InlineData("Hats", "", "")]
    public void A_pressed_tab_is_marked_and_becomes_current(string presses, string marked, string current)
    {
        foreach (var category in presses.Split(' '))
            _tabs.ButtonSelected(Find<PresetCategoryAsset>(category));

        // Joins the names of the marked tabs, so two marks at once would give "Tops Shoes" and
        // fail.
        Assert.Equal(marked, string.Join(" ", new[] { "Tops", "Shoes" }.Where(Marked)));
        Assert.Equal(current, _tabs.Current?.category.name ?? "");
    }

    [Fact]
    public void The_current_tab_pressed_again_changes_nothing_and_a_new_review_starts_unmarked()
    {
        _tabs.ButtonSelected(Find<PresetCategoryAsset>("Shoes"));
        // Takes the mark away without telling the controller. If the next press marked the tab
        // again, that would show that it had not been ignored.
        Tab("Shoes").SetActive(false);
        _tabs.ButtonSelected(Find<PresetCategoryAsset>("Shoes"));
        Assert.False(Marked("Shoes"));

        _tabs.ButtonSelected(Find<PresetCategoryAsset>("Tops"));
        // HandOver puts the current category into the shared data, where it is read back under
        // ReviewCategory.
        _tabs.HandOver();
        Assert.Same(Find<PresetCategoryAsset>("Tops"), Find<RuntimeSharedData>("Shared").GetValue(SharedKeys.ReviewCategory));

        // Switching the object off and on stands for a new review, which must forget the current
        // tab and clear both marks.
        _tabs.SceneObject.SetActive(false);
        _tabs.SceneObject.SetActive(true);
        Assert.Null(_tabs.Current);
        Assert.False(Marked("Tops") || Marked("Shoes"));
    }

    private PresetCategoryButton Tab(string name) =>
        _tabs.Transform.Find(name)!.Get<PresetCategoryButton>()!;

    private bool Marked(string name) => _tabs.Transform.Find($"{name}/On")!.SceneObject.IsActive;
}
