using System;
using System.Collections;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.RewardsSystem;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Vestora.Utils;

namespace ClientSystem;

/// <summary>
/// The photo game: a circle shrinks towards a ring of random size, and the shutter scores by how well the two match. Sizes are in
/// canvas units, so the game plays the same in any window, and the circle shrinks by logic frames, which are always of one length.
/// </summary>
public sealed class QuickTimeEvent : Component, IContentChecked
{
    [Serialized] private GameEventRef _finishVariantClientVip = new();
    [Serialized] private IntGameEventRef _sendCurrentKeys = new();
    [Serialized] private FloatGameEvent? _sendKeyCurrentScore;
    [Serialized] private RewardGameEvent onAccumulateRewardRequested = null!;
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private Box limitLine = null!;
    [Serialized] private Box photoLine = null!;
    [Serialized] private Button photoBtn = null!;
    [Serialized] private SceneObject? photoProcess;
    [Serialized] private ParticleEmitter? particlesPerfect;
    [Serialized] private float minRangeObjetive = 160;
    [Serialized] private float maxRangeObjetive = 560;
    [Serialized] private Vector2 sizeOfPhotoLine;
    [Serialized] private float percentDecreaseSize = 0.005f;
    [Serialized] private float velocity = 0.5f;
    [Serialized] private float velocityAcc = 0.5f;
    [Serialized] private float restDistanceCircles = 40;
    [Serialized] private float range0 = 10;
    [Serialized] private float range1 = 40;
    [Serialized] private float range2 = 100;
    [Serialized] private int PointPerfect = 3;
    [Serialized] private int PointHigh = 2;
    [Serialized] private int PointMedium = 1;
    [Serialized] private int PointLow;
    [Serialized] private Animator? _animatorFlash;
    [Serialized] private string triggerFlash = "Flash";
    [Serialized] private float waitTime = 0.6f;
    [Serialized] private Button buttonPhoto = null!;
    [Serialized] private float minRangeToFinish = 60;
    [Serialized] private int playTime = 30;
    [Serialized] private Timer? timer;
    [Serialized] private Counter? counter;
    [Serialized] private ContentPhotoCallVariant _contentPhotoCallVariant = null!;
    [Serialized] private SceneObject ButtonStart = null!;
    [Serialized] private float AddOffset;
    [Serialized] private float RemoveOffset;
    [Serialized] private SoundEvent? perfectEvt;
    [Serialized] private SoundEvent? scoreEvt;
    [Serialized] private SoundEvent? timerEvt;
    [Serialized] private PlaySoundGameEventRef playSoundGameEvent = new();
    [Serialized] private TimerGameEventHandle onTimerUpdated = new();
    [Serialized] private float timeToTriggerEvt = 5;

    /// <summary>
    /// For a child who cannot read, until a VIP's photo visit has ended: a hand on the start button, then on the shutter while a press
    /// would be perfect.
    /// </summary>
    [Serialized] private SceneObject? _startHand;
    [Serialized] private SceneObject? _timingHand;

    private float numRandomRange;
    private float numOfDecrease;
    private float minRange;
    private float maxRange;
    private Vector2 size;
    private Vector2 sizeUpdate;
    private bool decreaseCircle;
    private int score;
    private float currentVelocity;
    private bool pushButton;
    private MinigameKeys _keys = new();
    private bool _timerBound;
    private bool _running;
    private Routine? _pause;
    private bool _guiding;

    public int Score => score;
    public bool IsRunning => _running;

    /// <summary>The circle's size now; a shot is perfect between the two bounds of <see cref="PerfectBand"/>.</summary>
    public float CircleSize => sizeUpdate.X;

    public (float Min, float Max) PerfectBand => (minRange, maxRange);

    public int CurrentKeys => _keys.CurrentKeys;

    public void Check(ContentCheck check)
    {
        if (waitTime > 1)
            check.Fault(this, "the pause after a shot is at most 1 s: a shot with more than a second left must come back before the round ends");
    }

