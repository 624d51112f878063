/*
 * Plays through the reward-box window: opens it, spends keys on boxes, asks for a video, closes
 * it, and checks what is shown, saved and paid. The constructor boots the world from Content and
 * listens to the Pay, Closed and Offered events, whose results gather in the fields. Open puts
 * rewards, keys and the compensation on the shared board before it shows the window, and small
 * helpers read the window's children by name. Rewards land in random boxes, so tests with several
 * of them compare sums, counts or sorted names.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using com.QVX.UISystem;
using CorviTeam.GraphTools.Settings;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Storage;
using Skyloom.Engine.UI;
using Skyloom.Tests.Items;
using Xunit;
using ZAV.UI;

namespace Skyloom.Tests.Windows;

public sealed class RewardBoxTests : ShopTest
{
    /// <summary>
    /// R1 to R6 pay 10 to 60 coins, as $(n)0 puts a zero after the number. The children's names
    /// Keys, Video and Ok/Caption are used by the helpers below, and the six boxes must match the
    /// window's list. In and out times are zero, so no test waits for an animation.
    /// </summary>
    private const string Content = """
        RuntimeSharedData: [Shared]
        FtueStep: [Last]
        GameEvent: [Closed, Offered, Play, Shown, Failed, Ended]
        RewardGameEvent: [Pay]
        UIWindowIDAsset: [Boxes, Over]
        UINavigationIDAsset: [Back]
        Reward R$n: { foreach: { n: [1, 2, 3, 4, 5, 6] }, coins: $(n)0 }
        Reward Pose: { itemsToUnlock: [Bow] }
        Reward Likes: { pacePoints: 5 }
        Reward Comfort: { coins: 25 }
        template BoxesWindow:
          Animator: { graph: { states: { in: {}, out: {} } } }
          VIPClientRewardUIWindow:
            { anim: this, userData: Save, finishFtue: Last, inTime: 0, outTime: 0, popUpRewardBoxesClose: Closed, requestReward: Pay,
              ftueKeysVideoAds: Offered, playVideoAd: Play, videoAdShown: Shown, videoAdFailed: Failed, videoAdClosed: Ended,
              runtimeSharedData: Shared, boxes: [{ foreach: { n: [1, 2, 3, 4, 5, 6] }, do: Box$n }], coinTemplate: Card, xpTemplate: Card,
              itemTemplate: Card, keysText: Keys, videoAdButton: Video, okButton: Ok, okButtonText: Ok/Caption, goBack: Back }
          children:
            Keys: { Label: }
            Video: { active: false }
            Ok: { active: false, children: { Caption: { Label: } } }
            Box$n:
              foreach: { n: [1, 2, 3, 4, 5, 6] }
              CanvasGroup:
              Animator: { graph: { states: { Closed: {}, Selected: {} } } }
              RewardBox: { spawnPivot: this, anim: this, canvasGroup: this, availabilityAsset: Availability }
        template Card: { active: false, Label:, RewardBoxCard: { text: this } }
        template OverWindow:
          Animator: { graph: { states: { in: {}, out: {} } } }
          GameUIWindow: { anim: this, userData: Save, finishFtue: Last, inTime: 0, outTime: 0 }
          UI_popup_GameOver:
        template Windows:
          Canvas:
          UIManager: { uiDatas: [{ foreach: { id: [Boxes, Over] }, windowID: $id, uiWindowTemplate: $(id)Window }] }
          UIHandler: { referenceID: { is: UIHandlerIDAsset } }
        """;

    private readonly UIHandler _windows;
    /// <summary>
    /// The test framework creates a new instance for each test, so these start empty every time.
    /// </summary>
    private readonly List<Reward> _paid = [];
    private int _closed;
    private int _offered;

    public RewardBoxTests()
    {
        // Comes first, because the lookups and the spawn below need the content it loads.
        Boot(Content);
        _windows = Spawn<UIHandler>("Windows");
        new RewardGameEventHandle { Event = Find<RewardGameEvent>("Pay") }.AddEventListener(_paid.Add);
        new GameEventHandle { Event = Find<GameEvent>("Closed") }.AddEventListener(() => _closed++);
        new GameEventHandle { Event = Find<GameEvent>("Offered") }.AddEventListener(() => _offered++);
    }

    [Fact]
    public void ThreeKeysOpenThreeBoxesAVideoThreeMoreAndClosingPaysEachOpenBoxOnce()
    {
        var window = Open(3, "R1", "R2", "R3", "R4", "R5", "R6");
        Assert.Equal(("X3", 3, false, false), (Label(window, "Keys"), Save.KeysUnlocked, Shows(window, "Video"), Shows(window, "Ok")));

        // Three keys open three boxes, and the fourth attempt has none left and changes nothing.
        // The caption is "Nice" while a box is still shut and "Wonderful" once all are open.
        OpenBoxes(window, 1, 2, 3, 4);
        Assert.Equal(("X0", 3, true, true, "Nice", 1), (Label(window, "Keys"), window.Boxes.Count(box => box.IsOpen), Shows(window, "Video"), Shows(window, "Ok"), OkKey(window), _offered));

        // A video that fails or is closed leaves both buttons, and can be tried again.
        foreach (var outcome in new[] { "Failed", "Ended", "Shown" })
        {
            // Called twice, like a double press; the keys counted afterwards show that the video
            // is rewarded only once. Shown comes last in the list because it hides the buttons and
            // hands out the keys.
            window.ShowVideoAd();
            window.ShowVideoAd();
            Find<GameEvent>(outcome).Raise();
            Assert.Equal(outcome != "Shown", Shows(window, "Video") && Shows(window, "Ok"));
        }

        Assert.Equal(("X3", 6), (Label(window, "Keys"), Save.KeysUnlocked));
        // Box 4, refused before, opens now. Offered stays at 1, so no second video is offered.
        OpenBoxes(window, 4, 5, 6);
        Assert.Equal((false, true, "Wonderful", 1), (Shows(window, "Video"), Shows(window, "Ok"), OkKey(window), _offered));

        // Closing twice must not pay twice: 10 + 20 + 30 + 40 + 50 + 60 is 210, in six payments,
        // although Closed is expected once per call.
        window.Close();
        window.Close();
        Assert.Equal(210, _paid.Sum(reward => reward.Coins));
        Assert.Equal((6, 2), (_paid.Count, _closed));
        Assert.Same(Find<UINavigationIDAsset>("Back"), _windows.GetValue(UIManager.Navigation));
    }

    [Fact]
    public void EachOpeningStartsAfreshHidesBoxesWithoutARewardAndOffersOkOnceNoneIsLeftShut()
    {
        var window = Open(3, "R1", "R2");
        Assert.Equal(2, window.Boxes.Count(box => box.SceneObject.IsActive));
        // Two rewards use two of the three keys. With no box left shut there is nothing to offer a
        // video for, so only Ok appears.
        OpenBoxes(window, 1, 2);
        Assert.Equal(("X1", false, true, "Wonderful"), (Label(window, "Keys"), Shows(window, "Video"), Shows(window, "Ok"), OkKey(window)));
        window.Close();

        window = Open(2, "R3");
        // The saved count adds up over openings, 3 + 2, while the boxes start shut again. Closing
        // without opening R3 pays nothing more.
        Assert.Equal((1, false, 5), (window.Boxes.Count(box => box.SceneObject.IsActive), window.Boxes[0].IsOpen, Save.KeysUnlocked));
        Assert.Same(Find<Reward>("R3"), window.Boxes[0].MyReward);
        window.Close();
        Assert.Equal(["R1", "R2"], _paid.Select(reward => reward.name).Order());

        // With no rewards there is nothing to open, so Ok must show at once or the player would be
        // stuck.
        window = Open(0);
        Assert.Equal((0, true), (window.Boxes.Count(box => box.SceneObject.IsActive), Shows(window, "Ok")));
    }

    [Fact]
    public void AnItemThatThePlayerOwnsIsSwappedForTheComfortAndLikesShowAsXp()
    {
        // The player now owns what Pose would unlock, so that reward is replaced by the
        // compensation, Comfort.
        Raise("Unlock", "Bow");
        var window = Open(3, "Pose", "Likes");
        // Looked up by reward, since its box is random; hidden boxes are left out because their
        // reward may be null.
        var byReward = window.Boxes.Where(box => box.SceneObject.IsActive).ToDictionary(box => box.MyReward!.name);

        Assert.Equal(["Comfort", "Likes"], byReward.Keys.Order());
        Assert.Equal(("25", "5 XP"), (byReward["Comfort"].Card!.Get<Label>()!.Text, byReward["Likes"].Card!.Get<Label>()!.Text));
        OpenBoxes(window, 1, 2);
        window.Close();
        Assert.Equal((25, 5), (_paid.Sum(reward => reward.Coins), _paid.Sum(reward => reward.PacePoints)));
    }

    [Fact]
    public void EveryRewardCanLandInEveryBox()
    {
        var boxesOfR1 = new HashSet<int>();
        // If all boxes are equally likely, R1 misses a given one in 60 openings with a chance of
        // (5/6)^60, so this fails by bad luck about once in 9,400 runs.
        for (var opening = 0; opening < 60; opening++)
        {
            var window = Open(0, "R1", "R2", "R3", "R4", "R5", "R6");
            boxesOfR1.Add(window.Boxes.ToList().FindIndex(box => box.MyReward!.name == "R1"));
        }

        Assert.Equal(6, boxesOfR1.Count);
    }

    [Fact]
    public void TheEndPopupMarksItselfShown()
    {
        Assert.Equal(0, StoredSettings.GetInt(CheckPopUpGameOverSetting.popUpGameOverShowed));

        // Showing the window is all that happens here, so the stored 1 has to come from the popup
        // itself.
        var show = UIManager.Instance.LoadAndShowUI(Find<UIWindowIDAsset>("Over"), _windows, _windows);
        StepUntil(() => show.IsDone);

        Assert.Equal(1, StoredSettings.GetInt(CheckPopUpGameOverSetting.popUpGameOverShowed));
    }

    /// <summary>
    /// Closes whatever is open, fills the board and shows the window, waiting for each operation to
    /// finish. The board has to be filled before the window is shown, and the instance is read only
    /// once showing is done.
    /// </summary>
    private VIPClientRewardUIWindow Open(int keys, params string[] rewards)
    {
        var close = UIManager.Instance.CloseCurrentUI(_windows, _windows);
        StepUntil(() => close.IsDone);
        var board = Find<RuntimeSharedData>("Shared");
        board.SetValue(SharedKeys.CurrentVIPClientRewards, rewards.Select(Find<Reward>).ToList());
        board.SetValue(SharedKeys.CurrentVIPClientKeys, keys);
        board.SetValue(SharedKeys.CurrentVIPClientCompensatoryReward, Find<Reward>("Comfort"));
        var show = UIManager.Instance.LoadAndShowUI(Find<UIWindowIDAsset>("Boxes"), _windows, _windows);
        StepUntil(() => show.IsDone);
        return (VIPClientRewardUIWindow)show.instance!;
    }

    /// <summary>
    /// Boxes are numbered from 1, as in the content, so 1 stands for Boxes[0].
    /// </summary>
    private static void OpenBoxes(VIPClientRewardUIWindow window, params int[] boxes)
    {
        foreach (var box in boxes)
            window.Boxes[box - 1].OpenBox();
    }

    private static bool Shows(VIPClientRewardUIWindow window, string part) => window.SceneObject.Transform.Find(part)!.SceneObject.IsActive;

    private static string Label(VIPClientRewardUIWindow window, string part) => window.SceneObject.Transform.Find(part)!.SceneObject.Get<Label>()!.Text;

    /// <summary>
    /// Reads the key instead of the text, so the check does not depend on the wording shown.
    /// </summary>
    private static string OkKey(VIPClientRewardUIWindow window) => window.SceneObject.Transform.Find("Ok/Caption")!.SceneObject.Get<Label>()!.Key;
}
