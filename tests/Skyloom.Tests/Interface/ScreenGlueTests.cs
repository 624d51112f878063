/*
 * Checks the small components that tie screens together: a guard against repeated taps, the
 * curtain, the input lock behind popups and the block during a section change. Each test wires one
 * of them up in YAML, then drives it through game events, buttons or direct calls. The outcome is
 * read from whether objects are active, from the animator's state or from the canvas group. Most
 * of the rules concern overlapping requests, so the order and timing of the calls are what is
 * being tested.
 */
using System;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

public sealed class ScreenGlueTests : CanvasTest
{
    [Fact]
    public void GuardedControlsIgnoreTapsForTwoSeconds()
    {
        Show("Guard: { CheckUIInput: Mark.SetActive(true) }\nMark: { active: false }");
        var mark = Part<Transform>("Mark").SceneObject;
        // The calls come at about 0, 1.05 and 2.1 seconds. The third must act, so the ignored
        // second call may not start the two seconds afresh.
        foreach (var acts in (bool[])[true, false, true])
        {
            // Hidden again before each call, so an earlier success cannot pass for a new one.
            mark.SetActive(false);
            Part<CheckUIInput>("Guard").CheckUiWork();
            Assert.Equal(acts, mark.IsActive);
            StepSeconds(1.05f);
        }
    }

    [Fact]
    public void NestedRequestsShowOneCurtain()
    {
        Show("""
            Curtains:
              Animator: { graph: Drapes }
              GlobalUIHandler: { putCurtainsEvt: Put, quitCurtainsEvt: Quit, animator: this }
            """, """
            GameEvent: [Put, Quit]
            AnimatorGraph Drapes: { states: { Rest: {}, In: {}, Out: {} } }
            """);
        // The early Quit has nothing to end and must not offset the Put that follows. After two
        // Puts the first Quit leaves the curtain as it is, and the second brings it to In.
        foreach (var (request, state) in new[] { ("Quit", "Rest"), ("Put", "Out"), ("Put", "Out"), ("Quit", "Out"), ("Quit", "In") })
        {
            Find<GameEvent>(request).Raise();
            Step();
            Assert.Equal(state, Part<Animator>("Curtains").GetState(0).Name);
        }
    }

    [Theory]
    [InlineData("Salon", true)]
    [InlineData("DressUp", false)]
    public void InputStaysLockedUntilTheLastPopupCloses(string scene, bool multiTouchAfter)
    {
        Show("""
            Lock:
              UIInputLockHandler: { onLockInputEvt: Game.SetActive(false), onUnlockInputEvt: Game.SetActive(true), salonScene: Salon }
            Game: {}
            """, "UIWindowIDAsset Shop: Popup\nUIWindowIDAsset Gate: Popup\nUIWindowIDAsset Menu: Default");
        GlobalDataSave.Instance.SetValue(SharedKeys.CurrentScene, scene);
        var (handler, game) = (Part<UIInputLockHandler>("Lock"), Part<Transform>("Game").SceneObject);
        // Menu is no popup and does not lock. Shop is reported open twice but closed once, so it
        // may count only once, or the lock would outlast Gate.
        foreach (var window in (string[])["Menu", "Shop", "Shop", "Gate"])
            handler.CheckOpenWindow(Find<UIWindowIDAsset>(window));

        handler.CheckCloseWindow(Find<UIWindowIDAsset>("Shop"));
        Assert.Equal((false, false), (game.IsActive, Pointer.MultiTouch));
        handler.CheckCloseWindow(Find<UIWindowIDAsset>("Gate"));
        // The game object comes back in either scene, but multi-touch returns only in the one set
        // as salonScene.
        Assert.Equal((true, multiTouchAfter), (game.IsActive, Pointer.MultiTouch));
    }

    [Fact]
    public void ASectionChangeNeverLeavesTheInterfaceLocked()
    {
        Show("""
            Windows: { CanvasGroup: , UIController: { goto: Go, waitUI: 1, canvasGroup: this } }
            Room: { Button: Go.Raise(Studio) }
            """, "SectionGameItemGameEvent: [Go]\nSectionGameItem: [Studio]");
        var windows = Part<CanvasGroup>("Windows");
        // The two ways out of the block: waitUI's one second runs out, or the windows object is
        // switched off first.
        foreach (var end in (Action[])[() => StepSeconds(1.1f), () => windows.SceneObject.SetActive(false)])
        {
            Part<Button>("Room").Click();
            Assert.False(windows.Interactable);
            end();
            Assert.True(windows.Interactable);
        }

        // A second request does not put off the end of the first one's block.
        windows.SceneObject.SetActive(true);
        Part<Button>("Room").Click();
        StepSeconds(0.5f);
        Part<Button>("Room").Click();
        // Now 1.1 seconds after the first request and 0.6 after the second; a wait that started
        // again would last until 1.5.
        StepSeconds(0.6f);
        Assert.True(windows.Interactable);
    }
}
