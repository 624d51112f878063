using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.AnimationStatesSystem;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.FtueSystem;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace ClientSystem;

/// <summary>
/// Brings the VIPs to town, in order once enough time has passed since the last visit, or by chance; walks each to her spot, and
/// sends her away when she has waited too long. It also speaks the lines of a visit and dresses the cinematic's VIP.
/// </summary>
public sealed partial class ClientVIPManager : GenericClientManager<ClientVIPManager, ClientVIPPlugin, ClientVIP>
{
    private const float ExitDelaySeconds = 0.5f;

    [Serialized] private SendNewVIPConversationGameEventRef _sendNewVIPConversationGameEvt = new();
    [Serialized] private GameEventHandle onClientVipCreateInOrder = new();
    [Serialized] private GameEventHandle onClientVipCheckDateTime = new();
    [Serialized] private ClientVIPGameEventHandle _createClientVIPGameEvent = new();
    [Serialized] private GameEventHandle _createClientVIPRandom = new();
    [Serialized] private ClientVIPPlugin _clientVIPPluginTemplate = null!;

    /// <summary>The scene in which VIPs walk.</summary>
    [Serialized] private string sceneAction = "";
    [Serialized] private GameCharacter _character = null!;
    [Serialized] private float spawnTime = 180;
    [Serialized] private int numMaxSpawns = 1;

    /// <summary>The percent points that a VIP gives up to the others each time she comes.</summary>
    [Serialized] private float multipliedPercentageNumber = 15;
    [Serialized] private List<ClientVIP> _clientVipList = [];
    [Serialized] private double minuteMax = 3;
    [Serialized] private QELUserDataAsset _userDataAsset = null!;

    /// <summary>Nobody comes in order until the player has finished this step of the tutorial.</summary>
    [Serialized] private FtueStep _finishFtue = null!;
    [Serialized] private GameEventHandle _setPositionClientVipFTUE = new();

    private readonly Dictionary<ClientVIP, GameCharacter?> clients = [];
    private GameCharacter? _currentGameCharacter;
    private NavAgent? _agent;
    private ClientVIPPlugin? _clientVipPlugin;
    private float currentSpawnTime;
    private bool spawnInProgress;
    private bool checkSpawn;
    private DateTime currentDate;

    /// <summary>The VIP whose visit is under way; none between visits.</summary>
    public ClientVIP? CurrentClientVip { get; set; }

    public Transform? PivotSpawn { get; set; }

    public Transform? PivotDestination { get; set; }

    public DateTime LastSpawn { get; set; }

    /// <summary>When the last visit ended, in local time; the zero date if none has.</summary>
    public DateTime OldDate { get; set; }

    /// <summary>The VIPs still to come, in order.</summary>
    public IReadOnlyList<ClientVIP> ClientVipList => _clientVipList;

    /// <summary>The VIPs in town.</summary>
    public IReadOnlyCollection<ClientVIP> Present => clients.Keys;

