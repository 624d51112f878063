using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.ClientObjectives;
using Vestora.CustomGameEvents;
using Vestora.Utils;

/// <summary>The ordinary clients: it makes them out of townspeople, gives each an objective, and sends away those left waiting.</summary>
public sealed partial class ClientManager : GenericClientManager<ClientManager, ClientPlugin, IDAsset>
{
    // New objectives that do not suit a client stay in the pool for others; after this many she is given none, and leaves.
    private const int NewObjectiveTries = 10;

    [Serialized] private BoolGameEventHandle timeClients = new();
    [Serialized] private int defaultPoolAmount = 20;
    [Serialized] private List<CharacterGameItem> _excludedCharacters = [];
    [Serialized] private VirtualCameraIdAssetGameEvent? onChangeVirtualCamera;
    [Serialized] private RuntimeSharedData _sharedData = null!;
    [Serialized] private ObjectiveDataCreator objectivesCreator = null!;
    [Serialized] private ClientPlugin clientTemplate = null!;
    [Serialized] private GameEvent? _populationRequest;
    [Serialized] private GameEventHandle _onAvatarPhotoTaken = new();
    [Serialized] private GameEventHandle onClientSelected = new();
    [Serialized] private GameEventHandle onClientDeSelected = new();
    [Serialized] private GameEventHandle onDispatchClient = new();
    [Serialized] private GameEventHandle onClientCreate = new();

    /// <summary>Done in a section: the client there decides where it leads. Without one, as for the player's own character, the visit ends.</summary>
    [Serialized] private GameEventHandle _onDonePressed = new();
    [Serialized] private GameEvent? _onSectionsDone;
    [Serialized] private SectionGameItemGameEventHandle goToSection = new();
    [Serialized] private VirtualCameraIdAssetGameEventHandle isBlendComplete = new();
    [Serialized] private CharacterGameItem? characterPrincipal;
    [Serialized] private IntGameEventHandle _newPoolRandomObjectivesRequest = new();
    [Serialized] private IntGameEventHandle _onLevelChanged = new();
    [Serialized] private VirtualCameraIdAsset _defaultCamera = null!;
    [Serialized] private CameraStateHandler _camFocus = null!;

    public ObjectiveDataCreator ObjectivesCreator => objectivesCreator;
    public ClientPlugin ClientTemplate => clientTemplate;

    /// <summary>The player's own character.</summary>
    public CharacterGameItem? CharacterPrincipal => characterPrincipal;

    /// <summary>Whether the outfit in which the current client arrived has been recorded.</summary>
    public bool DefaultCatched { get; set; }

    /// <summary>That outfit. It is kept here because each section has a client plugin of its own.</summary>
    public List<PresetGameItem> CurrentClientPresetsDefault { get; set; } = [];

