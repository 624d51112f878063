/*
 * Runs one round of reward boxes, from OnEnable to Close. SetUp reads the rewards, compensation
 * and keys from the blackboard, and ConfigureBoxes deals the rewards to the boxes. When a box
 * opens, it takes a key through Keys and hands its reward to AddRewardToUnlock; at zero keys, or
 * once no box is left closed, the buttons appear. A video answers through one of three events, and
 * the one for a video shown adds keys. Close requests the collected rewards and leaves.
 */
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace ZAV.UI;

/// <summary>
/// The reward boxes of a VIP's chat: each key opens a box, a video gives three keys more once, and closing pays what the open boxes hold.
/// </summary>
public sealed class VIPClientRewardUIWindow : GameUIWindow
{
    private const int VideoKeys = 3;

    [Serialized] private GameEventRef popUpRewardBoxesClose = new();
    [Serialized] private RewardGameEventRef requestReward = new();
    [Serialized] private GameEventRef ftueKeysVideoAds = new();
    [Serialized] private GameEventRef playVideoAd = new();
    [Serialized] private GameEventHandle videoAdShown = new();
    [Serialized] private GameEventHandle videoAdFailed = new();
    [Serialized] private GameEventHandle videoAdClosed = new();
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private List<RewardBox> boxes = [];
    [Serialized] private RewardBoxCard coinTemplate = null!;
    [Serialized] private RewardBoxCard xpTemplate = null!;
    [Serialized] private RewardBoxCard itemTemplate = null!;
    [Serialized] private Label? keysText;
    [Serialized] private SceneObject videoAdButton = null!;
    [Serialized] private SceneObject okButton = null!;
    [Serialized] private Label? okButtonText;
    [Serialized, TextKey] private string okButtonTextNice = "Nice";
    [Serialized, TextKey] private string okButtonTextW = "Wonderful";
    [Serialized] private UINavigationIDAsset goBack = null!;

    private readonly List<Reward> rewards = [];
    private readonly List<Reward> rewardsToUnlock = [];
    private bool showAdButton = true;
    private bool playingVideoAd;
    private Reward? compensatoryReward;

    public RewardBoxCard CoinTemplate => coinTemplate;

    public RewardBoxCard XpTemplate => xpTemplate;

    public RewardBoxCard ItemTemplate => itemTemplate;

    public IReadOnlyList<RewardBox> Boxes => boxes;

    public IReadOnlyList<Reward> RewardsToUnlock => rewardsToUnlock;

    /// <summary>
    /// RewardBox lowers this by one for each box opened, and the assignment that reaches 0 brings
    /// up the buttons. The initial 3 goes straight to the field without running the setter, and
    /// SetUp replaces it.
    /// </summary>
    public int Keys
    {
        get;
        set
        {
            field = value;
            RefreshKeysText();
            if (field == 0)
                ShowButtons();
        }
    } = 3;

    /// <summary>
    /// Hidden boxes, which got no reward, do not count, so a round without rewards has no closed
    /// box.
    /// </summary>
    private bool AnyBoxClosed => boxes.Exists(box => box.SceneObject.IsActive && !box.IsOpen);

    // The window is kept between openings, so each opening sets it up afresh from what the chat's reward message left.
    protected override void OnEnable()
    {
        base.OnEnable();
        SetUp();
    }

    protected override void OnDisable()
    {
        StopListeningToVideo();
        playingVideoAd = false;
        base.OnDisable();
    }

    public override IEnumerator CreationAsync()
    {
        yield return Wait.Seconds(_creationDelay);
    }

    public void SetUp()
    {
        rewards.Clear();
        rewardsToUnlock.Clear();
        if (_runtimeSharedData.GetValue(SharedKeys.CurrentVIPClientRewards) is IEnumerable<Reward> offered)
            rewards.AddRange(offered);
        compensatoryReward = _runtimeSharedData.GetValue(SharedKeys.CurrentVIPClientCompensatoryReward) as Reward;
        // HideButtons turns showAdButton off, so the flag is set again after it. Both come before
        // Keys is assigned, because a count of 0 calls ShowButtons at once.
        HideButtons();
        showAdButton = true;
        var keys = _runtimeSharedData.GetInt(SharedKeys.CurrentVIPClientKeys);
        _userData.KeysUnlocked += keys;
        ConfigureBoxes();
        Keys = keys;
        ShowOkWhenAllOpen();
    }

