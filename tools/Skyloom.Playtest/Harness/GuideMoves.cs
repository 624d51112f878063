using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.UI;
using ZAV.Common;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does in the tutorial: whatever the hand shows, and nothing else gets through.</summary>
public static class GuideMoves
{
    // A curtain or a cinematic may come between two presses, the longest a VIP's entrance; longer than this, and the player is left
    // with nothing to do.
    public const float LongestGap = 15;

    /// <summary>The tutorial's steps, in the order that they are saved.</summary>
    public static readonly string[] TutorialSteps =
        ["FTUE01_Avatar", "FTUE02_SalonClient", "FTUE03_Photocall", "FTUE04_Vip", "FTUE05_Chat"];

    public static QELUserDataAsset Save => Catalogue.Current.Find<QELUserDataAsset>("UserData")!;

    /// <summary>The pixel that the hand points at, if it shows.</summary>
    public static Vector2? PointedAt => World.Current.FindAll<GuidingHand>().Select(hand => hand.Tip).FirstOrDefault(tip => tip is not null);

    public static bool HasSaved(string step) => Save.completedFtueSteps.Contains(step);

    /// <summary>On a new save the tutorial's guard takes the presses, and lets through only those on what the hand shows.</summary>
    public static bool ScreenTakesInput => Sight.Controls.Any() || PointedAt is not null;

    /// <summary>Waits for the hand to point somewhere and hold still, and answers where. Answers null if the step is saved first.</summary>
    public static Vector2? StillHand(this Player player, string until)
    {
        Vector2? tip = null;
        var still = 0;
        player.WaitUntil(
            () =>
            {
                var now = PointedAt;
                still = now is { } point && tip is { } before && Vector2.Distance(point, before) < 2 ? still + 1 : 0;
                tip = now;
                return HasSaved(until) || still >= 6;
            },
            LongestGap,
            "the hand to point at something");
        return HasSaved(until) ? null : tip;
    }

    /// <summary>Presses where the hand points once it holds still, as a named step of the story. Answers false if the step was saved first.</summary>
    public static bool FollowHand(this Player player, string until, string name)
    {
        if (player.StillHand(until) is not { } tip)
            return false;

        player.Step(name);
        player.ClickAt(tip);
        player.WaitFrames(3);
        return true;
    }

    /// <summary>Takes the reward of a new level, if its window shows within a few seconds.</summary>
    public static void CelebrateAnyLevel(this Player player)
    {
        if (player.TryWaitUntil(() => player.CanClick("LevelUpWindow/Done"), within: 4))
        {
            player.Step("a new level");
            player.Click("LevelUpWindow/Done");
            player.WaitForWindow("Menu");
        }
    }

    /// <summary>Whether a press at the point would reach what a hand shows, which can be a wide control that reaches far from the tip.</summary>
    private static bool IsOffered(Vector2 point) =>
        World.Current.FindAll<PressGuard>().FirstOrDefault()?.HitBehind(point) is { } behind
        && World.Current.FindAll<GuidingHand>().Any(hand => hand.Offers(behind.Target));

    /// <summary>
    /// Presses away from the hand, and Escape, and expects the hand to be where it was. While somebody speaks a tap anywhere goes on,
    /// as it should, so then only Escape is tried.
    /// </summary>
    public static void TryToStray(this Player player, Vector2 tip)
    {
        var screen = App.Current.ScreenSize;
        foreach (var corner in player.IsSpokenTo() ? [] : new Vector2[] { new(0.08f, 0.9f), new(0.92f, 0.1f), new(0.5f, 0.5f) })
        {
            var point = corner * screen;
            if (Vector2.Distance(point, tip) > 160 && !IsOffered(point))
                player.ClickAt(point);
        }

        player.Back();
        player.WaitFrames(10);
        player.Expect(PointedAt is { } after && Vector2.Distance(after, tip) < 40, "the hand to stay where it was after stray presses and Escape");
    }
}
