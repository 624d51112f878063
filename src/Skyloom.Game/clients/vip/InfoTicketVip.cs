/*
 * Turns the running minigame's score and key events into the lights and bar of a ticket. On
 * enabling, the window reads the section that `ClientVIPPlugin.AddData` published, picks the
 * matching variant and zeroes its progress, so the section must be set before the window opens.
 * From then on two events drive it: one stores the key count and switches the lights, the other
 * fills the bar using that stored count.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace ClientSystem;

/// <summary>The VIP's ticket during her minigame: a light for each key won, and a bar that fills towards the next.</summary>
public sealed class InfoTicketVip : GameUIWindow
{
    [Serialized] private GameEventRef _onStartVIpVariant = new();
    [Serialized] private FloatGameEventHandle _sendKeyCurrentScore = new();
    [Serialized] private IntGameEventHandle _sendCurrentKeys = new();
    [Serialized] private Image _progressBar = null!;
    [Serialized] private SceneObject? _timer;
    [Serialized] private List<SceneObject> _keyOnLight = [];
    [Serialized] private RuntimeSharedData runtimeShare = null!;
    [Serialized] private List<VariantData> _variantDatas = [];

    private RewardManager? _rewardMg;
    private SectionGameItem? _currentSection;
    private IntListAsset? _currentThreshold;
    private float _keyUnitValue;
    private float _currentKeyUnitValue;
    private int _currentKeys;

    public float Fill => _progressBar.FillAmount;

    public int CurrentKeys => _currentKeys;

    /// <summary>The scores at which the running minigame gives keys.</summary>
    public IntListAsset? CurrentThreshold => _currentThreshold;

    protected override void OnEnable()
    {
        // Runs before the handlers are attached, so they start from a zero count and a computed
        // light share.
        Init();
        _sendKeyCurrentScore.AddEventListener(UpdateKeyBar);
        _sendCurrentKeys.AddEventListener(UpdateKeyUnit);
    }

    protected override void OnDisable()
    {
        _sendKeyCurrentScore.RemoveEventListener(UpdateKeyBar);
        _sendCurrentKeys.RemoveEventListener(UpdateKeyUnit);
        ResetWindow();
    }

    public void Init()
    {
        _currentKeys = 0;
        _currentSection = runtimeShare.GetValue(SharedKeys.CurrentSection) as SectionGameItem;
        _rewardMg = RewardManager.Exists ? RewardManager.Instance : null;
        // The first entry whose section equals the current one wins, so a second entry for the
        // same section has no effect.
        if (_variantDatas.Find(variant => variant.Section == _currentSection) is { } variant)
        {
            _currentThreshold = variant.KeyThreshold;
            _timer?.SetActive(variant.HasTimer);
        }

        _progressBar.FillAmount = 0;
        // Each light stands for an equal share of the bar: four lights give 0.25. An empty list
        // gives 0, which avoids dividing by zero and keeps the bar empty.
        _keyUnitValue = _currentKeyUnitValue = _keyOnLight.Count == 0 ? 0 : 1f / _keyOnLight.Count;
        // Raised last, so listeners that read the threshold, count or fill find them already set.
        _onStartVIpVariant.Raise();
    }

    /// <summary>Lights the first lights, one per key.</summary>
    public void UpdateKeyUnit(int keys)
    {
        // The bar is not redrawn here; the new count moves it at the next score event.
        _currentKeys = keys;
        // Goes through the whole list so that a lower count also switches lights off: with 2 keys,
        // indexes 0 and 1 are lit and the rest dark.
        for (var i = 0; i < _keyOnLight.Count; i++)
            _keyOnLight[i].SetActive(i < keys);
    }

    /// <summary>The won keys fill their share of the bar, and the fraction the way to the next; past a whole key it is full.</summary>
    public void UpdateKeyBar(float fraction)
    {
        // With four lights, one key and a fraction of 0.5, this is 0.125, and the bar stands at
        // 0.125 + 0.25 = 0.375.
        var unit = _currentKeyUnitValue * fraction;
        _progressBar.FillAmount = unit <= 1 ? unit + (_keyUnitValue * _currentKeys) : 1;
    }

    private void ResetWindow() => _keyOnLight.ForEach(light => light.SetActive(false));

    /// <summary>How the ticket looks in one minigame section.</summary>
    public sealed class VariantData
    {
        [Serialized] private SectionGameItem _section = null!;
        [Serialized] private IntListAsset _keyThreshold = null!;
        [Serialized] private UINavigationIDAsset? _navigationId;
        [Serialized] private GameUIWindow? _navigationWindow;
        [Serialized] private bool _hasTimer;

        public SectionGameItem Section => _section;
        public IntListAsset KeyThreshold => _keyThreshold;
        public UINavigationIDAsset? NavigationId => _navigationId;
        public GameUIWindow? NavigationWindow => _navigationWindow;
        public bool HasTimer => _hasTimer;
    }
}
