/*
 * Plays two screens of hints against one HintManager, checking order, interruption, completion and
 * what is remembered. Spawning a screen template offers its hints to the manager, which shows one
 * at a time. Tests then let time pass or complete the current hint by hand, and read the visible
 * names through Shown. RememberedHints is the manager's config and holds the completed names in
 * memory.
 */
using System.Collections.Generic;
using System.Linq;
using Common.HintsSystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Guidance;

public sealed class HintTests : WorldTest
{
    private readonly HintManager _manager;

    public HintTests()
    {
        // The screen template yields Late and Early, each with hints A and B. A ends by a
        // two-second timer and is saved; B waits for a button and is not. The lower priority
        // number goes first.
        Load("""
            HintIDAsset: [LateA, LateB, EarlyA, EarlyB]
            HintHandlerIDAsset: [Late, Early]
            AppConfigVersionsAsset: [Flavour]
            RememberedHints: [Save]
            template Manager: { HintManager: { config: Save, appConfig: Flavour, timeBetweenHints: 0.5 } }
            template $screen:
              foreach: [[screen, priority], [Late, 5], [Early, 1]]
              HintHandler: { id: $screen, priority: $priority, availableHints: [A, B] }
              children:
                A: { active: false, Timer: , HintBase: { id: $(screen)A, completeType: closeAndSave, time: true, timer: this, maxTime: 2 } }
                B: { active: false, Button: , HintBase: { id: $(screen)B, completeType: close, buttonTap: this } }
            """);
        _manager = Spawn<HintManager>("Manager");
    }

    /// <summary>
    /// Lists the hints that are active, so it is empty during the gap between two hints.
    /// </summary>
    private string Shown => string.Join(' ', World.FindAll<HintBase>().Select(hint => hint.Id.name));

    [Fact]
    public void An_earlier_screen_interrupts_and_each_hint_then_takes_its_turn()
    {
        Spawn<SceneObject>("Late");
        Assert.Equal("LateA", Shown);

        Spawn<SceneObject>("Early");
        // At 0.7 seconds LateA has gone but the pause before the next hint still runs; by 1.2
        // seconds EarlyA is up.
        StepSeconds(0.7f);
        Assert.Equal("", Shown);
        StepSeconds(0.5f);
        Assert.Equal("EarlyA", Shown);

        // Long enough for EarlyA to time out, while EarlyB, which has no timer, stays.
        StepSeconds(20);
        Assert.Equal("EarlyB", Shown);
        Assert.False(_manager.CurrentHint!.SceneObject.Get<Button>()!.Interactable);
        // LateA was interrupted, not completed, so it comes round again after the Early hints.
        foreach (var next in new[] { "LateA", "LateB", "" })
        {
            Complete();
            Assert.Equal(next, Shown);
        }

        _manager.PlayCurrentHint();
        Assert.Equal("", Shown);
        Assert.Equal(["EarlyA", "LateA"], _manager.Config.CompletedHints);
    }

    [Fact]
    public void A_closed_screen_holds_nothing_up_and_offers_its_unsaved_hints_again()
    {
        // The saved EarlyA is skipped, and a saved name that matches no hint does no harm.
        _manager.Config.CompletedHints.AddRange(["Unknown", "EarlyA"]);
        var early = Spawn<SceneObject>("Early");
        var late = Spawn<SceneObject>("Late");
        Assert.Equal("EarlyB", Shown);

        early.Destroy();
        Step(2);
        Assert.Equal("LateA", Shown);

        // LateA was never completed, so reopening the screen starts with it again.
        late.SetActive(false);
        StepSeconds(5);
        late.SetActive(true);
        Assert.Equal("LateA", Shown);
    }

    [Fact]
    public void A_screen_that_opens_while_a_hint_goes_out_loses_none_of_its_own()
    {
        Spawn<SceneObject>("Late");
        ((HintBase)_manager.CurrentHint!).CompleteHint();
        // No frame passes between completing LateA and this spawn, so Early arrives while LateA is
        // still closing.
        Spawn<SceneObject>("Early");
        StepSeconds(1.5f);
        Assert.Equal("EarlyA", Shown);
    }

    [Fact]
    public void A_debug_build_shows_none()
    {
        // The version must be set before the screen spawns, since its hints are offered from then
        // on.
        Find<AppConfigVersionsAsset>("Flavour").currentVersionType = AppConfigVersionsAsset.VersionType.DEBUG;
        Spawn<SceneObject>("Early");
        Assert.Equal(("", true), (Shown, _manager.AllCompletedModeOn));
    }

    private void Complete()
    {
        ((HintBase)_manager.CurrentHint!).CompleteHint();
        StepSeconds(1.2f);
    }
}

public sealed class RememberedHints : Engine.Content.Asset, IHintStatusProvider
{
    public List<string> CompletedHints { get; } = [];

    /// <summary>
    /// Matches by asset name and returns null for a hint that was not saved.
    /// </summary>
    public string? GetCompletedHint(HintIDAsset id) => CompletedHints.Find(saved => saved == id.name);

    public void SetCompletedHint(HintIDAsset id) => CompletedHints.Add(id.name);
}
