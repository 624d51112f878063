/*
 * Plays a client's visit to the salon and checks what becomes of her goals, her payment and the
 * reward window. Enter takes the first waiting client through selection with the goals that a test
 * hands it, and Wear then dresses her; both step the game until the change has landed, so that
 * assertions can follow at once. Dispatching her settles the payment, which Owed reads from the
 * shared RewardManager. The window tests need no visit: they spawn the reward window alone and
 * drive it through the blackboard and game events.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;
using Vestora.Utils;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class VisitTests : SalonTest
{
    private static ClientPlugin Client => Manager.CurrentClient!;

    private static Reward Owed => RewardManager.Instance.AccumulativeReward;

    [Fact]
    public void Goals_follow_what_she_wears_but_not_what_she_came_in_and_outlast_the_studio()
    {
        var (pink, glasses, backdrop) = (Find<Goal>("GoalPink"), Find<Goal>("GoalGlasses"), Find<Goal>("GoalBackdrop"));
        var lost = new List<Goal>();
        new GoalGameEventHandle { Event = Find<GoalGameEvent>("GoalLost") }.AddEventListener(lost.Add);
        Enter(pink, glasses, backdrop);
        // She came in wearing Flats_Pink, yet the pink goal is still open, since her own clothes
        // do not count.
        Assert.False(Client.Dressed || pink.completed);

        Wear("HeartGlasses_Pink");
        Assert.Equal([pink, glasses], Client.CompletedGoals);
        Wear("RoundGlasses_Brown");
        // The brown pair replaces the pink one: pink is lost, while glasses stays met and is not
        // reported, which leaves one goal of two.
        Assert.Equal([pink], lost);
        Assert.Equal(1, Blackboard.GetInt(SharedKeys.CompletedGoalsAmount));

        Client.CheckPhotocallGoals(new PhotocallBackgroudsGameItem { name = "Any" });
        Assert.Equal([glasses, backdrop], Client.CompletedGoals);

        Raise("DispatchClient");
        Assert.Equal((40, 10), (Owed.Coins, Owed.PacePoints));
    }

    [Fact]
    public void Only_the_camera_effect_that_she_named_meets_her_goal()
    {
        var (wanted, other) = (new CameraFxGameItem { name = "Wanted" }, new CameraFxGameItem { name = "Other" });
        var goal = GameItemGoal.CreateGameItemGoal(wanted, GoalType.Fx, null);
        Enter(goal);

        PhotocallGameItem[] choices = [other, wanted, new PoseGameItem { name = "Any" }, other];
        // Select is lazy, so each choice is checked and its result read before the next one is
        // made; ToList below runs the whole chain.
        var met = choices.Select(choice =>
        {
            Client.CheckPhotocallGoals(choice);
            return goal.completed;
        });

        // A pose leaves the effect goal as it was, but another effect undoes it.
        Assert.Equal([false, true, true, false], met.ToList());
    }

    /// <summary>
    /// The base is 20 coins. Being sent home cancels it even for a dressed client, and her
    /// objective is found in the pool only when she pays.
    /// </summary>
    [Theory]
    [InlineData(true, false, 20)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void Without_a_goal_met_she_pays_the_base_if_she_was_dressed_and_not_sent_home(bool dressed, bool sentHome, int coins)
    {
        var objective = Enter(Find<Goal>("GoalBags"));
        if (dressed)
            Wear("Tee_Black");

        Client.SetHome(sentHome);
        Raise("DispatchClient");

        Assert.Equal((coins, coins), (Owed.Coins, Blackboard.GetInt(SharedKeys.CurrentCoins)));
        Assert.Equal(coins > 0, Manager.ObjectivesCreator.ObjectivesPool.Contains(objective));
    }

    [Fact]
    public void The_video_adds_the_coins_once_and_only_while_the_window_is_waiting_for_it()
    {
        Blackboard.SetValue(SharedKeys.CurrentCoins, 40);
        var window = Spawn<ObjectiveRewardUIWindow>("RewardWindow");
        // Each of these ends the wait for the video, so the VideoShown raised after it must add
        // nothing.
        Action[] endings = [() => Raise("VideoClosed"), () => Raise("VideoFailedToLoad"), () => window.Enabled = false];
        foreach (var ending in endings)
        {
            window.ShowVideoAd();
            ending();
            Raise("VideoShown");
            Assert.Equal(0, Owed.Coins);
        }

        // The last ending left the window disabled.
        window.Enabled = true;
        // The video now answers from within ShowVideoAd, so the window must already be waiting
        // when it asks for the video. Added before the loop, this listener would have paid out
        // there.
        new GameEventHandle { Event = Find<GameEvent>("PlayVideo") }.AddEventListener(() => Raise("VideoShown"));
        window.ShowVideoAd();
        Assert.Equal(40, Owed.Coins);
        Raise("VideoShown");
        Assert.Equal(40, Owed.Coins);
    }

    [Fact]
    public void Her_photo_takes_the_place_of_the_last_one_about_the_same_pivot()
    {
        var window = Spawn<ObjectiveRewardUIWindow>("RewardWindow");
        var frame = window.Transform.FindDescendant("Photo")!.Get<Image>()!;
        frame.Sprite = new Sprite(new Texture(new PixelBuffer(2, 2))) { Pivot = new Vector2(0.25f, 1) };
        var photo = new Texture(new PixelBuffer(8, 6));

        Blackboard.SetValue(SharedKeys.PhotoPNG, photo);
        // The photo was set after the window had spawned; switching the window off and on makes it
        // take the photo up.
        window.Enabled = false;
        window.Enabled = true;

        Assert.Equal((photo, new Vector2(0.25f, 1)), (frame.Sprite!.Texture, frame.Sprite.Pivot));
    }

    [Fact]
    public void The_reward_can_be_collected_only_once_its_stars_coins_and_likes_have_arrived()
    {
        var window = Spawn<ObjectiveRewardUIWindow>("RewardWindow");
        var collect = window.Transform.FindDescendant("Collect")!.Get<Skyloom.Engine.UI.Button>()!;
        string[] arriving = ["Star1", "Earned", "Likes"];
        bool Arrived() => arriving.All(name => window.Transform.FindDescendant(name)!.LocalScale.X == 1);

        StepSeconds(1.2f);
        // Neither may hold yet: the button is unusable, and at least one of the three pieces is
        // short of full size.
        Assert.False(collect.IsUsable || Arrived());
        StepUntil(() => collect.IsUsable, 1);
        Assert.True(Arrived());
    }

    /// <summary>
    /// Goals and clothes are replaced before she is selected, so that the visit starts from known
    /// ones. The accessories section is opened next, and the test goes on only a second after
    /// DefaultCatched turns true.
    /// </summary>
    private Objective Enter(params Goal[] goals)
    {
        var client = Waiting[0];
        var objective = client.MyObjective!;
        objective._goals = [.. goals];
        client.referenceID!.Presets = ["hair_01_brown", "Tee_White", "Shorts_Blue", "Flats_Pink"];
        client.AvatarClientSelected();
        StepSeconds(0.5f);
        Find<SectionGameItemGameEvent>("GoToSection").Raise(Find<SectionGameItem>("AccessoriesSection"));
        StepUntil(() => Manager.DefaultCatched);
        StepSeconds(1);
        return objective;
    }

    private void Wear(string item)
    {
        var dressable = Manager.CharacterSelected!.Dressable;
        dressable.DressWithPreset(item, isClone: false);
        // The item may turn up some frames after the call, so this waits until she has it on.
        StepUntil(() => dressable.PresetObjByName.ContainsKey(item));
    }
}
