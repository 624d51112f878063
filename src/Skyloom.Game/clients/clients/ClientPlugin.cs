/*
 * Carries an ordinary client from waiting to being served, and connects her to the events that
 * move a visit along. OnSetData registers her with ClientManager, and SetObjective gives her
 * something to wait with. ClientSelected then stops her and puts her identity, character and
 * objective into sharedData, from where CollectClientData reads the objective back when a section
 * takes the visit over. Where a dispatch event is wired, it runs FinishClient, which settles the
 * objective and asks for the reward. The listeners are held only between OnEnable and OnDisable.
 */
using System.Collections;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.HumanoidSystems.MovementSystem;
using CorviTeam.MovementSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.ClientObjectives;
using Vestora.CustomGameEvents;
using Vestora.UI;
using Vestora.Utils;
using ZAV.Common;

/// <summary>Makes a character an ordinary client: she waits with an objective, is selected by a tap, and pays at the end.</summary>
public sealed partial class ClientPlugin : ClientPluginBase, IRegistrable<IDAsset>
{
    private const float TurnSeconds = 0.7f;

    [Serialized] private DressableEntityGameEventHandle onFinishDressing = new();
    [Serialized] private GameItemGameEventHandle onGameItemSelected = new();
    [Serialized] private GameEventHandle onDispatchClient = new();
    [Serialized] private GameEventHandle onPhotoTaken = new();
    [Serialized] private BoolGameEventHandle _onButtonHome = new();
    [Serialized] private PresetGameItemGameEventHandle _onUndressingPreset = new();
    [Serialized] private GameEvent? onClientSelected;
    [Serialized] private GoalGameEvent? onGoalComplete;
    [Serialized] private GoalGameEvent? onGoalIncomplete;
    [Serialized] private RewardGameEvent? onAccumulateRewardRequested;
    [Serialized] private GameEvent? _onGoalsInfoRefresh;
    [Serialized] private BoolGameEvent? _clientDressed;
    [Serialized] private GameEvent? _itemUsed;

    /// <summary>Done leads to another section (the section as with a press on its tile), or ends the visit.</summary>
    [Serialized] private SectionGameItemGameEvent? _onNextSection;
    [Serialized] private GameEvent? _onLastSectionDone;
    [Serialized] private float _maxTimeSeconds = 60;
    [Serialized] private float _minTimeSeconds = 20;
    [Serialized] private ObjectiveDataCreator assetSupport = null!;
    [Serialized] private RuntimeSharedData sharedData = null!;
    [Serialized] private QELUserDataAsset _userData = null!;

    private Routine? _turning;

    public Objective? MyObjective { get; private set; }

    /// <summary>The seconds after which she stops waiting, drawn in her first frame.</summary>
    public float RandomExitTime { get; private set; } = float.PositiveInfinity;

    /// <summary>She is on her way out.</summary>
    public bool ExitInProgres { get; set; }

    /// <summary>
    /// True where a dispatch event is wired, so that a dispatch runs FinishClient on this plugin.
    /// VisitRule uses it to find the plugins that pay.
    /// </summary>
    public bool FinishesOnDispatch => onDispatchClient.Event is not null;

    IDAsset? IRegistrable<IDAsset>.referenceID => referenceID;

    protected override void OnSetData()
    {
        base.OnSetData();
        ClientManager.Instance.RegisterClient(this);
    }

    protected override void OnEnable()
    {
        // An objective already completed when she is enabled hands her to FulminateClient. The
        // subscriptions below still follow, so OnDisable has a matching set to remove.
        if (MyObjective is { isCompleted: true })
            ClientManager.Instance.FulminateClient(this);

        _onUndressingPreset.AddEventListener(HandlePresetTakenOff);
        onFinishDressing.AddEventListener(SetMyDefaultDress);
        onGameItemSelected.AddEventListener(CheckPhotocallGoals);
        onDispatchClient.AddEventListener(FinishClient);
        onPhotoTaken.AddEventListener(CheckPhotoTaken);
        _onButtonHome.AddEventListener(SetHome);
        // ClientSelected turns the collider off, so enabling her restores it, except in a section,
        // where SectionClientHandler keeps it off.
        if (!IsInSection)
            _collider?.Enabled = true;
    }

