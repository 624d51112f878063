/*
 * Checks scrolling by drag, flick, wheel and code, together with the endless and the paged
 * variant. ShowList builds a 300-high view over rows of 100, so the expected positions follow from
 * the number of rows. VerticalPosition is 1 at the top and 0 at the bottom. After a drag, the
 * tests let time pass before comparing, because the content may still be running on or springing
 * back.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

public sealed class ScrollTests : CanvasTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private ScrollView View => Part<ScrollView>("View");

    [Fact]
    public void ADragScrollsInsteadOfClickingAndAFlickRunsOn()
    {
        ShowList(10);
        var clicks = 0;
        World.System<PointerRouter>().Pressed += _ => clicks++;

        // Ten rows overhang the view by 700, so 70 pixels move the position from 1 to 0.9. Resting
        // 30 frames before letting go keeps the drag from becoming a flick.
        Drag(Middle, new Vector2(0, 70), restFrames: 30);
        StepSeconds(1);
        Assert.Equal((0, 0.9f), (clicks, MathF.Round(View.VerticalPosition, 3)));

        // The same distance, quickly and without a rest: the drag alone would stop at 0.8, so 0.7
        // or less shows that the list ran on.
        Drag(Middle, new Vector2(0, 70), frames: 4);
        StepSeconds(2);
        Assert.InRange(View.VerticalPosition, 0, 0.7f);
    }

    /// <summary>
    /// Two rows are shorter than the view and cannot scroll, but must give way and spring back all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(2)]
    public void ContentSpringsBackToTheTop(int rows)
    {
        ShowList(rows);
        Drag(Middle, new Vector2(0, -200));
        // The drag covers 200 while the gap stays at 100 or less: past its end the content follows
        // the pointer only in part.
        Assert.InRange(Area("View").Max.Y - Area("Row0").Max.Y, 10, 100);

        StepSeconds(1);
        Assert.Equal(Area("View").Max.Y, Area("Row0").Max.Y, 0.01f);
    }

    [Fact]
    public void TheWheelPositionsAndRevealReachTheLastRowAndNoFurther()
    {
        ShowList(10);
        Action[] ways = [() => TurnWheel(Middle, -50), () => View.VerticalPosition = 0, () => View.Reveal(Part<Box>("Row9"))];
        foreach (var scroll in ways)
        {
            // Back to the top each time, so a way of scrolling cannot profit from the one before
            // it.
            View.VerticalPosition = 1;
            Assert.Equal(Area("View").Max.Y, Area("Row0").Max.Y, 0.01f);
            scroll();
            Assert.Equal(Area("View").Y, Area("Row9").Y, 0.01f);
        }
    }

    [Fact]
    public void AnEndlessListComesRoundAgain()
    {
        ShowList(5);
        // With the stack layout left on, the rows could be put back in line while the endless
        // scroll moves them.
        Part<LayoutGroup>("Content").Enabled = false;
        View.SceneObject.Add<EndlessScroll>();
        var first = Area("Row0").Y;
        // Five rows make a round of 500, so 1000 pixels are two full rounds and the first row must
        // be back where it began.
        Drag(Middle, new Vector2(0, 1000), restFrames: 40);

        Assert.Equal(first, Area("Row0").Y, 0.1f);
    }

    [Fact]
    public void PagesSlideIntoView()
    {
        Show("""
            View:
              Box: { size: 300 }
              SnapScroll: Pages
              children:
                Pages: { Box: Fill, children: { A: { Plate: }, B: { Plate: } } }
            """);
        Assert.Equal("A", HitTest.Top(Middle)?.name);

        Part<SnapScroll>("View").GoToPage(1);
        StepSeconds(1);
        Assert.Equal(Area("View"), Area("B"));
        // Page A still has its plate but has left the view, so its centre must no longer count as
        // interface.
        Assert.False(HitTest.IsOverUi(Area("A").Centre));
    }

    /// <summary>
    /// Repeats one row for each n from 0 to rows - 1, named Row0 onwards. The rows are buttons, so
    /// a drag begins on something that could be clicked.
    /// </summary>
    private void ShowList(int rows) => Show($$"""
        View:
          Box: { size: 300 }
          ScrollView: Content
          children:
            Content:
              Box: TopEdge
              StackLayout: { stretch: true }
              SizeFitter:
              children:
                Row$n: { foreach: { n: [{{string.Join(", ", Enumerable.Range(0, rows))}}] }, Box: { size: 100 }, Button: }
        """);
}
