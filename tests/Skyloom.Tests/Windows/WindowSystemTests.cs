/*
 * Drives the window system in a headless world, through its state graph and through direct calls
 * to UIManager, and checks which windows are open and which take input. The constructor loads one
 * set of content and spawns two handlers, so the tests share the same nodes and templates. Time
 * passes only when a test steps the world, so a test starts an operation, steps by way of Show,
 * Finish or the base class, and then compares Stack. An error that a test provokes has to be
 * taken, or the base class fails it.
 */
using System.Linq;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using com.QVX.UISystem;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Windows;

public sealed class WindowSystemTests : WorldTest
{
    private readonly UIHandler _handler;
    private readonly UIHandler _second;

    public WindowSystemTests()
    {
        // The base constructor has already made the world that this fills, and Load fails the test
        // on any fault. The outTimes differ so that closes can end out of order: A takes 0.1 s, C
        // 0.2 s and B 0.5 s. Unlisted has an ID but no entry in uiDatas, so it cannot be loaded.
        Load("""
            UIWindowIDAsset: [A, B, C, Plain, Unlisted]
            UINavigationIDAsset: [Open, Back, Astray]
            UINavigationCondition: [On]
            UIWindowNode ShowA: { uiwindowID: A, conditions: [{ On: Open, to: ShowB }] }
            UIWindowNode ShowB: { uiwindowID: B, conditions: [{ On: Back, to: Close }] }
            UICloseCurrentNode Close: { exit: ShowA }
            UICloseUntilNode CloseToA: { windowIdAsset: A, exit: ShowA }
            UICacheSetting: [Cache]
            UIRemoveCacheSetting: [Uncache]
            SMNode Prepare: { maxTime: 2, settings: [{ Cache: C }, { Uncache: C, at: 1 }] }
            QELUserDataAsset: [Save]
            FtueStep: [Last]
            template $(id)Window:
              foreach: [[id, out], [A, 0.1], [B, 0.5], [C, 0.2]]
              Animator: { graph: { states: { in: {}, out: {} } } }
              GameUIWindow: { anim: this, inTime: 0.1, outTime: $out, userData: Save, finishFtue: Last, backButtonNavigationID: Back }
            template PlainWindow: { PlainWindow: {} }
            template Windows:
              UIManager:
                uiDatas:
                  - { foreach: { id: [A, B, C] }, windowID: $id, uiWindowTemplate: $(id)Window }
                  - { windowID: Plain, uiWindowTemplate: PlainWindow }
              children:
                First: { UIHandler: { referenceID: { is: UIHandlerIDAsset }, playerData: { playType: UPD } } }
            template Second:
              UIHandler: { referenceID: SecondId, isDefault: false }
            UIHandlerIDAsset: [SecondId]
            """);
        _handler = Spawn<SceneObject>("Windows").GetInChildren<UIHandler>()!;
        _second = Spawn<UIHandler>("Second");
    }

    private static UIManager Manager => UIManager.Instance;

    /// <summary>Top first; a star marks the windows that take input.</summary>
    private string Stack => string.Join(' ', _handler.CurrentOpened.Select(open => open.WindowID!.name + (open.InputActive ? "*" : "")));

    [Fact]
    public void TheGraphOpensAndClosesWindowsAndTheBackKeyWaitsForTheTutorial()
    {
        _handler.currentNode = Find<SMNode>("ShowA");
        _handler.Play();
        StepSeconds(1);
        // Navigation takes the input from A at once, before B is there, hence no star in the next
        // line.
        _handler.GetCurrentInstance()!.DoNavigation(Find<UINavigationIDAsset>("Open"));
        Assert.Equal("A", Stack);
        StepSeconds(1);

        // B carries finishFtue: Last, so Back leaves it open until the user data lists that step
        // as completed.
        PressBack();
        Assert.Equal("B* A", Stack);

        Find<QELUserDataAsset>("Save").completedFtueSteps.Add("Last");
        PressBack();
        Assert.Equal("A*", Stack);

        void PressBack()
        {
            InputQueue.Current.Back();
            StepSeconds(1);
        }
    }

    [Fact]
    public void TheGraphMakesAWindowAheadOfTimeAndDropsItAgain()
    {
        _handler.currentNode = Find<SMNode>("Prepare");
        _handler.Play();

        // Prepare caches C on entry and uncaches it at 1 s, so there is one inactive child at 0.5
        // s and none at 1.5 s.
        StepSeconds(0.5f);
        Assert.False(Assert.Single(_handler.Transform.Children).SceneObject.IsActive);
        StepSeconds(1);
        Assert.Empty(_handler.Transform.Children);
    }