    protected override void OnEnable()
    {
        Init();
        onTimerUpdated.AddEventListener(HandleTimerUpdated);
    }

    protected override void OnDisable()
    {
        onTimerUpdated.RemoveEventListener(HandleTimerUpdated);
        _running = false;
    }

    protected override void OnUpdate()
    {
        if (decreaseCircle)
            Shrink(Clock.DeltaTime);
        _timingHand?.SetActive(_guiding && decreaseCircle && IsPerfect(sizeUpdate.X));
    }

    /// <summary>Sets a new round up; the previous one, if any, can no longer pay.</summary>
    public void Init()
    {
        // The timer keeps every finish callback it is given, so it is given this one once, or a second round would pay twice.
        if (timer is not null && !_timerBound)
        {
            timer.Init(playTime, 1, FinishGame);
            _timerBound = true;
        }
        else
        {
            timer?.Init(new TimerConfig { Data = { MaxTime = playTime, UpdateLapse = 1 } });
        }
        counter?.Init(0);

        (score, _keys, _running, decreaseCircle) = (0, new MinigameKeys(), false, false);
        _pause?.Stop();
        photoBtn.Interactable = false;
        ButtonStart.SetActive(true);
        _guiding = IsFirstPhotoVisit();
        _startHand?.SetActive(_guiding);
        _timingHand?.SetActive(false);

        var screen = App.Current.ScreenSize / Canvas.ScreenScale;
        sizeOfPhotoLine = new Vector2(screen.X + AddOffset);
        maxRangeObjetive = screen.Y - RemoveOffset;
    }

    public void StartGame()
    {
        if (_running)
            return;

        _running = true;
        ButtonStart.SetActive(false);
        _startHand?.SetActive(false);
        GenerateRandomObjetive();
        decreaseCircle = true;
        timer?.StartTimer();
        counter?.SetCounter(true);
        photoBtn.Interactable = true;
        buttonPhoto.Interactable = true;
    }

    /// <summary>The shutter.</summary>
    public void CheckResult()
    {
        if (!_running || !decreaseCircle)
            return;

        pushButton = true;
        buttonPhoto.Interactable = false;
        ShowLines(false);
        _animatorFlash?.SetTrigger(triggerFlash);
        GenerateNewContent();
        decreaseCircle = false;
        CheckPoints();
        pushButton = false;
        if (timer is null || timer.CurrentTimeLeft > 1)
            _pause = StartRoutine(ShootAgain());
    }

    /// <summary>The end of the round, when the timer runs out. It pays once, however often it is called.</summary>
    public void FinishGame()
    {
        if (!_running)
            return;

        _running = false;
        _pause?.Stop();
        decreaseCircle = false;
        photoBtn.Interactable = false;
        ShowLines(false);
        _guiding = false;
        _timingHand?.SetActive(false);
        GoReward();
        photoProcess?.SetActive(true);
        _finishVariantClientVip.Raise();
        _contentPhotoCallVariant.OnFinishPhotoCallVariant();
    }

    /// <summary>A VIP's level rises at the end of each visit, so no VIP of the photo game above level 0 means that none has ended.</summary>
    public static bool IsFirstPhotoVisit() => !Catalogue.Current.All<ClientVIP>().Any(vip =>
        vip.Level > 0 && vip.ConfigClientVip.defaultObjetive.typeGame == ClientVIPProgression.TypesGames.GamePhotoCall);

    public void GoReward()
    {
        var manager = RewardManager.Instance;
        MinigameReward.Pay(_runtimeSharedData, onAccumulateRewardRequested, GetKeysAmount(manager),
            MinigameKeys.GetKeysAmount(manager, manager.PhotocallKeyThreshold.Amount, 0));
    }

