using System.Collections;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.SegmentPlayer.Timeline;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;
using Vestora.Dressing;
using ZAV.Common;

namespace ClientSystem;

/// <summary>
/// Makes a character a VIP: she shows her badge, and a tap on her starts her scripted visit, whose values it publishes for the graph,
/// the cinematics, the photo and the minigames. At the end of the visit it levels her up, lets her go and saves what has changed.
/// </summary>
public sealed class ClientVIPPlugin : ClientPluginBase, IRegistrable<ClientVIP>
{
    private const float ParkDelaySeconds = 1.5f;

    [Serialized] private GameEventRef goToCinematic = new();
    [Serialized] private GameEventHandle _finishClientVip = new();
    [Serialized] private SceneObject? actionsClientVip;
    [Serialized] private RuntimeSharedData sharedData = null!;
    [Serialized] private Image? bkg;
    [Serialized] private Image? icon;
    [Serialized] private SaveCharacterPresetsToGameItem? _savePresets;
    [Serialized] private QELUserDataAsset? _userDataAsset;

    private ClientVIP? _client;
    private ClientVIPManager? _manager;
    private bool clientVipRemoveRegister;

    public ClientVIP? Client
    {
        get => _client;
        set
        {
            _client = value;
            ConfigUI();
        }
    }

    /// <summary>Her visit is under way; nobody times out meanwhile.</summary>
    public bool ClientVipInProgress { get; set; }

    /// <summary>What shows over her while she waits to be tapped.</summary>
    public SceneObject? ActionsClientVip => actionsClientVip;

    ClientVIP? IRegistrable<ClientVIP>.referenceID => _client;

    protected override void OnSetData()
    {
        base.OnSetData();
        _manager = ClientVIPManager.Instance;

        // She is made again when her character went with its scene; the plugin that went with it gives way.
        if (_manager[_client] is { } gone && gone != this)
            _manager.Unregister(gone);
        if (_manager[_client] is null)
            _manager.Register(this);
    }

    protected override void OnEnable()
    {
        _finishClientVip.AddEventListener(ClientVIPFinish);
        GlobalDataSave.Instance.SetValue(SharedKeys.CurrentTypeGame, 0);
        clientVipRemoveRegister = true;
    }

    // The base's switching of the touch does not apply: a parked VIP keeps hers.
    protected override void OnDisable()
    {
        if (clientVipRemoveRegister)
        {
            _finishClientVip.RemoveEventListener(ClientVIPFinish);
            clientVipRemoveRegister = false;
        }

        // Whoever sent her away has destroyed her already.
        if (_character.IsAlive() && GameCharacterSpawnHandler.Exists && _client?.CharacterGameItem is { } definition
            && GameCharacterSpawnHandler.Instance.GetCharacter(definition) == _character)
            GameCharacterSpawnHandler.Instance.DestroyCharacter(definition);
    }

    public override void LeaveRegistry() => ClientVIPManager.Instance.UnregisterClient(this);

    /// <summary>The tap on her: the graph takes over and plays her entry. A second tap, or one that a client has taken, does nothing.</summary>
    public void ClientVIPSelected()
    {
        // One tap touches whatever lies under it; somebody in front of her, or behind, must not be selected too.
        if (_client is null || ClientVipInProgress || GameInputLockHandler.Instance.UiWorking)
            return;

        GameInputLockHandler.Instance.UiWorking = true;

        if (ClientManager.Exists)
        {
            ClientManager.Instance.PlayCinematic = true;
            ClientManager.Instance.SetAllClientsColliders(false);
        }

        AddData();
        ClientVIPManager.Instance.CurrentClientVip = _client;
        goToCinematic.Raise();
        clientVipRemoveRegister = false;
        StartRoutine(DisableClientVip());
        ClientVipInProgress = true;
    }

    /// <summary>The visit is over: she levels up, leaves, and all of it is saved. It pays only for a visit that is under way.</summary>
    public void ClientVIPFinish()
    {
        if (_client is not { } client || !ClientVipInProgress)
            return;

        client.Level++;
        var manager = ClientVIPManager.Instance;
        manager.UnregisterClient(this);
        manager.CurrentClientVip = null;
        ClientVipInProgress = false;
        _savePresets?.Save();
        RemoveData();
        client.SaveData();
        _finishClientVip.RemoveEventListener(ClientVIPFinish);
        if (ClientManager.Exists)
        {
            ClientManager.Instance.SetAllClientsColliders(true);
            ClientManager.Instance.PlayCinematic = false;
        }

        manager.OldDate = Clock.Now;
        _userDataAsset?.SaveDate(manager.OldDate);
    }

    public void AddData()
    {
        var objective = _client!.GetCurrentObjective();
        var globals = GlobalDataSave.Instance;
        sharedData.SetValue(SharedKeys.CurrentCharacter, _client.CharacterGameItem);
        sharedData.SetValue(SharedKeys.CurrentClientVipCharacter, _client);
        sharedData.SetValue(SharedKeys.CurrentSection, objective.Section);
        globals.SetValue(SharedKeys.CurrentTypeGame, (int)objective.typeGame);
        globals.SetValue(TimelineRuntimeNode.EntryCinematicKey, objective.cinematicIdEntry);
        globals.SetValue(TimelineRuntimeNode.ExitCinematicKey, objective.cinematicIdExit);
        globals.SetValue(SharedKeys.CurrentTemplatePhotoBake, objective.templatePhotoBake);
        globals.SetValue(SharedKeys.CurrentPoseGameItem, objective.posePhotoBake);
    }

    /// <summary>Who she was and where she went stay on the blackboard; the rest is cleared.</summary>
    public void RemoveData()
    {
        var globals = GlobalDataSave.Instance;
        sharedData.SetValue(SharedKeys.CurrentCharacter, null);
        globals.SetValue(SharedKeys.CurrentTypeGame, 0);
        globals.SetValue(TimelineRuntimeNode.EntryCinematicKey, null);
        globals.SetValue(TimelineRuntimeNode.ExitCinematicKey, null);
        globals.SetValue(SharedKeys.CurrentTemplatePhotoBake, null);
        globals.SetValue(SharedKeys.CurrentPoseGameItem, null);
    }

    /// <summary>Her badge shows the pictures of the visit to come.</summary>
    public void ConfigUI()
    {
        if (_client is null)
            return;

        var objective = _client.GetCurrentObjective();
        Show(bkg, objective.bkg);
        Show(icon, objective.icon);
    }

    /// <summary>Her character is put away while the cinematic plays her.</summary>
    public IEnumerator DisableClientVip()
    {
        yield return Wait.Seconds(ParkDelaySeconds);
        if (_client?.CharacterGameItem is { } definition)
            GameCharacterSpawnHandler.Instance.DisablePooledCharacter(definition);
    }

    private void Show(Image? image, AssetRef<Sprite> picture)
    {
        if (image is not null && picture.IsSet)
            StartRoutine(Load(image, picture));
    }

    private static IEnumerator Load(Image image, AssetRef<Sprite> picture)
    {
        var load = picture.Load();
        yield return load;
        if (image.IsAlive() && load.Result is { } sprite)
            image.Sprite = sprite;
    }
}