    protected override void OnEnable()
    {
        PreparePool();
        base.OnEnable();
        _onAvatarPhotoTaken.AddEventListener(HandleOnFinishedPhotoAvatar);
        goToSection.AddEventListener(ClientSelectedGoToSection);
        onClientCreate.AddEventListener(MakeAllClients);
        _onDonePressed.AddEventListener(LeaveSection);
        onClientSelected.AddEventListener(SetClientVirtualCamera);
        onClientDeSelected.AddEventListener(ExitSelector);
        onDispatchClient.AddEventListener(DeselectClient);
        isBlendComplete.AddEventListener(OnClientDeselected);
        timeClients.AddEventListener(TimeClients);
        _newPoolRandomObjectivesRequest.AddEventListener(objectivesCreator.DoNewRandomPool);
        _onLevelChanged.AddEventListener(DoTheUpdateItemsUnlocked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _onAvatarPhotoTaken.RemoveEventListener(HandleOnFinishedPhotoAvatar);
        goToSection.RemoveEventListener(ClientSelectedGoToSection);
        onClientCreate.RemoveEventListener(MakeAllClients);
        _onDonePressed.RemoveEventListener(LeaveSection);
        onClientSelected.RemoveEventListener(SetClientVirtualCamera);
        onClientDeSelected.RemoveEventListener(ExitSelector);
        onDispatchClient.RemoveEventListener(DeselectClient);
        isBlendComplete.RemoveEventListener(OnClientDeselected);
        timeClients.RemoveEventListener(TimeClients);
        _newPoolRandomObjectivesRequest.RemoveEventListener(objectivesCreator.DoNewRandomPool);
        _onLevelChanged.RemoveEventListener(DoTheUpdateItemsUnlocked);
    }

    protected override void OnUpdate()
    {
        if (CharacterSelected is null)
            base.OnUpdate();
    }

    public override ClientPluginBase? PluginGetID(IDAsset? id) => this[id];

    public override void OnTriggeredClient(IDAsset id) => OnSwitchClientTouchable(id);

    /// <summary>Only those who came after the player's own character ever tire of waiting.</summary>
    public override void CheckStateClient()
    {
        for (var i = Count - 1; !InSection && i >= 0 && Registered[i].referenceID != characterPrincipal; i--)
        {
            var client = Registered[i];
            if (!client.ExitInProgres && clientsTime.TryGetValue(client.referenceID!, out var waited) && waited >= client.RandomExitTime)
                FulminateClient(client);
        }
    }

    /// <summary>Sends a client out, once she has finished what she is doing.</summary>
    public void FulminateClient(ClientPlugin plugin)
    {
        plugin.ExitInProgres = true;
        if (plugin.Unit is GameCharacter character && PivotExit.IsAlive())
            AiMovementManager.Instance.ExitClientAction(character, PivotExit);
    }

    public void RestartWaiting(ClientPlugin plugin)
    {
        if (plugin.referenceID is { } id)
            clientsTime[id] = 0;
    }

    public override void UnregisterClient(ClientPlugin plugin, Action? onUnregistered = null)
    {
        plugin.SwitchTouchable();
        objectivesCreator.ObjectivesPool.RemoveAll(objective => objective == plugin.MyObjective);
        Unregister(plugin);
        if (!plugin.IsAlive() || !GameCharacterSpawnHandler.Exists)
            return;

        plugin.SceneObject.Destroy();
        onUnregistered?.Invoke();
    }

    /// <summary>Works from the newest character back, and stops at a VIP.</summary>
    public void MakeAllClients()
    {
        var newcomers = Enumerable.Reverse(GameCharacterRegisterer.Instance.Registered)
            .TakeWhile(character => character.GetPlugin<ClientPluginBase>() is null or ClientPlugin);
        foreach (var character in newcomers.Where(character => !_excludedCharacters.Contains(character.characterGameItem!)).ToList())
            MakeAClient(character, randomObjective: true);
    }

    public ClientPlugin MakeAClient(GameCharacter character, bool randomObjective, int designedIndex = ObjectiveDataCreator.AnyFree)
    {
        var plugin = character.GetPlugin<ClientPlugin>() ?? character.AddPlugin(clientTemplate);
        if (plugin.MyObjective is { isInitialized: true })
            return plugin;

        plugin.Enabled = false;
        plugin.Transform.SetParent(character.Transform, keepWorldPlacement: false);
        plugin.Transform.LocalPosition = Vector3.Zero;
        if (randomObjective)
            SetObjectiveToClient(plugin);
        else if (designedIndex != ObjectiveDataCreator.AnyFree)
            SetDesignedObjectiveToClient(plugin, designedIndex);

        if (plugin.MyObjective is { isInitialized: true })
            plugin.Enabled = true;
        else
            FulminateClient(plugin);
        return plugin;
    }

    /// <summary>
    /// Makes the tutorial's client, with the first hand-designed objective. She is a townsperson too, who may be in the salon already
    /// with a ticket that she drew, and a client who drew hers and left has taken it out of the pool: it is hers all the same.
    /// </summary>
    public ClientPlugin MakeFirstClient(GameCharacter character)
    {
        var first = objectivesCreator.HandDesignedObjectives[0];
        if (character.GetPlugin<ClientPlugin>() is { MyObjective: { } drawn } plugin && drawn != first)
        {
            drawn.isInitialized = false;
            plugin.SetObjective(null);
        }

        objectivesCreator.ObjectivesPool.Remove(first);
        objectivesCreator.ObjectivesPool.Insert(0, first);
        first.isInitialized = false;
        return MakeAClient(character, randomObjective: false, designedIndex: 0);
    }

    /// <summary>
    /// A free objective from the pool, or a new one. Neither may ask for what only her own outfit can give: she might arrive in the very
    /// tiara that she wishes for, and a goal counts only what she puts on.
    /// </summary>
    public void SetObjectiveToClient(ClientPlugin plugin)
    {
        var arrivedIn = plugin.referenceID?.Presets ?? [];
        bool Suits(Objective objective) => objectivesCreator.CanBeMetBy(objective, arrivedIn);
        var objective = objectivesCreator.GetPooledObjective(Suits);
        for (var tries = 0; objective is null && tries < NewObjectiveTries; tries++)
            objective = objectivesCreator.NewRandomObjective() is { } made && Suits(made) ? made : null;
        Assign(plugin, objective);
    }

    public void SetDesignedObjectiveToClient(ClientPlugin plugin, int index) =>
        Assign(plugin, objectivesCreator.ObjectivesPool.ElementAtOrDefault(index));

    protected override void ReactToRegistration(ClientPlugin item)
    {
        RestartWaiting(item);
        item.ExitInProgres = false;
    }

    protected override void ReactToUnregistration(ClientPlugin item)
    {
        clientsTime.Remove(item.referenceID!);
        if (item.MyObjective is { isStarted: false } unserved)
            objectivesCreator.ObjectivesPool.Find(pooled => pooled.objectiveName == unserved.objectiveName)?.isInitialized = false;
        _populationRequest?.Raise();
    }

    private static void Assign(ClientPlugin plugin, Objective? objective)
    {
        if (objective is null)
            return;

        objective.FullReward ??= new Reward();
        plugin.SetObjective(objective);
    }

    private void PreparePool()
    {
        objectivesCreator.ObjectivesPool.Clear();
        foreach (var objective in objectivesCreator.HandDesignedObjectives)
        {
            (objective.isCompleted, objective.currentSectionIdx) = (false, 0);
            objective.sectionsDone.Clear();
        }

        objectivesCreator.Run();
    }

    private void LeaveSection()
    {
        if (CurrentClient is { IsActiveAndEnabled: true, IsInSection: true } served)
            served.NextSection();
        else
            _onSectionsDone?.Raise();
    }

    private void TimeClients(bool counting) => ActivateTimeCount = counting;

    private void DoTheUpdateItemsUnlocked(int level) => objectivesCreator.DoNewRandomPool(defaultPoolAmount);
}
