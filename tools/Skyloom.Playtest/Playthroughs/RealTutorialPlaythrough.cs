using System;
using System.Diagnostics;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// The tutorial's first two steps from an empty data folder, in the real window at real speed, clicked with real mouse events where
/// the hand points: the player chooses who she is, and serves the first client to her reward. The client must have the tutorial's
/// ticket, and the words of whatever the hand points at must be in sight.
/// </summary>
public sealed class RealTutorialPlaythrough : Playthrough
{
    private const string ClientStep = "FTUE02_SalonClient";

    // A press leads on within a second or two; a cinematic or a curtain may take longer.
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Stillness = TimeSpan.FromSeconds(0.4);

    public override bool Repeatable => false;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        var window = new RealWindow(player.Session.Window);
        var tickets = Catalogue.Current.Find<ObjectiveDataCreator>("Objectives")!.HandDesignedObjectives;
        var tutorialTicket = tickets[0].objectiveName;
        var began = Stopwatch.StartNew();
        var rewarded = false;
        for (var presses = 1; !GuideMoves.HasSaved(ClientStep); presses++)
        {
            player.Expect(began.Elapsed < LongestStep, $"{ClientStep} to be saved within {LongestStep.TotalMinutes} minutes");
            if (StillHand(player) is not { } tip)
                break;

            if (ClientManager.Instance.CurrentClient?.MyObjective is { } objective)
            {
                player.ExpectEqual(tutorialTicket, objective.objectiveName, "the first client's ticket");
                rewarded |= player.Sees("RewardWindow/Collect");
                player.Expect(!rewarded || objective._goals.TrueForAll(goal => goal.completed), "her wishes to be met at her reward");
            }

            player.Step($"press {presses}");
            if (HandCover.Fault(player.Session, tip) is { } covered)
                throw new PlayFailure($"what the hand points at is hidden: {covered}");
            window.Click(tip);
            player.Session.RunInRealTime(until: AfterPress());
        }

        player.Expect(rewarded, "the first client to have been rewarded");
        player.Step("the first client served");
    }

    private static Func<bool> AfterPress()
    {
        var since = Stopwatch.StartNew();
        return () => since.Elapsed > Stillness;
    }

    /// <summary>Waits in real time for the hand to hold still, and answers where it points; null once the step is saved.</summary>
    private static Vector2? StillHand(Player player)
    {
        Vector2? tip = null;
        var still = Stopwatch.StartNew();
        RealWindow.Await(player, () =>
        {
            var now = GuideMoves.PointedAt;
            if (now is null || tip is not { } before || Vector2.Distance(now.Value, before) > 2)
            {
                tip = now;
                still.Restart();
            }

            return GuideMoves.HasSaved(ClientStep) || (tip is not null && still.Elapsed > Stillness);
        }, "the hand to point at something", LongestStep);
        return GuideMoves.HasSaved(ClientStep) ? null : tip;
    }
}