    [Fact]
    public void AWindowIsMadeOnceHoweverItIsAskedFor()
    {
        Manager.CacheUI(Id("A"), _handler, null);
        var first = Show("A").instance;
        // A is open already, so the operation is done without a frame, as is a close on an empty
        // stack below.
        Assert.True(Manager.LoadAndShowUI(Id("A"), _handler, null).IsDone);
        Finish(Manager.CloseCurrentUI(_handler, null));
        Assert.True(Manager.CloseCurrentUI(_handler, null).IsDone);

        Assert.Same(first, Show("A").instance);
        Assert.Equal(1, _handler.Transform.ChildCount);
    }

    [Fact]
    public void OperationsEndInTheFrameInWhichTheirLastStepRuns()
    {
        Show("A", "Plain");
        // Nothing lies above Plain, yet the operation still takes one frame to end.
        var closeNothing = Manager.CloseUntil(Id("Plain"), _handler, false, null);
        Assert.False(closeNothing.IsDone);
        Step();
        Assert.True(closeNothing.IsDone);

        Finish(Manager.CloseCurrentUI(_handler, null));
        // Plain has been made before, but the stack changes only in the next step, not within the
        // call.
        var again = Manager.LoadAndShowUI(Id("Plain"), _handler, null);
        Assert.Equal("A*", Stack);
        Step();
        Assert.True(again.IsDone);
        Assert.Equal("Plain* A", Stack);

        _handler.currentNode = Find<SMNodeBase>("CloseToA");
        _handler.Play();
        Step();
        Assert.Equal("A*", Stack);
        Assert.False(_handler.GetBool(UIManager.RunningCloseNode));
    }

    [Theory]
    [InlineData("A", false, "A*")]
    [InlineData("B", true, "A*")]
    [InlineData("C", false, "C* B A")]
    [InlineData("Unlisted", false, "")]
    public void ClosingDownToAWindowLeavesTheRestWhateverOrderTheClosesEndIn(string bound, bool inclusive, string left)
    {
        // The stack is now C B A. Closing down to A ends C before B, and closing for Unlisted,
        // which is not in the stack, empties it with A ending first.
        Show("A", "B", "C");

        Finish(Manager.CloseUntil(Id(bound), _handler, inclusive, null));

        Assert.Equal(left, Stack);
    }

    [Fact]
    public void ACloseRemovesItsOwnWindowWhenAnotherHasOpenedMeanwhile()
    {
        Show("A", "B");
        var close = Manager.CloseCurrentUI(_handler, null);
        // C opens in 0.1 s while B needs 0.5 s to leave, so C is on top when B's close ends.
        // Removing the top entry then would take the wrong window.
        Show("C");
        Finish(close);

        Assert.Equal("C* A", Stack);
    }

    [Fact]
    public void AWindowThatStandsInTheStackTwiceKeepsItsInputAndLeavesAltogether()
    {
        // Both entries stand for the same window, so both carry the star, and one close removes
        // the two of them.
        Show("A", "B", "A");
        Assert.Equal("A* B A*", Stack);

        Finish(Manager.CloseCurrentUI(_handler, null));
        Assert.Equal("B*", Stack);
    }

    [Fact]
    public void UncachingTakesTheWindowOffEveryHandler()
    {
        var window = Show("A").instance;
        Finish(Manager.LoadAndShowUI(Id("A"), _second, null));

        Manager.RemoveCached(Id("A"));
        Step();

        Assert.Empty(_handler.CurrentOpened.Concat(_second.CurrentOpened));
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void AWindowThatCannotBeLoadedIsReportedAndGivesTheInputBack()
    {
        Show("A");
        _handler.DoNavigation(Find<UINavigationIDAsset>("Astray"));

        Assert.Null(Show("Unlisted").instance);

        Assert.Equal("A*", Stack);
        // Taking the error also keeps Dispose from failing the test.
        Assert.Contains("Unlisted", Assert.Single(TakeErrors()));
    }

    /// <summary>A window that shows and hides at once.</summary>
    public sealed class PlainWindow : UIWindow
    {
        /// <summary>
        /// With nothing to animate, showing ends in the frame in which it starts, which the single
        /// steps above rely on.
        /// </summary>
        protected override void OnShow()
        {
        }

        protected override void OnHide()
        {
        }
    }

    private static UIWindowIDAsset Id(string name) => Find<UIWindowIDAsset>(name);

    /// <summary>
    /// Select is lazy, so each window is fully shown before the next is asked for. Answers the last
    /// operation, and needs at least one name.
    /// </summary>
    private UIAsyncOp Show(params string[] ids) => ids.Select(id => Finish(Manager.LoadAndShowUI(Id(id), _handler, null))).ToList()[^1];

    /// <summary>
    /// Takes no step if the operation is already done, and fails the test after StepUntil's ten
    /// seconds.
    /// </summary>
    private UIAsyncOp Finish(UIAsyncOp op)
    {
        StepUntil(() => op.IsDone);
        return op;
    }
}