    protected override void OnStart()
    {
        // Until this draw the limit is infinity, which no counted wait can reach. With the default
        // fields it falls between 20 and 60 seconds.
        RandomExitTime = Rng.Range(_minTimeSeconds, _maxTimeSeconds);
        UpdateSectionUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _onUndressingPreset.RemoveEventListener(HandlePresetTakenOff);
        onFinishDressing.RemoveEventListener(SetMyDefaultDress);
        onGameItemSelected.RemoveEventListener(CheckPhotocallGoals);
        onDispatchClient.RemoveEventListener(FinishClient);
        onPhotoTaken.RemoveEventListener(CheckPhotoTaken);
        _onButtonHome.RemoveEventListener(SetHome);
        ResetUI();
    }

    protected override void OnDestroy()
    {
        // Exists is asked first because the manager may already be gone when a scene is torn down.
        if (ClientManager.Exists)
            ClientManager.Instance.Unregister(this);
    }

    public override void LeaveRegistry() => ClientManager.Instance.UnregisterClient(this);

    /// <summary>Gives her an objective, or with none takes hers away.</summary>
    public void SetObjective(Objective? objective)
    {
        MyObjective = objective;
        objective?.isInitialized = true;
        ClientManager.Instance.DefaultCatched = false;
    }

    public void ClientSelected()
    {
        var inputLock = GameInputLockHandler.Instance;
        if (inputLock.UiWorking)
            return;

        inputLock.UiWorking = true;
        if (sharedData.GetValue(SharedKeys.CharacterSelected) is not null)
            return;

        _collider?.Enabled = false;
        Unit.GetPlugin<MoveWithOutClick>()?.Enabled = false;
        Unit.GetPlugin<MovementHandler>()?.Stop();
        MyObjective?.isStarted = true;
        // Matched by name, so what is shared is the pool's own entry, or null if none bears that
        // name. CollectClientData later takes this entry as MyObjective.
        var pooled = assetSupport.ObjectivesPool.Find(objective => objective.objectiveName == MyObjective?.objectiveName);
        sharedData.SetValue(SharedKeys.CurrentCharacter, referenceID);
        sharedData.SetValue(SharedKeys.CharacterSelected, _character);
        sharedData.SetValue(SharedKeys.CurrentObjective, pooled);
        // Raised last, so that listeners find all three shared values in place.
        onClientSelected?.Raise();
    }

    /// <summary>For a button, whose own press may have set the busy flag.</summary>
    public void AvatarClientSelected()
    {
        GameInputLockHandler.Instance.UiWorking = false;
        ClientSelected();
    }

    /// <summary>The focus rig asks in every frame, so a turn that is under way is left to finish.</summary>
    public void LookAt(Transform target, Transform own)
    {
        if (IsActiveAndEnabled && _turning is null)
            _turning = StartRoutine(SmoothLookAt(target, own, TurnSeconds));
    }

    /// <summary>
    /// Each frame turns her from her present rotation, not from the first one, by elapsed /
    /// duration. With 0.7 seconds and frames of 0.35, the first step covers half the angle and the
    /// second, at factor 1, the rest. The direction is worked out anew each time, so a moving
    /// target is followed, and Y = 0 keeps the turn level.
    /// </summary>
    public IEnumerator SmoothLookAt(Transform target, Transform own, float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.DeltaTime;
            var facing = Rotations.Look((target.Position - own.Position) with { Y = 0 });
            own.Rotation = Rotations.Slerp(own.Rotation, facing, elapsed / duration);
            yield return null;
        }

        // Clearing the handle is what lets LookAt start another turn.
        _turning = null;
    }

    public void UpdateSectionUI() => _onGoalsInfoRefresh?.Raise();

    public void ResetUI()
    {
        // FinishClient and OnDisable call this for any client; for one who is not in a section it
        // raises nothing.
        if (IsInSection)
            UpdateSectionUI();
    }
}
