using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>Turns the hub's pages, and keeps its title and the coin count up to date.</summary>
public sealed class HubManager : Component
{
    [Serialized] private IntGameEventHandle OnValueChanged = new();
    [Serialized] private StringGameEventRef OnHubTabChanged = new();
    [Serialized] private List<HubTabConfig> _tabConfigs = [];
    [Serialized] private int initialTab;
    [Serialized] private Animator? _animator;
    [Serialized] private SnapScroll _horizontalScrollSnap = null!;
    [Serialized] private LocalizedTextBase? _tabTitle;
    [Serialized] private IntAsset coinsAsset = null!;
    [Serialized] private Label coins = null!;

    public HubTabController? currentController { get; private set; }

    // The first page is shown once the pages and their scroll have been enabled.
    protected override int ActivationOrder => 1;

    protected override void OnEnable()
    {
        OnValueChanged.AddEventListener(RefreshCoins);
        GoToTab(initialTab);
        RefreshCoins(coinsAsset.CurrentValue);
    }

    // The window is kept between openings, and its first page must be brought up to date at each.
    protected override void OnDisable()
    {
        OnValueChanged.RemoveEventListener(RefreshCoins);
        currentController?.Unload(() => currentController = null);
    }

    public void GoToTab(int number)
    {
        if (_tabConfigs.Find(config => config.tabIdx == number) is not { } tab || tab._controller == currentController)
            return;
        if (currentController is null)
        {
            Show(tab);
            return;
        }

        currentController.Unload(() =>
        {
            Show(tab);
            OnHubTabChanged.Raise(tab._controller.name);
        });
    }

    public void RefreshCoins(int value) => coins.SetNumber(value);

    private void Show(HubTabConfig tab)
    {
        currentController = tab._controller;
        currentController.Init();
        _animator?.SetTrigger(tab.animTrigger);
        if (tab.key.Length > 0)
            _tabTitle?.SetKey(tab.key);
        _horizontalScrollSnap.GoToPage(tab.tabIdx);
    }

    /// <summary>One tab.</summary>
    public sealed class HubTabConfig
    {
        public HubTabController _controller = null!;
        public string animTrigger = "";

        /// <summary>The tab's number, and its page in the scroll.</summary>
        public int tabIdx;

        [TextKey] public string key = "";
    }
}
