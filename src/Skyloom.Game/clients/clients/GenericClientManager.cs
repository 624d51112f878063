/*
 * Keeps the registered clients of one kind, advances their waiting times and governs whether they
 * can be tapped. Every frame OnUpdate adds the elapsed time to each wait and then calls
 * CheckStateClient, the hook in which a derived manager can act on the new values. Window events
 * switch the clients' colliders, while the activation event switches their touch flags. The
 * lookup, state and door hooks do nothing until they are overridden.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

/// <summary>What the managers of ordinary and VIP clients share: who is here, how long each has waited, and who can be tapped.</summary>
public abstract class GenericClientManager<TManager, TPlugin, TId> : SingletonRegisterer<TManager, TPlugin, TId>
    where TManager : Singleton<TManager>
    where TPlugin : ClientPluginBase, IRegistrable<TId>
    where TId : IDAsset
{
    [Serialized] private UIWindowIDAssetGameEventHandle _onOpenUIWindow = new();
    [Serialized] private UIWindowIDAssetGameEventHandle _onCloseUIWindow = new();
    [Serialized] private IDAssetGameEventHandle _onClientDoorTriggered = new();
    [Serialized] private GameEventHandle activateAllClientsColliders = new();
    [Serialized] private bool activateTimeCount;

    /// <summary>The seconds that each client has waited, in order of arrival.</summary>
    protected readonly OrderedDictionary<TId, float> clientsTime = [];

    /// <summary>
    /// Stops or resumes the counting only; the waits gathered so far are kept, and CheckStateClient
    /// goes on running.
    /// </summary>
    public bool ActivateTimeCount { get => activateTimeCount; set => activateTimeCount = value; }

    /// <summary>Where clients walk to when they leave. The district's scene supplies it.</summary>
    public Transform? PivotExit { get; set; }

    /// <summary>
    /// A character that has been destroyed reads as null, so callers need only a null check.
    /// </summary>
    public GameCharacter? CharacterSelected { get => field.IsAlive() ? field : null; protected set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        activateAllClientsColliders.AddEventListener(ActivateAllColliders);
        _onOpenUIWindow.AddEventListener(OnOpenUIWindow);
        _onCloseUIWindow.AddEventListener(OnCloseUIWindow);
        _onClientDoorTriggered.AddEventListener(OnTriggeredClient);
    }

    protected override void OnDisable()
    {
        activateAllClientsColliders.RemoveEventListener(ActivateAllColliders);
        _onOpenUIWindow.RemoveEventListener(OnOpenUIWindow);
        _onCloseUIWindow.RemoveEventListener(OnCloseUIWindow);
        _onClientDoorTriggered.RemoveEventListener(OnTriggeredClient);
    }

    protected override void OnUpdate()
    {
        // Going by index lets each wait be rewritten in its place, which keeps the order of
        // arrival. A wait of 12 seconds becomes 12.02 after a frame of 0.02. Entries are only
        // advanced here; adding and removing them is up to the derived manager.
        for (var i = 0; activateTimeCount && i < clientsTime.Count; i++)
            clientsTime.SetAt(i, clientsTime.GetAt(i).Value + Clock.DeltaTime);
        CheckStateClient();
    }

    public virtual ClientPluginBase? PluginGetID(IDAsset? id) => null;

    public virtual void CheckStateClient()
    {
    }

    public virtual void RegisterClient(TPlugin plugin) => Register(plugin);

    public virtual void UnregisterClient(TPlugin plugin, Action? onUnregistered = null) => Unregister(plugin, onUnregistered);

    /// <summary>A client has passed the salon's door.</summary>
    public virtual void OnTriggeredClient(IDAsset id)
    {
    }

    public void SetAllClientsColliders(bool enable)
    {
        foreach (var plugin in Registered)
            plugin.Collider?.Enabled = enable;
    }

    /// <summary>
    /// Despite its name this sets each client's touch flag and leaves Collider.Enabled alone,
    /// whereas SetAllClientsColliders does the reverse. CanBeTapped needs both.
    /// </summary>
    public void ActivateAllColliders() => Registered.ForEach(plugin => plugin.ActivateColliders());

    /// <summary>
    /// A toggle, so two calls for the same client cancel out. An id that PluginGetID does not
    /// resolve is ignored.
    /// </summary>
    public void OnSwitchClientTouchable(IDAsset id) => PluginGetID(id)?.SwitchTouchable();

    private void OnOpenUIWindow(UIWindowIDAsset window) => HandleUIWindowChanges(window, enable: false);

    private void OnCloseUIWindow(UIWindowIDAsset window) => HandleUIWindowChanges(window, enable: true);

    private void HandleUIWindowChanges(UIWindowIDAsset window, bool enable)
    {
        // A BackgroundSelectable window leaves the clients behind it as they are, both on opening
        // and on closing.
        if (window.UIType != UIWindowType.BackgroundSelectable)
            SetAllClientsColliders(enable);
    }
}