    protected override void OnEnable()
    {
        base.OnEnable();
        OldDate = _userDataAsset.LoadDate() ?? default;
        (currentSpawnTime, checkSpawn, spawnInProgress) = (0, false, false);
        clients.Clear();
        clientsTime.Clear();
        onClientVipCreateInOrder.AddEventListener(SpawnClientsInOrder);
        onClientVipCheckDateTime.AddEventListener(CheckDate);
        _createClientVIPRandom.AddEventListener(CheckSpawn);
        _createClientVIPGameEvent.AddEventListener(SpawnClientVIP);
        _setPositionClientVipFTUE.AddEventListener(SetPositionClientVipFTUE);
        EnableVisit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onClientVipCreateInOrder.RemoveEventListener(SpawnClientsInOrder);
        onClientVipCheckDateTime.RemoveEventListener(CheckDate);
        _createClientVIPRandom.RemoveEventListener(CheckSpawn);
        _createClientVIPGameEvent.RemoveEventListener(SpawnClientVIP);
        _setPositionClientVipFTUE.RemoveEventListener(SetPositionClientVipFTUE);
        DisableVisit();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentSpawnTime > 0)
            currentSpawnTime -= Clock.DeltaTime;
    }

    public override void OnTriggeredClient(IDAsset id) => OnSwitchClientTouchable(id);

    public override ClientPluginBase? PluginGetID(IDAsset? id) =>
        Registered.Find(plugin => plugin.Client?.CharacterGameItem == id) is { Client: { } client } ? this[client] : null;

    public override void RegisterClient(ClientVIPPlugin plugin)
    {
        base.RegisterClient(plugin);
        plugin.ActionsClientVip?.SetActive(true);
    }

    /// <summary>She leaves the town and the list of those to come, wherever she stood in it.</summary>
    public override void UnregisterClient(ClientVIPPlugin plugin, Action? onUnregistered = null)
    {
        if (plugin.Client is { } client)
            Forget(client);
        Unregister(plugin);
    }

    /// <summary>Tries to bring somebody by chance, unless somebody is here, or on her way, or came a short while ago.</summary>
    public void CheckSpawn()
    {
        if (currentSpawnTime > 0 || Arrivals > 0 || !InVipScene())
            return;

        SpawnRandomClientVIP();
        currentSpawnTime = spawnTime;
    }

    /// <summary>A roll that falls on a boundary, or outside every range, brings nobody.</summary>
    public void SpawnRandomClientVIP()
    {
        if (Arrivals >= numMaxSpawns)
            return;

        if (_clientVipList.Count == 0)
        {
            Log.Warning("The ClientVIP List of Manager is Empty");
            return;
        }

        var roll = Rng.Range(0, 100);
        if (_clientVipList.Find(vip => vip.Min < roll && roll < vip.Max) is { } chosen)
            SpawnClientVIP(chosen);
    }

    /// <summary>Gives every VIP the same share of the chance.</summary>
    public void InitPercent()
    {
        if (_clientVipList.Count == 0)
            return;

        var share = 100 / _clientVipList.Count;
        _clientVipList.ForEach(vip => vip.Percent = share);
        ActualizePercent(null);
    }

    /// <summary>
    /// The one who has just come gives up part of her share to the others; the ranges follow, in list order. With nobody to share
    /// with, nobody gains.
    /// </summary>
    public void ActualizePercent(ClientVIP? spawned)
    {
        if (spawned is not null)
        {
            spawned.Percent -= multipliedPercentageNumber;
            if (_clientVipList.Count > 1)
            {
                foreach (var vip in _clientVipList.Where(vip => vip != spawned))
                    vip.Percent += multipliedPercentageNumber / (_clientVipList.Count - 1);
            }
        }

        var sum = 0f;
        foreach (var vip in _clientVipList)
        {
            (vip.Min, vip.Max) = (MathF.Round(sum, MidpointRounding.ToEven), MathF.Round(sum + vip.Percent, MidpointRounding.ToEven));
            sum += vip.Percent;
        }

        if (spawned is not null)
            _clientVipList.ForEach(vip => vip.SaveData());
    }

    /// <summary>Counts her visit; once everybody has come, every count drops by one.</summary>
    public void ActualizeRanking(ClientVIP spawned)
    {
        spawned.NumAppareance++;
        spawned.NumRanking++;
        if (_clientVipList.Count > 0 && _clientVipList.TrueForAll(vip => vip.NumRanking > 0))
            _clientVipList.ForEach(vip => vip.NumRanking--);
        ActualizePercent(spawned);
    }

    /// <summary>Once the tutorial allows it, the next VIP comes when enough time has passed since the last visit ended.</summary>
    public void CheckDate()
    {
        if (!_userDataAsset.completedFtueSteps.Contains(_finishFtue.name))
            return;

        // The manager is enabled before the save is read, so the date of a visit that ended in an earlier run arrives only now.
        if (OldDate == default)
            OldDate = _userDataAsset.LoadDate() ?? default;
        if (OldDate == default)
        {
            SpawnClientsInOrder();
            return;
        }

        currentDate = Clock.Now;
        if (minuteMax <= (currentDate.ToUniversalTime() - OldDate.ToUniversalTime()).TotalMinutes)
            SpawnClientsInOrder();
    }

    /// <summary>The first of the list comes, if her condition holds; those after her wait behind her.</summary>
    public void SpawnClientsInOrder()
    {
        if (!checkSpawn || Arrivals >= numMaxSpawns || _clientVipList.Count == 0)
            return;

        var first = _clientVipList[0];
        if (first.ClientVipSpawnCondition?.ComprobateSpawnCondition() == true)
            SpawnClientVIP(first);
    }

    /// <summary>Forgets those who have finished, and lets the list go on.</summary>
    public void CheckSpawnClientVip()
    {
        _clientVipList.RemoveAll(vip => vip.CharacterCompleted);
        checkSpawn = true;
    }

    /// <summary>She walks in from the spawn point; if she went with her scene, she reappears at her spot.</summary>
    public void SpawnClientVIP(ClientVIP vip)
    {
        if (!PivotSpawn.IsAlive() || vip.CharacterGameItem is not { } definition)
            return;

        var parent = PivotSpawn;
        if (clients.TryGetValue(vip, out var present))
        {
            if (present.IsAlive())
                return;
            parent = PivotDestination.IsAlive() ? PivotDestination : PivotSpawn;
        }

        // Asking again while she loads would make her twice.
        if (GameCharacterSpawnHandler.Instance.IsLoading(definition))
            return;

        spawnInProgress = true;
        var load = GameCharacterSpawnHandler.Instance.SpawnGameCharacter(definition, _character, GameCharacter.CharacterType.AI, parent, parent, false);
        load.visibleOnFinish = true;
        StartRoutine(WhenSpawned(vip, load));
    }

    /// <summary>Gives her character the plugin through which she is tapped.</summary>
    public void SetPlugin(GameCharacter character, ClientVIP vip)
    {
        if (character.characterGameItem is not null)
            _clientVipPlugin = character.GetPlugin<ClientVIPPlugin>();
        _clientVipPlugin ??= character.AddPlugin(_clientVIPPluginTemplate);

        _clientVipPlugin.Client = vip;
        character.FeedPlugin(_clientVipPlugin);
        _clientVipPlugin.Transform.SetParent(character.Transform, keepWorldPlacement: false);
        _clientVipPlugin.Transform.LocalPosition = Vector3.Zero;
    }

    public ClientVIPProgression.ClientVIPObjective GetObjetive(ClientVIP vip) => vip.GetCurrentObjective();

    /// <summary>Sends away whoever has waited too long, unless a visit is under way; brings back one who went with her scene.</summary>
    public override void CheckStateClient()
    {
        if (clientsTime.Count == 0 || clients.Count == 0)
            return;

        var scene = GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene) as string;
        foreach (var (vip, waited) in clientsTime.Reverse().ToList())
        {
            var character = clients.GetValueOrDefault(vip);
            var plugin = character.IsAlive() ? character.GetPlugin<ClientVIPPlugin>() : null;
            if (plugin is { ClientVipInProgress: true } || CurrentClientVip is not null)
                return;

            if (waited > vip.WaitTime)
            {
                TimeOut(vip, plugin, scene);
                clientsTime.Remove(vip);
                continue;
            }

            if (string.IsNullOrEmpty(scene) || scene != sceneAction)
                return;

            if (clients.ContainsKey(vip) && !character.IsAlive() && !spawnInProgress)
            {
                SpawnClientVIP(vip);
                return;
            }
        }
    }

    /// <summary>In her scene she walks out; elsewhere she goes at once.</summary>
    private void TimeOut(ClientVIP vip, ClientVIPPlugin? plugin, string? scene)
    {
        if (vip.GetCurrentObjective().missedConversation is { } goodbye)
            _sendNewVIPConversationGameEvt.Raise(vip, goodbye);

        if (scene == sceneAction && plugin is not null)
        {
            StartRoutine(SetExit(plugin));
            return;
        }

        // Whoever went with her scene has no plugin left to unregister; she is let go all the same.
        if (plugin is null || this[vip] != plugin)
        {
            Forget(vip);
            return;
        }

        UnregisterClient(plugin);
        if (vip.CharacterGameItem is { } definition)
            GameCharacterSpawnHandler.Instance.DestroyCharacter(definition);
    }

    public IEnumerator SetExit(ClientVIPPlugin plugin)
    {
        var walker = plugin.Unit as GameCharacter ?? _currentGameCharacter;
        if (!walker.IsAlive())
            yield break;

        walker.GetPlugin<AnimationStatesHandler>()?.Animator?.SetTrigger(plugin.Client?.AnimationOut ?? "");
        yield return Wait.Seconds(ExitDelaySeconds);
        if (walker.IsAlive() && PivotExit.IsAlive())
            AiMovementManager.Instance.ExitClientAction(walker, PivotExit);
        plugin.ActionsClientVip?.SetActive(false);
    }

    /// <summary>The tutorial puts her at her spot at once.</summary>
    public void SetPositionClientVipFTUE()
    {
        if (!_currentGameCharacter.IsAlive() || !PivotDestination.IsAlive())
            return;

        _currentGameCharacter.Transform.Position = PivotDestination.Position;
        _currentGameCharacter.Transform.Rotation = PivotDestination.Rotation;
    }

    private IEnumerator WhenSpawned(ClientVIP vip, AsyncCharLoad load)
    {
        while (!load.isDone)
            yield return null;

        spawnInProgress = false;
        if (load.result.IsAlive())
            OnSpawned(vip, load.result);
    }

    private void OnSpawned(ClientVIP vip, GameCharacter character)
    {
        _currentGameCharacter = GameCharacterRegisterer.Instance[vip.CharacterGameItem] ?? character;
        _agent = _currentGameCharacter.GetPlugin<MovementHandler>()?.Agent;
        SetPlugin(_currentGameCharacter, vip);
        if (!clients.TryAdd(vip, _currentGameCharacter))
        {
            clients[vip] = _currentGameCharacter;
        }
        else
        {
            if (vip.GetCurrentObjective().entryConversation is { } greeting)
                _sendNewVIPConversationGameEvt.Raise(vip, greeting);
            clientsTime.TryAdd(vip, 0);
        }

        LastSpawn = Clock.Now;
        ActualizeRanking(vip);
        StartRoutine(Arrive(_currentGameCharacter, _agent));
    }

    private IEnumerator Arrive(GameCharacter character, NavAgent? agent)
    {
        while (agent is not null && character.IsAlive() && !agent.IsOnMesh)
            yield return null;

        if (!character.IsAlive() || !PivotDestination.IsAlive() || character.GetPlugin<MovementHandler>() is not { } walker)
            yield break;

        var spot = PivotDestination;
        walker.SetDestination(spot, () =>
        {
            if (!character.IsAlive() || character.GetPlugin<ClientVIPPlugin>() is not { } plugin)
                return;

            character.Transform.Rotation = spot.Rotation;
            character.GetPlugin<AnimationStatesHandler>()?.Animator?.SetTrigger(plugin.Client?.AnimationIn ?? "");
            plugin.ActionsClientVip?.SetActive(true);
        });
    }

    // A VIP whose character is still loading counts as come: otherwise a roll and the order could each bring one meanwhile.
    private int Arrivals => clients.Count + (spawnInProgress ? 1 : 0);

    private bool InVipScene() => GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene) as string == sceneAction;

    private void Forget(ClientVIP vip)
    {
        clientsTime.Remove(vip);
        clients.Remove(vip);
        vip.CharacterCompleted = true;
        _clientVipList.Remove(vip);
    }
}
