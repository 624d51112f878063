/*
 * Marks the chosen avatar's button, loads her onto the section's character and, when the selected
 * event is raised, copies her into the player's own definition and saves it. Opening the window
 * settles the current avatar, merges the outfit if there is a saved one, then subscribes and
 * copies once directly. SelectCharacter changes only what is shown and _currentGameItem;
 * CopySettingsToCurrentChar reads that field and makes the choice last.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem.Example;
using CorviTeam.AnimationStatesSystem;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Character;
using Vestora.SoundSystem;
using ZAV.Common;
using ZAV.PresetSystem;

namespace Vestora.Dressing;

/// <summary>The window in which the player chooses who she is. A new avatar brings her own hair, and takes over the outfit.</summary>
public sealed class AvatarSelectionUI : GameUIWindow
{
    [Serialized] private QELCharacterGameItem _characterGameItem = null!;
    [Serialized] private DressableEntitySectionRuntimeDataAsset _dressableAsset = null!;
    [Serialized] private CanvasGroup cgroup = null!;
    [Serialized] private GameEventHandle _characterSelectedEvt = new();
    [Serialized] private QELUserDataAsset _userDataAsset = null!;
    [Serialized] private RuntimeSharedData _shareData = null!;
    [Serialized] private List<QELCharacterGameItem> _allCharacterSelectables = [];
    [Serialized] private List<CharacterItemButton> _buttonCharacterList = [];
    [Serialized] private PlaySoundGameEventCaller? soundCaller;
    [Serialized] private AnimationStateAsset? _greeting;

    /// <summary>Opens on the saved avatar and carries the outfit over, once there is a saved avatar.</summary>
    [Serialized] private bool characterSelection;

    private QELCharacterGameItem? _currentGameItem;
    private List<string> _currentPresetsList = [];
    private Button? _currentButton;

    /// <summary>
    /// Sends Normal to the old button only when the button changes, but Selected on every set, so
    /// setting the same button again repeats its trigger. A button without a record triggers
    /// nothing.
    /// </summary>
    public Button? CurrentButton
    {
        get => _currentButton;
        set
        {
            if (value != _currentButton)
                RecordOf(_currentButton)?.Animator.SetTrigger("Normal");
            RecordOf(value)?.Animator.SetTrigger("Selected");
            _currentButton = value;
        }
    }

    private GameCharacterQEL? Character => _dressableAsset.Dressable.IsAlive() ? _dressableAsset.Dressable.Unit as GameCharacterQEL : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        cgroup.BlocksHits = true;
        var carriesOutfit = characterSelection && !string.IsNullOrEmpty(_userDataAsset.CurrentCharacter);

        // An avatar chosen on an earlier opening stays chosen, as she is the one the character wears.
        if (carriesOutfit && _currentGameItem is null)
        {
            // Only the button is marked here, without a load. If no avatar has the saved id this
            // stays null, and SelectButton falls back to the shared definition.
            _currentGameItem = _allCharacterSelectables.Find(avatar => avatar.GameItemID == _userDataAsset.CurrentCharacter);
            SelectButton(_currentGameItem);
        }
        else
        {
            // With an avatar already current this just marks her button again; otherwise it
            // selects and loads the first in the list, which must not be empty.
            SelectCharacter(_currentGameItem ?? _allCharacterSelectables[0]);
        }
        // Must come before the copy below, which writes into the same definition that the outfit
        // is read from.
        if (carriesOutfit)
            GetCurrentPresets();

        _characterSelectedEvt.AddEventListener(CopySettingsToCurrentChar);
        CopySettingsToCurrentChar();
    }

    protected override void OnDisable()
    {
        _characterSelectedEvt.RemoveEventListener(CopySettingsToCurrentChar);
        base.OnDisable();
    }

    public void SelectButton(CharacterGameItem? item)
    {
        item ??= _shareData.GetValue("CurrentCharacterDef") as QELCharacterGameItem;
        CurrentButton = _buttonCharacterList.Find(record => record.CharacterGameItem == item)?.Button;
    }

    public void SelectCharacter(QELCharacterGameItem c)
    {
        SelectButton(c);
        if (c == _currentGameItem)
            return;

        soundCaller?.PlaySound();
        _currentGameItem = c;
        if (Character is not { } character)
            return;

        // Switched off only after a character was found, because it takes the load's completion,
        // or another opening, to switch it on again.
        cgroup.BlocksHits = false;
        character.LoadAndShow(c, isClone: false).OnComplete += () =>
        {
            cgroup.BlocksHits = true;
            character.GetPlugin<AnimationStatesHandler>()?.SetAnimState(_greeting);
        };
    }

    /// <summary>Puts every avatar into the player's outfit, under her own hair.</summary>
    public void GetCurrentPresets()
    {
        _currentPresetsList = _characterGameItem.Presets.FindAll(id => !IsHair(id));
        // An avatar with [hairA, dressA] and a player with [hairP, topP] give [hairA, topP]. Her
        // former clothes are dropped each time, so repeated calls pile nothing up.
        foreach (var avatar in _allCharacterSelectables)
            avatar.Presets = [.. avatar.Presets.Where(IsHair), .. _currentPresetsList];
    }

    public void SetCurrentPresets(QELCharacterGameItem c)
    {
        // The avatars hold lists of their own, so only this one changes: [topP, hairA] with hairB
        // on c becomes [topP, hairB].
        _currentPresetsList.RemoveAll(IsHair);
        _currentPresetsList.AddRange(c.Presets.Where(IsHair));
    }

    public void CopySettingsToCurrentChar()
    {
        if (_currentGameItem is null || _currentGameItem == _characterGameItem)
            return;

        // Filled first, because the character and the save are both given this definition. Without
        // a live character the save still happens, and the avatar's own id is stored for OnEnable
        // to find her by.
        _characterGameItem.CopyFrom(_currentGameItem);
        Character?.SetDefinition(_characterGameItem);
        Character?.ClearCachedBodyTexture();
        _userDataAsset.SaveCharDef(_characterGameItem);
        _userDataAsset.CurrentCharacter = _currentGameItem.GameItemID;
    }

    public void ExitAvatarSelection() => ClientManager.Instance.DeselectClient();

    private static bool IsHair(string id) => id.Contains(QELHairPresetGameItem.IdMark);

    private CharacterItemButton? RecordOf(Button? button) => _buttonCharacterList.Find(record => record.Button == button);

    /// <summary>The button of one avatar.</summary>
    public sealed class CharacterItemButton
    {
        [Serialized] private QELCharacterGameItem _characterGameItem = null!;
        [Serialized] private Button _button = null!;
        [Serialized] private Animator _animator = null!;

        public QELCharacterGameItem CharacterGameItem => _characterGameItem;
        public Button Button => _button;
        public Animator Animator => _animator;
    }
}
