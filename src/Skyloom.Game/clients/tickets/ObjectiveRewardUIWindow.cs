/*
 * Fills the closing screen of a visit each time it is enabled: Reset clears what the last visit
 * left, the labels and photo come from the shared data, and SetObjectiveInfo lights icons by the
 * goals met or, where there is no objective, by the keys. The goal lines are built separately by
 * InstantiateInfoContainers, which needs the _goals that FillInfoContainers leaves. ShowVideoAd
 * raises a request and listens for three answers; only the shown one pays, and whichever comes
 * first, or disabling the window, ends the listening.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using com.QVX.UISystem.Example;
using Common.HintsSystem;
using CorviTeam.FtueSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;
using Vestora.SoundSystem;

/// <summary>The end of a visit: the client's photo, a star for each goal met, and her coins and likes, which a video can double.</summary>
public class ObjectiveRewardUIWindow : GameUIWindow
{
    [Serialized] protected RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private ObjectiveDataCreator _objectiveData = null!;
    [Serialized] private FtueStep? step;
    [Serialized] private string triggerAnim = "";
    [Serialized] private HintIDAsset? stepHint;
    [Serialized] private bool CheckSteps;
    [Serialized] private Box? _parent;
    [Serialized] private ObjectiveInfo? _goalInfoTemplate;
    [Serialized] private Image? photoClient;
    [Serialized] private float offsetY = 111;
    [Serialized] private UI_RewardGameItem? _uiRewardGameItem;
    [Serialized] private int _minimunLikesAmount;
    [Serialized] private Label? _pointsText;
    [Serialized] private Label? _likesText;
    [Serialized] private Label? _xpText;
    [Serialized] private List<Image> _icons = [];
    [Serialized] private FloatGameEvent? SetProgressLevel;
    [Serialized] private PlaySoundGameEventCaller? soundCaller;
    [Serialized] private GameEventRef playVideoAd = new();
    [Serialized] private GameEventHandle videoAdShown = new();
    [Serialized] private GameEventHandle videoAdFailed = new();
    [Serialized] private GameEventHandle videoAdClosed = new();
    [Serialized] private Button? videoAdButton;
    [Serialized] private RewardGameEventRef onAccumulateRewardRequested = new();
    [Serialized] private SceneObject? particlesGO;

    /// <summary>Over the photo of a VIP's visit, her name as she signs it: the photo is hers to give, not one that the player took.</summary>
    [Serialized] private SceneObject? _vipSignature;
    [Serialized] private Label? _vipSignatureName;

    /// <summary>
    /// The goal lines in display order: a line's index decides how far down ShowObjectiveInfo puts
    /// it.
    /// </summary>
    private readonly List<ObjectiveInfo> _objectivesInfo = [];

    /// <summary>
    /// Stays empty for a client without an objective, or with one outside the pool, so no lines are
    /// made for her.
    /// </summary>
    protected List<Goal> _goals = [];

    private int Coins => _runtimeSharedData.GetInt(SharedKeys.CurrentCoins);
    private int Likes => _runtimeSharedData.GetInt(SharedKeys.CurrentLikes);

    protected override void OnEnable()
    {
        base.OnEnable();
        Reset();
        CheckStepsFTUE();
        _uiRewardGameItem?.Init(RewardManager.Instance.AccumulativeReward);
        _pointsText?.SetNumber(Coins);

        // The hearts under her photo are only for show; the likes that count are in the other label.
        _likesText?.SetNumber(Likes == 0 ? _minimunLikesAmount : Rng.Range(Likes, 2 * Likes));
        _xpText?.Text = $"+{Likes}";
        // The new sprite takes over the pivot of the one it replaces, so the picture keeps its
        // place in the frame.
        if (photoClient is not null && _runtimeSharedData.GetValue(SharedKeys.PhotoPNG) is Texture photo)
            photoClient.Sprite = new Sprite(photo) { Pivot = photoClient.Sprite?.Pivot ?? new Sprite().Pivot };

        SetObjectiveInfo();
        ShowObjectiveInfo();
        soundCaller?.PlaySound();
    }

    protected override void OnDisable()
    {
        // An answer that arrives once the window is disabled must not pay out or touch its labels.
        StopListeningToVideo();
        base.OnDisable();
    }

    /// <summary>The window is kept between visits, so whatever the last one changed is put back.</summary>
    public void Reset()
    {
        DestroyGoalLines();
        _goals = [];
        // The first icon stays lit whatever the count, because ShowIcons only turns icons on:
        // counts of 0 and 1 look the same.
        for (var i = 0; i < _icons.Count; i++)
            _icons[i].SceneObject.SetActive(i == 0);
        videoAdButton?.Interactable = true;
        particlesGO?.SetActive(true);
    }

    /// <summary>Plays the animation that a player who is still in the tutorial is not shown.</summary>
    public void CheckStepsFTUE()
    {
        // Either the finished step or the finished hint is enough, but neither counts unless
        // CheckSteps is set.
        var isTaught = CheckSteps && step is not null
            && (_userData.completedFtueSteps.Contains(step.name) || (stepHint is not null && _userData.CompletedHints.Contains(stepHint.name)));
        // AllCompletedModeOn plays the animation even where CheckSteps is off; an empty trigger
        // name plays nothing.
        if (triggerAnim != "" && (isTaught || HintManager.Instance.AllCompletedModeOn))
            anim.SetTrigger(triggerAnim);
    }

    public void SetObjectiveInfo()
    {
        // A VIP has no objective: her icons count keys.
        var client = ClientManager.Exists ? ClientManager.Instance.CurrentClient : null;
        // A missing client also counts as having no objective, so the VIP is then looked up in the
        // shared data.
        var vip = client?.MyObjective is null ? MinigameReward.CurrentVip(_runtimeSharedData) : null;
        _vipSignature?.SetActive(vip is not null);
        if (vip is not null)
            _vipSignatureName?.Key = vip.ConfigClientVip.DataAsset.speakerName;

        if (client?.MyObjective is not { } objective)
            ShowIcons(_runtimeSharedData.GetInt(SharedKeys.CurrentKeys));
        else if (_objectiveData.ObjectivesPool.Contains(objective))
            FillInfoContainers(objective);
    }

    public virtual void FillInfoContainers(Objective objective)
    {
        // Distinct gives a goal that is listed twice a single line.
        _goals = [.. objective.GetGlobalGoals().Distinct()];
        ShowIcons(objective.GetGlobalCompletedGoals().Count);
    }

    public virtual void ShowObjectiveInfo()
    {
        // The first line keeps the place its template gave it, and the others hang below: with an
        // offsetY of 111, the second is at -111 and the third at -222.
        for (var i = 1; i < _objectivesInfo.Count; i++)
            _objectivesInfo[i].Get<Box>()!.At = new Vector2(0, -offsetY * i);
    }

    /// <summary>Makes a line for each goal of the visit.</summary>
    public void InstantiateInfoContainers()
    {
        if (_goalInfoTemplate is null || _parent is null)
            return;

        foreach (var goal in _goals)
        {
            var line = _goalInfoTemplate.Instantiate(_parent.Transform);
            line.SetGoal(goal);
            _objectivesInfo.Add(line);
        }

        ShowObjectiveInfo();
    }

    /// <summary>Empties the whole pool, since its objectives share the goals that were just met.</summary>
    public void ResetObjectiveInfo()
    {
        // Without an objective there is nothing to empty, and the pool and the lines are left
        // alone.
        if (ClientManager.Instance.CurrentClient?.MyObjective is null)
            return;

        _objectiveData.ResetAllObjectives();
        DestroyGoalLines();
    }

    /// <summary>
    /// Asks for the video that doubles the coins. Dropping earlier listeners first keeps a repeated
    /// call from registering the handlers twice, and the button stays off until Reset turns it on
    /// again.
    /// </summary>
    public void ShowVideoAd()
    {
        // The answer may come before the request returns.
        StopListeningToVideo();
        videoAdShown.AddEventListener(HandleVideoAdShown);
        videoAdClosed.AddEventListener(HandleVideoAdClosed);
        videoAdFailed.AddEventListener(HandleVideoAdFailed);
        videoAdButton?.Interactable = false;
        playVideoAd.Raise();
    }

    public void HandleVideoAdShown()
    {
        // Ending the listening before the reward is raised lets one request pay only once.
        StopListeningToVideo();
        // Only the extra half is requested here: with 50 coins, the reward is another 50 and the
        // label goes to 100.
        onAccumulateRewardRequested.Raise(new Reward { Coins = Coins });
        // Coins is read afresh from the shared data, so the label is right only while the raise
        // above leaves CurrentCoins as it was.
        _pointsText?.SetNumber(2 * Coins);
        particlesGO?.SetActive(false);
    }

    public void HandleVideoAdClosed() => StopListeningToVideo();

    public void HandleVideoAdFailed() => StopListeningToVideo();

    public void ReleaseAccumulativeReward() => RewardManager.Instance.AccumulativeRewardReleaseRequest();

    public void SetProgressionLevel() => SetProgressLevel?.Raise(Likes);

    private void ShowIcons(int count)
    {
        // Take accepts a count of zero or one beyond the number of icons, so the count needs no
        // check.
        foreach (var icon in _icons.Take(count))
            icon.SceneObject.SetActive(true);
    }

    private void DestroyGoalLines()
    {
        // The list is cleared along with the objects, or ShowObjectiveInfo would go on to place
        // destroyed lines.
        _objectivesInfo.ForEach(line => line.SceneObject.Destroy());
        _objectivesInfo.Clear();
    }

    private void StopListeningToVideo()
    {
        // This also runs when no video was asked for, as on a plain disable, so it must not assume
        // that the handlers are registered.
        videoAdShown.RemoveEventListener(HandleVideoAdShown);
        videoAdClosed.RemoveEventListener(HandleVideoAdClosed);
        videoAdFailed.RemoveEventListener(HandleVideoAdFailed);
    }
}
