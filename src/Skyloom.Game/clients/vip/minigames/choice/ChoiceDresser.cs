/*
 * Runs one round of the style game each time it is enabled: it reads the section and the VIP's
 * style from the shared data, works out what each category can offer, and lays out the first. A
 * press on a ChoiceButton locks the buttons, dresses the preset and calls NextCategory, which lays
 * out the following category or, after the last, stores a closing step. That step runs when the
 * next dressing is reported finished. The index, the current tags and the draw list are shared by
 * these methods, so their order matters.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Localisation;
using Vestora.CameraSystem;
using Vestora.Dressing;
using Vestora.StencilsPresetsSystem;

namespace ChoiceVariant;

/// <summary>
/// The style game's dresser: for each category of the section in turn it offers three unworn presets, one of the style that the VIP
/// asks for and two of other styles, and dresses the one that is picked.
/// </summary>
public sealed class ChoiceDresser : PresetDresser, IContentChecked
{
    [Serialized] private GameEventRef _onFinishChoiceGame = new();
    [Serialized] private GameEventRef _onReRollChoices = new();
    [Serialized] private DressableEntityGameEventHandle _onFinishDressing = new();
    [Serialized] private VirtualCameraIdAssetGameEventRef _changeCameraRequest = new();
    [Serialized] private List<PresetBtn> _choiceButtons = [];
    [Serialized] private UICombineInfoFiller _infoFiller = null!;
    [Serialized] private string _textToShow = "";
    [Serialized] private List<TagAsset> _allStyleTags = [];
    [Serialized] private List<CategoriesBySection> _categoriesBySections = [];
    [Serialized] private List<BodySlotAsset> bannedSlots = [];
    [Serialized] private RuntimeSharedData runtimeShare = null!;
    [Serialized] private VirtualCameraIdAsset _initialCameraDressup = null!;

    /// <summary>
    /// The step that waits for a dressing to finish; null when nothing waits.
    /// </summary>
    private Action? _finishDressCallback;
    private SectionGameItem? _currentSection;
    /// <summary>
    /// Index of the category in play; -1 before the first, so that NextCategory can step up to 0.
    /// </summary>
    private int _idx = -1;
    private List<CategoryData> categories = [];
    private List<TagAsset> _currentTags = [];
    /// <summary>
    /// Indexes into _localTags that have been drawn already, so that a style comes up again only
    /// when all have had their turn.
    /// </summary>
    private readonly List<int> _excluderList = [];
    private TagAsset? targetTag;
    /// <summary>
    /// The style tags that the category in play can offer, the target among them.
    /// </summary>
    private List<TagAsset> _localTags = [];
    private VirtualCameraIdAsset? _currentCamera;
    private IntListAsset? _currentDataThreshold;

    public RuntimeSharedData SharedData => runtimeShare;
    public TagAsset? TargetTag => targetTag;
    public PresetCategoryAsset? CurrentCategory { get; set; }
    public VirtualCameraIdAsset? CurrentCamera => _currentCamera;
    public IntListAsset? CurrentDataThreshold => _currentDataThreshold;
    public IEnumerable<ChoiceButton> ChoiceButtons => _choiceButtons.OfType<ChoiceButton>();
    public IReadOnlyList<CategoriesBySection> SectionsData => _categoriesBySections;
    public IReadOnlyList<TagAsset> StyleTags => _allStyleTags;

    protected override void OnEnable()
    {
        _onFinishDressing.AddEventListener(WaitToFinishDress);
        base.OnEnable();

        // Every enable is a new round.
        (_idx, _currentCamera, _finishDressCallback, CurrentCategory) = (-1, null, null, null);
        // The order is fixed: GetAllPresets walks the categories that GetData finds, and Init lays
        // out a choice from the presets and tags that GetAllPresets leaves on them.
        GetData();
        GetAllPresets();
        Init();
    }

    protected override void OnDisable()
    {
        _onFinishDressing.RemoveEventListener(WaitToFinishDress);
        base.OnDisable();
    }

    public void Check(ContentCheck check)
    {
        // The layout needs one button for the target and two for other styles, and the press lock
        // reaches only buttons that are ChoiceButtons.
        if (_choiceButtons.Count != 3 || _choiceButtons.Exists(button => button is not ChoiceButton))
            check.Fault(this, "the style game has three choice buttons");
    }

    public void GetData()
    {
        _currentSection = runtimeShare.GetValue(SharedKeys.CurrentSection) as SectionGameItem;
        var sectionData = GetCategoriesBySection(_currentSection);
        _currentDataThreshold = sectionData?.KeyDataThreshold;

        // The style comes from the default objective, whichever visit this is.
        targetTag = MinigameReward.CurrentVip(runtimeShare)?.ConfigClientVip.defaultObjetive.styleTarget;
        // This is the section entry's own list, not a copy, so what a round writes on its
        // categories is still there in the next. A section without an entry gives no categories.
        categories = sectionData?.categories ?? [];
    }

    public void GetAllPresets()
    {
        // Without a character on the shared data nothing counts as worn, and no preset is held
        // back for it.
        var worn = (runtimeShare.GetValue(SharedKeys.CurrentCharacter) as CharacterGameItem)?.Presets ?? [];
        foreach (var category in categories)
        {
            // ToList makes a list of this round's own, so the removals below leave the preset
            // asset's list alone.
            var candidates = (_presetsListAsset.GetPresetsByCategory(category.category) ?? []).OfType<QELPresetGameItem>().ToList();
            candidates.RemoveAll(preset => worn.Contains(preset.GameItemID));
            category.AvailablePresets = RemovePresetBySlots(candidates);
            // Starts afresh because FindValidTags only adds; tags of an earlier round would
            // otherwise stay on offer without a preset behind them.
            category.AvailableTags = [];
            FindValidTags(category.AvailablePresets, category);
        }
    }

    /// <summary>
    /// Keeps the tags that are styles, each once, however many presets carry it. Other tags on a
    /// preset are passed over.
    /// </summary>
    public void FindValidTags(List<QELPresetGameItem> presets, CategoryData category)
    {
        foreach (var tag in presets.SelectMany(preset => preset.TagAssets.DefaultTags))
        {
            if (_allStyleTags.Contains(tag) && !category.AvailableTags.Contains(tag))
                category.AvailableTags.Add(tag);
        }
    }

    public void Init()
    {
        _infoFiller.Init($"{Texts.Translate(_textToShow)} {Texts.Translate(targetTag?.name ?? "")}...", targetTag);
        NextCategory();
        SetButtonsInteractable(false);
    }

    public void NextCategory()
    {
        _localTags = [];
        if (_idx + 1 >= categories.Count)
        {
            // The last pick is still being dressed when this is reached, so the end of the game
            // and the camera's return wait for WaitToFinishDress.
            FinishDressingCallback(() =>
            {
                _onFinishChoiceGame.Raise();
                _changeCameraRequest.Raise(_initialCameraDressup);
            });
            return;
        }

        _idx++;
        var category = categories[_idx];
        CurrentCategory = category.category;

        // A category that was skipped has already moved the game on, camera and all.
        if (!CreateChoice(category))
            return;

        // A camera change leaves the press lock as it is; only a category seen by the same camera
        // unlocks here. With cameras A, A, B, the first and third categories send a request and
        // the second unlocks the buttons at once.
        if (_currentCamera != category.cameraId)
        {
            _currentCamera = category.cameraId;
            _changeCameraRequest.Raise(category.cameraId);
        }
        else
        {
            EnableAllButtonsChoice(true);
        }
    }

    /// <summary>Lays out the category's three choices; false when it has nothing of the style asked for, and was skipped.</summary>
    public bool CreateChoice(CategoryData category)
    {
        // Skipping calls NextCategory from within NextCategory. If category 0 has nothing of the
        // style, the inner call sets up category 1, and the false returned here stops the outer
        // call from applying category 0's camera over it.
        if (!category.AvailablePresets.Exists(preset => preset.HasDefaultTag(targetTag)))
        {
            NextCategory();
            Log.Info($"{targetTag?.name} not found in {category.category.name} category,launching next category...");
            return false;
        }

        // ReRollTags draws from _localTags, so this must be set first.
        _localTags = category.AvailableTags;
        _currentTags = ReRollTags(2);
        var chosen = new List<QELPresetGameItem>();
        for (var index = _choiceButtons.Count - 1; index >= 0; index--)
        {
            // With no other style there is one tag: buttons 2 and 1 are hidden and button 0 offers
            // the target.
            if (index >= _currentTags.Count)
            {
                // Without enough other styles the button has nothing to offer in this category.
                _choiceButtons[index].SceneObject.SetActive(false);
                continue;
            }

            var tag = _currentTags[index];
            // A preset is offered once at most, and one that also carries the target style is kept
            // for the target's button, so that the other buttons are never right answers as well.
            var candidates = category.AvailablePresets.FindAll(preset =>
                preset.HasDefaultTag(tag) && !chosen.Contains(preset) && (tag == targetTag || !preset.HasDefaultTag(targetTag)));
            if (candidates.Count == 0)
                break;

            var pick = candidates[Rng.Range(0, candidates.Count)];
            // An earlier category may have hidden this button.
            _choiceButtons[index].SceneObject.SetActive(true);
            (_choiceButtons[index] as ChoiceButton)?.InitChoice(pick, this, [.. pick.TagAssets.DefaultTags]);
            chosen.Add(pick);
        }
        return true;
    }

    /// <summary>The target and <paramref name="amount"/> other styles; the target is never on the last button.</summary>
    public List<TagAsset> ReRollTags(int amount)
    {
        _onReRollChoices.Raise();
        _excluderList.Clear();
        _currentTags = [];
        if (!_localTags.Exists(tag => tag != targetTag))
        {
            // With no other style to offer, the draw below would never end.
            Log.Error($"The style game has no style besides {targetTag?.name} to offer in {CurrentCategory?.name}.");
            amount = 0;
        }

        for (var drawn = 0; drawn < amount; drawn++)
        {
            int index;
            // The target is drawn like any other tag and thrown back, which also marks its index
            // as used.
            do
                index = GetRandomExcludeNumber(0, _localTags.Count);
            while (_localTags[index] == targetTag);
            _currentTags.Add(_localTags[index]);
        }
        // Range leaves out its upper bound, so the place is 0 or 1: with others a and b the result
        // is target, a, b or a, target, b. Min covers the empty list, where only place 0 exists.
        _currentTags.Insert(Math.Min(Rng.Range(0, 2), _currentTags.Count), targetTag!);
        return _currentTags;
    }

    /// <summary>
    /// Draws without repeats until every index has been used, then starts over. It relies on min
    /// being 0, as only then does the count of drawn indexes reach max. With the target and one
    /// other style, the second draw uses up the target's index, the list is cleared, and the same
    /// other style comes up again.
    /// </summary>
    public int GetRandomExcludeNumber(int min, int max)
    {
        if (_excluderList.Count == max)
            _excluderList.Clear();

        int drawn;
        do
            drawn = Rng.Range(min, max);
        while (_excluderList.Contains(drawn));
        _excluderList.Add(drawn);
        return drawn;
    }

    /// <summary>Whether the buttons take a press.</summary>
    public void EnableAllButtonsChoice(bool enabled)
    {
        foreach (var button in ChoiceButtons)
            button.IsFinishedTurn = enabled;
    }

    /// <summary>
    /// A second lock beside IsFinishedTurn, set on the button control itself. Init closes it, and
    /// nothing in this class opens it.
    /// </summary>
    public void SetButtonsInteractable(bool interactable) => _choiceButtons.ForEach(button => button.Btn.Interactable = interactable);

    /// <summary>Runs the stored step once, when a dressing has finished.</summary>
    public void WaitToFinishDress(DressableEntity entity)
    {
        // The field is cleared before the call, so a step may store a following one without losing
        // it.
        var callback = _finishDressCallback;
        _finishDressCallback = null;
        callback?.Invoke();
    }

    /// <summary>
    /// A new step replaces one still waiting, while null leaves it in place.
    /// </summary>
    public void FinishDressingCallback(Action? callback)
    {
        if (callback is not null)
            _finishDressCallback = callback;
    }

    /// <summary>
    /// The first entry for the section wins; null when there is none, which GetData takes as an
    /// empty game and MinigameRule reports as a fault.
    /// </summary>
    public CategoriesBySection? GetCategoriesBySection(SectionGameItem? section) =>
        _categoriesBySections.Find(entry => entry.section == section);

    public static bool ReRollDressCategory() => Rng.Range(0, 2) == 1;

    /// <summary>Drops the presets that use a banned slot, from the list itself.</summary>
    public List<QELPresetGameItem> RemovePresetBySlots(List<QELPresetGameItem> presets)
    {
        presets.RemoveAll(preset => preset.UsedSlots.Any(bannedSlots.Contains));
        return presets;
    }

    /// <summary>The categories of one section, and the scores at which its game gives keys.</summary>
    public sealed class CategoriesBySection
    {
        public string id = "";
        public SectionGameItem? section;
        [Serialized] private IntListAsset _keyDataThreshold = null!;
        public List<CategoryData> categories = [];

        public IntListAsset KeyDataThreshold => _keyDataThreshold;
    }

    /// <summary>A category of the game, the camera that shows it, and what it can offer this round.</summary>
    public sealed class CategoryData
    {
        public PresetCategoryAsset category = null!;
        public VirtualCameraIdAsset cameraId = null!;

        /// <summary>
        /// Both lists are filled by GetAllPresets at each enable and read by CreateChoice.
        /// </summary>
        public List<TagAsset> AvailableTags { get; set; } = [];
        public List<QELPresetGameItem> AvailablePresets { get; set; } = [];
    }
}
