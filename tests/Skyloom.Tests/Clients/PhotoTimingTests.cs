/*
 * Plays the photo timing minigame frame by frame and checks its scoring, its payment and the end
 * of a round. Open starts a visit and puts the window under the salon, then Play runs a round with
 * or without a player who shoots. The constructor's listener counts finished rounds, so a round
 * that ends twice is noticed. The QuickTimeEvent sits on a child of the window, which is why the
 * tests go through its parent to reach the window, ring and shutter.
 */
using System.Numerics;
using ClientSystem;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class PhotoTimingTests : MinigameTest
{
    // At the reference size the screen is 720 units high, so the ring is always 400 units across.
    private const string FixedRing = """
        template FixedRingPhotoGame:
          base: PhotoTimingWindow
          children:
            Room: { QuickTimeEvent: { minRangeObjetive: 400, removeOffset: 320 } }
        """;

    /// <summary>
    /// xUnit creates a new instance for each test, so the count starts at 0 every time.
    /// </summary>
    private int _finished;

    public PhotoTimingTests()
        : base(more: FixedRing)
    {
        new GameEventHandle { Event = Find<GameEvent>("VipVariantFinished") }.AddEventListener(() => _finished++);
    }

    [Fact]
    public void A_shot_scores_by_the_circles_distance_from_the_middle_of_the_band_and_its_edges_are_not_perfect()
    {
        var game = Open("FixedRingPhotoGame");
        game.StartGame();
        Assert.Equal((340, 400), game.PerfectBand);

        (float Circle, int Points)[] shots =
            [(370, 3), (341, 3), (399, 3), (340, 0), (400, 0), (450, 2), (290, 2), (530, 1), (210, 1), (531, 0), (80, 0)];
        Assert.All(shots, shot => Assert.Equal(shot.Points, game.PointsFor(shot.Circle)));
    }

    /// <summary>
    /// Several frames per draw stand for a slow screen: the player sees the circle only after that
    /// many steps and may miss the exact moment, but must still earn three keys.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 1)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1024, 768, 4)]
    [InlineData(3440, 1440, 3)]
    public void Good_play_earns_three_keys_and_idle_play_one_at_any_window_size_and_pace(int width, int height, int framesPerDraw)
    {
        App.Current.ScreenSize = new Vector2(width, height);
        var game = Open("PhotoTimingWindow");

        var (good, shots) = Play(game, framesPerDraw, shoot: true);
        Assert.InRange(shots, 9, 12);
        Assert.Equal((VipCoins, VipLikes, 3), Paid);
        Assert.Equal(3, game.CurrentKeys);

        // Closing and reopening the window prepares a second round. The idle round must end with 1
        // key, so the 3 from before may not carry over.
        game.SceneObject.Transform.Parent!.SceneObject.SetActive(false);
        game.SceneObject.Transform.Parent!.SceneObject.SetActive(true);
        var (idle, _) = Play(game, framesPerDraw, shoot: false);
        Assert.True(good > idle);
        Assert.Equal(1, Paid.Keys);
        Assert.Equal(2, _finished);
    }

    [Fact]
    public void A_round_pays_once_however_often_its_screen_was_opened_before()
    {
        var game = Open("PhotoTimingWindow");
        var window = game.SceneObject.Transform.Parent!.SceneObject;
        // Reopening without playing must leave nothing behind that pays again when a round does
        // end.
        for (var opened = 0; opened < 3; opened++)
        {
            window.SetActive(false);
            window.SetActive(true);
        }

        Play(game, 1, shoot: false);
        // The round has already ended by itself inside Play, so this second call must neither
        // raise the event nor add to the total.
        game.FinishGame();

        Assert.Equal(1, _finished);
        Assert.Equal((VipCoins, VipLikes), (Accumulated.Coins, Accumulated.PacePoints));
    }

    [Fact]
    public void A_shot_in_the_last_second_leaves_the_circle_away_until_the_round_ends()
    {
        var game = Open("PhotoTimingWindow");
        game.StartGame();
        // After the shot the clock stands at 29.9 seconds. The round must still be running with
        // the ring hidden, and then end within 2 more seconds.
        StepSeconds(29.2f);
        var ring = game.SceneObject.Transform.Parent!.Find("Ring")!.SceneObject;

        game.CheckResult();
        StepSeconds(0.7f);

        Assert.False(ring.IsActive);
        Assert.True(game.IsRunning);
        StepUntil(() => !game.IsRunning, 2);
        Assert.Equal(1, _finished);
    }

    private QuickTimeEvent Open(string template)
    {
        StartVisit("PhotoCall");
        return Find<SceneObject>(template).Instantiate(Salon).GetInChildren<QuickTimeEvent>()!;
    }

    /// <summary>A round from the start button to its end; a good player shoots on the first drawn frame that shows a perfect match.</summary>
    private (int Score, int Shots) Play(QuickTimeEvent game, int framesPerDraw, bool shoot)
    {
        var shutter = game.SceneObject.Transform.Parent!.Find("Shutter")!.SceneObject.Get<Button>()!;
        game.StartGame();
        var shots = 0;
        while (game.IsRunning)
        {
            Step(framesPerDraw);
            // CheckResult is called directly instead of through a click, so the shutter's
            // Interactable has to be checked here to keep the player from shooting while it is
            // disabled.
            if (shoot && shutter.Interactable && game.IsPerfect(game.CircleSize))
            {
                game.CheckResult();
                shots++;
            }
        }
        return (game.Score, shots);
    }
}
