/*
 * Runs the score of one round of the style game. Enabling the component resets the round and
 * subscribes its handlers: the start event makes the buttons interactable, the end of a camera
 * blend enables them, a choice event adds points, and the finish event disables them and pays. The
 * points in _successesAmount are the shared state. They go with the dresser's current thresholds
 * to MinigameKeys, both to send the running score after a choice and to work out the keys for the
 * payout.
 */
using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using CorviTeam.RewardsSystem;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;
using Vestora.Dressing;

namespace ChoiceVariant;

/// <summary>Scores the style game's picks, opens the buttons when the camera has arrived, and pays at the end.</summary>
public sealed class ChoiceHandler : Component
{
    [Serialized] private GameEventHandle _onFinishChoiceGame = new();
    [Serialized] private GameEventHandle _startGame = new();
    [Serialized] private TagsGameEventHandle _onChoicePressed = new();
    [Serialized] private FloatGameEvent? _sendKeyCurrentScore;
    [Serialized] private IntGameEventRef _sendCurrentKeys = new();
    [Serialized] private VirtualCameraIdAssetGameEventHandle isBlendComplete = new();
    [Serialized] private RewardGameEvent onAccumulateRewardRequested = null!;
    [Serialized] private ChoiceDresser _dresser = null!;
    /// <summary>
    /// Added to the score, not subtracted, so a miss costs points only if this is negative; at the
    /// default of 0 it leaves the score unchanged.
    /// </summary>
    [Serialized] private int _failurePoint;
    [Serialized] private int successePoint = 1;
    [Serialized] private PresetCategoryAsset? _dressCategoryPlus;
    [Serialized] private SoundEvent? perfectEvt;
    [Serialized] private SoundEvent? scoreEvt;
    [Serialized] private PlaySoundGameEventRef playSoundGameEvent = new();
    [Serialized] private SaveCharacterPresetsToGameItem? _savePresets;

    private int _successesAmount;
    private MinigameKeys _keys = new();
    private bool _paid;

    public int Score => _successesAmount;
    public int CurrentKeys => _keys.CurrentKeys;

    /// <summary>
    /// Read from the dresser on each use, so the keys follow its current data; without data the
    /// list is empty.
    /// </summary>
    private IReadOnlyList<int> Thresholds => _dresser.CurrentDataThreshold?.Amount ?? [];

    /// <summary>
    /// The state is reset before the listeners are added, and clearing _paid is what lets the next
    /// round pay.
    /// </summary>
    protected override void OnEnable()
    {
        (_successesAmount, _keys, _paid) = (0, new MinigameKeys(), false);
        _onFinishChoiceGame.AddEventListener(OnFinishVariant);
        _onChoicePressed.AddEventListener(EvaluateChoice);
        isBlendComplete.AddEventListener(HandleOnFinishTurn);
        _startGame.AddEventListener(StartGame);
    }

    protected override void OnDisable()
    {
        _onFinishChoiceGame.RemoveEventListener(OnFinishVariant);
        _onChoicePressed.RemoveEventListener(EvaluateChoice);
        isBlendComplete.RemoveEventListener(HandleOnFinishTurn);
        _startGame.RemoveEventListener(StartGame);
    }

    public void StartGame() => _dresser.SetButtonsInteractable(true);

    public void HandleOnFinishTurn(VirtualCameraIdAsset camera)
    {
        // The blend event carries a camera, and one that is not the dresser's current camera must
        // not open the buttons.
        if (camera == _dresser.CurrentCamera)
            _dresser.EnableAllButtonsChoice(true);
    }

    /// <summary>Runs after the dresser has moved on, so the double score goes by the category that shows now.</summary>
    public void EvaluateChoice(List<TagAsset>? tags)
    {
        // A null list takes the else branch and counts as a miss.
        if (tags?.Contains(_dresser.TargetTag!) == true)
        {
            _successesAmount += successePoint;
            SendFractionalScore(RewardManager.Instance);
            PlaySound(perfectEvt);
            // The bonus is a second full step with its own send: with a point value of 1, a score
            // of 3 is sent as 4, then as 5.
            if (_dresser.CurrentCategory == _dressCategoryPlus)
            {
                _successesAmount += successePoint;
                SendFractionalScore(RewardManager.Instance);
            }
        }
        else
        {
            _successesAmount += _failurePoint;
            SendFractionalScore(RewardManager.Instance);
            PlaySound(scoreEvt);
        }
    }

    public void SendFractionalScore(RewardManager manager) =>
        _keys.SendFractionalScore(manager, Thresholds, _successesAmount, _sendCurrentKeys, _sendKeyCurrentScore);

    public int GetKeysAmount(RewardManager manager) => MinigameKeys.GetKeysAmount(manager, Thresholds, _successesAmount);

    public int CurrentThresholdKey(RewardManager manager, out int over) =>
        MinigameKeys.CurrentThresholdKey(manager, Thresholds, _successesAmount, out over);

    public void OnFinishVariant()
    {
        _dresser.EnableAllButtonsChoice(false);
        GoReward();
    }

    /// <summary>Pays once a round, and keeps what the VIP now wears.</summary>
    public void GoReward()
    {
        if (_paid)
            return;

        // Set before paying, so a finish event raised during the payout returns early.
        _paid = true;
        var manager = RewardManager.Instance;
        // The last argument is the key count for a score of zero under the same thresholds.
        MinigameReward.Pay(_dresser.SharedData, onAccumulateRewardRequested, GetKeysAmount(manager), MinigameKeys.GetKeysAmount(manager, Thresholds, 0));
        _savePresets?.Save();
    }

    private void PlaySound(SoundEvent? sound)
    {
        if (sound is not null)
            playSoundGameEvent.Raise(sound, SceneObject);
    }
}
