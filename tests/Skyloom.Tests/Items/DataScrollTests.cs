/*
 * Checks the item scroll together with its filler and focus handle. The constructor builds a fresh
 * screen for each test: a view 200 high with lines of 50, so four lines fit. Filling is spread
 * over frames, so a test either starts it and looks at the state halfway, or calls Fill, which
 * steps the world until it is done.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.GameItems;
using CorviTeam.UI;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class DataScrollTests : WorldTest
{
    private readonly GameItemScroll _scroll;

    public DataScrollTests()
    {
        Load("""
            template Line: { Box: { size: [100, 50] }, Label: {}, GameItemScrollItem: this }
            template Screen:
              Canvas: {}
              children:
                List:
                  Box: { size: [100, 200] }
                  CanvasGroup: {}
                  ScrollView: Lines
                  GameItemScroll:
                    { container: Lines, listItemTemplate: Line, scrollRect: this, layoutGroup: Lines, contentSizeFitter: Lines, budget: 2 }
                  GameItemScrollFiller: this
                  GameItemScrollFocusHandle: { scroll: this, canvasGroup: this, maxVel: 200 }
                  children:
                    Lines: { Box: { anchor: TopEdge }, StackLayout: { direction: Column, spacing: 0 }, SizeFitter: { height: true } }
            """);
        _scroll = Spawn<SceneObject>("Screen").GetInChildren<GameItemScroll>()!;
    }

    [Fact]
    public void TheOldViewsStayUntilAllNewOnesAreBuiltAndASecondFillIsRefused()
    {
        Fill(Items(3));
        // Three lines are 150 high and fit into 200, so there is nothing to scroll; the twelve
        // below are 600 high and turn scrolling on.
        Assert.False(_scroll.ScrollRect.Enabled);

        var fill = _scroll.FillWithListAsync(Items(12));
        Step(2);
        Assert.Equal(3, Shown());
        // The refused call returns a handle that is already done, so a caller waiting on it does
        // not hang.
        Assert.True(_scroll.FillWithListAsync(Items(1)).IsDone);
        Assert.Equal(["Called fill while filling"], TakeErrors());

        StepUntil(() => fill.IsDone);
        Assert.Equal((12, true), (Shown(), _scroll.ScrollRect.Enabled));
    }

    [Fact]
    public void AFillThatIsInterruptedEndsLeavesNoViewsAndLetsTheNextOneRun()
    {
        var fill = _scroll.FillWithListAsync(Items(12));
        Step();
        // Switching the object off in mid-fill is the interruption; the fill must count as done at
        // once, or the next would be refused.
        _scroll.SceneObject.SetActive(false);
        _scroll.SceneObject.SetActive(true);

        Assert.True(fill.IsDone);
        Fill(Items(5));
        // Inactive views are counted too, so leftovers of the broken fill cannot hide.
        Assert.Equal(5, _scroll.GetAllInChildren<GameItemScrollItem>(includeInactive: true).Count);
    }

    /// <summary>
    /// Twelve lines are 600 high and leave 400 to scroll. Item 5 has its middle at 275, so centring
    /// it scrolls by 275 - 100 = 175, and 1 - 175 / 400 = 0.5625. Item 11 would need 475 and stops
    /// at the end, 0. Four lines leave nothing to scroll, hence 1.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 0.5625f)]
    [InlineData(12, 11, 0)]
    [InlineData(4, 3, 1)]
    public void TheFocusGlidesToAnItemAndGivesTouchesBack(int count, int index, float position)
    {
        var items = Items(count);
        Fill(items);
        var focus = _scroll.Get<GameItemScrollFocusHandle>()!;

        focus.SetTarget(items[index]);
        StepUntil(() => focus.Target is null);

        Assert.Equal(position, _scroll.ScrollRect.VerticalPosition, 0.001f);
        Assert.True(_scroll.Get<CanvasGroup>()!.BlocksHits);
    }

    [Fact]
    public void ARefreshEndsWhenTheNewListIsShownAndAnEndlessOneStopsWrappingForTheFocus()
    {
        Fill(Items(2));
        _scroll.EnableInfinite = true;
        var items = Items(12);

        var refresh = _scroll.Get<GameItemScrollFiller>()!.RefreshAsync(items);
        StepUntil(() => refresh.IsDone);
        Assert.Equal((12, true), (Shown(), _scroll.InfiniteEnabled));

        var focus = _scroll.Get<GameItemScrollFocusHandle>()!;
        focus.SetTarget(items[5]);
        StepUntil(() => focus.Target is null);
        // The glide has switched wrapping off, although it was on just before.
        Assert.False(_scroll.InfiniteEnabled);
    }

    [Fact]
    public void RecentringMovesTheContentOneStepAndNothingOnScreen()
    {
        Fill(Items(2));
        var view = _scroll.ListItems[0].Transform;
        var content = view.Parent!;
        content.LocalPosition = new Vector3(0, -2500, 0);
        var onScreen = view.Position.Y;

        // One step is 1000: -2500 becomes -1500, then -500, which is less than a step from zero
        // and stays. The lines must shift the other way inside the content, or the screen position
        // would jump.
        foreach (var expected in new[] { -1500, -500, -500 })
        {
            _scroll.TestFix();
            Assert.Equal(expected, content.LocalPosition.Y, 0.01f);
            Assert.Equal(onScreen, view.Position.Y, 0.01f);
        }
    }

    private static List<GameItem> Items(int count) => [.. Enumerable.Range(0, count).Select(i => new GameItem { name = $"item{i}" })];

    private int Shown() => _scroll.GetAllInChildren<GameItemScrollItem>().Count;

    private void Fill(List<GameItem> items)
    {
        var fill = _scroll.FillWithListAsync(items);
        StepUntil(() => fill.IsDone);
    }
}