    /// <summary>Each box draws one of the rewards left. Boxes for which none is left are hidden.</summary>
    public void ConfigureBoxes()
    {
        foreach (var box in boxes)
        {
            box.Clear();
            box.SceneObject.SetActive(rewards.Count > 0);
            if (rewards.Count == 0)
                continue;

            // With five boxes and three rewards, the last two boxes stay hidden. Init may swap an
            // owned item for the compensation inside the box, so the drawn reward is kept here to
            // be removed from the list.
            var reward = rewards[Rng.Range(0, rewards.Count)];
            box.Init(reward, this, compensatoryReward);
            rewards.Remove(reward);
        }
    }

    public void RefreshKeysText() => keysText?.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", Keys);

    public void ShowButtons()
    {
        // The text is chosen before the flag drops: the first time the keys run out it is the Nice
        // text with the video button, and after a video the other text with the OK button alone.
        okButtonText?.Key = showAdButton ? okButtonTextNice : okButtonTextW;
        if (showAdButton)
        {
            ftueKeysVideoAds.Raise();
            showAdButton = false;
            videoAdButton.SetActive(true);
        }

        okButton.SetActive(true);
    }

    public void HideButtons()
    {
        showAdButton = false;
        videoAdButton.SetActive(false);
        okButton.SetActive(false);
    }

    public void AddRewardToUnlock(Reward reward)
    {
        // OpenBox has already marked the box open and spent the key, so if this was the last box,
        // the video button that the last key brought up is taken away again.
        rewardsToUnlock.Add(reward);
        ShowOkWhenAllOpen();
    }

    public void ShowVideoAd()
    {
        if (playingVideoAd)
            return;

        // The answer may come before the request returns.
        playingVideoAd = true;
        videoAdShown.AddEventListener(HandleOnVideoAdShown);
        videoAdClosed.AddEventListener(HandleVideoAdClosed);
        videoAdFailed.AddEventListener(HandleVideoAdFailed);
        playVideoAd.Raise();
    }

    public void HandleOnVideoAdShown()
    {
        // Removing all three listeners means that a closed event after this one is not handled.
        // From 0 keys the count goes to 3, and the buttons stay hidden until the keys or the
        // closed boxes run out.
        StopListeningToVideo();
        Keys += VideoKeys;
        _userData.KeysUnlocked += VideoKeys;
        HideButtons();
        playingVideoAd = false;
    }

    public void HandleVideoAdFailed()
    {
        // No keys are added and the buttons are left as they are, so the player can ask for a
        // video again.
        StopListeningToVideo();
        playingVideoAd = false;
    }

    public void HandleVideoAdClosed()
    {
        StopListeningToVideo();
        playingVideoAd = false;
    }

    /// <summary>Pays what the open boxes hold, once: a second press finds nothing left to pay.</summary>
    public void Close()
    {
        foreach (var reward in rewardsToUnlock)
            requestReward.Raise(reward);
        rewardsToUnlock.Clear();
        popUpRewardBoxesClose.Raise();
        DoNavigation(goBack);
    }

    // With every box open there is nothing left to spend keys on, so the window offers only the way out.
    private void ShowOkWhenAllOpen()
    {
        if (AnyBoxClosed)
            return;

        okButtonText?.Key = okButtonTextW;
        videoAdButton.SetActive(false);
        okButton.SetActive(true);
    }

    private void StopListeningToVideo()
    {
        videoAdShown.RemoveEventListener(HandleOnVideoAdShown);
        videoAdClosed.RemoveEventListener(HandleVideoAdClosed);
        videoAdFailed.RemoveEventListener(HandleVideoAdFailed);
    }
}