    public void CheckPoints()
    {
        var points = PointLow;
        if (pushButton)
        {
            var circle = sizeUpdate.X;
            points = PointsFor(circle);
            if (IsPerfect(circle))
            {
                particlesPerfect?.Stop();
                particlesPerfect?.Play();
                PlaySound(perfectEvt);
            }
            else
            {
                PlaySound(scoreEvt);
            }
        }

        score = counter is null ? Math.Max(0, score + points) : counter + points;
        SendFractionalScore(RewardManager.Instance);
    }

    /// <summary>Strictly inside the band: a circle on either of its edges is scored by its distance.</summary>
    public bool IsPerfect(float circle) => circle > minRange && circle < maxRange;

    /// <summary>What a press scores with the circle at this size, by its distance from the middle of the perfect band.</summary>
    public int PointsFor(float circle)
    {
        if (IsPerfect(circle))
            return PointPerfect;

        var distance = MathF.Abs(circle - (minRange + (restDistanceCircles * 0.5f)));
        return distance <= range0 ? 0 : distance <= range1 ? PointHigh : distance <= range2 ? PointMedium : PointLow;
    }

    public void SendFractionalScore(RewardManager manager) =>
        _keys.SendFractionalScore(manager, manager.PhotocallKeyThreshold.Amount, score, _sendCurrentKeys, _sendKeyCurrentScore);

    public int GetKeysAmount(RewardManager manager) => MinigameKeys.GetKeysAmount(manager, manager.PhotocallKeyThreshold.Amount, score);

    public int CurrentThresholdKey(RewardManager manager, out int over) =>
        MinigameKeys.CurrentThresholdKey(manager, manager.PhotocallKeyThreshold.Amount, score, out over);

    public void GenerateRandomObjetive()
    {
        currentVelocity = velocity;
        var ring = Rng.Range(minRangeObjetive, maxRangeObjetive);
        numRandomRange = ring;
        size = new Vector2(ring);
        (minRange, maxRange) = (ring - restDistanceCircles, ring);
        limitLine.Size = size;
        photoLine.Size = sizeOfPhotoLine;
        sizeUpdate = sizeOfPhotoLine;
        numOfDecrease = percentDecreaseSize * sizeUpdate.X;
        ShowLines(true);
    }

    public void GenerateNewContent()
    {
        _contentPhotoCallVariant.GenerateRandomPose();
        _contentPhotoCallVariant.GenerateRandomCameraFx();
        _contentPhotoCallVariant.GenerateRandomBackGround();
        _contentPhotoCallVariant.GenerateRandomPositionCamera();
    }

    /// <summary>One frame of the shrink. The loss is per frame, scaled by a speed that grows with time.</summary>
    private void Shrink(float frameTime)
    {
        currentVelocity += velocityAcc * frameTime;
        var shrunk = sizeUpdate.X - (numOfDecrease * Math.Clamp(currentVelocity, 0, 1));
        if (shrunk < minRangeToFinish)
        {
            decreaseCircle = false;
            sizeUpdate = new Vector2(minRangeToFinish);
            photoLine.Size = sizeUpdate;
            CheckPoints();
            GenerateRandomObjetive();
            GenerateNewContent();
            decreaseCircle = true;
            return;
        }

        sizeUpdate = new Vector2(shrunk);
        photoLine.Size = sizeUpdate;
    }

    private IEnumerator ShootAgain()
    {
        GenerateRandomObjetive();
        yield return Wait.Seconds(waitTime);
        if (!_running)
            yield break;

        decreaseCircle = true;
        buttonPhoto.Interactable = true;
    }

    private void ShowLines(bool shown)
    {
        limitLine.SceneObject.SetActive(shown);
        photoLine.SceneObject.SetActive(shown);
    }

    private void HandleTimerUpdated(Timer updated)
    {
        if (updated.CurrentTimeLeft > timeToTriggerEvt)
            return;

        PlaySound(timerEvt);
        onTimerUpdated.RemoveEventListener(HandleTimerUpdated);
    }

    private void PlaySound(SoundEvent? sound)
    {
        if (sound is not null)
            playSoundGameEvent.Raise(sound, SceneObject);
    }
}
