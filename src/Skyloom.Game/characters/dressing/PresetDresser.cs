/*
 * Works on two pieces of state: the character, who comes from the runtime asset on enabling or
 * later by event, and currentCanvas, the category being listed. SwitchTo shows a category's
 * canvas, clears the lists and starts a routine that fills the new one, in place of any routine
 * before it. A press ends in DressWith, and the finish event then brings the marks and the reset
 * button up to date. Subclasses steer this by overriding Offered, Filter and MarkWhatIsWorn.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using defaultNamespace;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Character;
using Vestora.CustomGameEvents;
using Vestora.StencilsPresetsSystem;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>A dressing screen: it lists one category at a time, dresses what is pressed, and marks what is worn.</summary>
public class PresetDresser : Component
{
    [Serialized] private DressableEntityGameEventHandle _OnDressableEntityRuntimeDataRequest = new();
    [Serialized] private PresetGameItemGameEvent? _presetButtonPressedEvt;
    [Serialized] private PresetGameItemGameEvent? _onUndressingPreset;
    [Serialized] private DressableEntityGameEventHandle OnFinishDressing = new();
    [Serialized] protected List<CanvasData> _canvases = [];
    [Serialized] protected PresetsListAssetZAV _presetsListAsset = null!;
    [Serialized] private SceneObject? resetButton;
    [Serialized] protected GameItemType? PurchasablePackType;
    [Serialized] private GameItemsAsset? _gameItemList;
    [Serialized] private GameItemGameEventHandle OnGameItemPurchased = new();
    [Serialized] private DressableEntitySectionRuntimeDataAsset _dressableRuntimeAsset = null!;
    [Serialized] private ControllerSectionCanvas? controllerSectionCanvas;
    [Serialized] protected CanvasGroup _tabs = null!;
    [Serialized] private PresetCategoryAsset? glassesCat;
    /// <summary>
    /// Left out of what is offered in the glassesCat category, and only there.
    /// </summary>
    [Serialized] private List<QELPresetGameItem> npcItems = [];

    protected DressableEntity? _dressable;
    /// <summary>
    /// Null while no category is listed. SetScroll sets it only to a canvas that has a filler, and
    /// ListCategory relies on that.
    /// </summary>
    protected CanvasData? currentCanvas;
    /// <summary>
    /// The ids that Restart brings back, null until the character is known and fully dressed.
    /// </summary>
    private List<string>? initialPresets;
    private Routine? _listing;

    /// <summary>
    /// A missing or destroyed character counts as dressing too, so DressWith can use _dressable
    /// without a null check after this test.
    /// </summary>
    public bool isDressing => !_dressable.IsAlive() || _dressable.loadingState != DressableEntity.LoadingState.READY;
    public List<CanvasData> Canvases => _canvases;

    /// <summary>Every preset of the catalogue, whatever the player's level.</summary>
    public IEnumerable<QELPresetGameItem> AllPresets => _presetsListAsset.AllPresets.OfType<QELPresetGameItem>();

    protected QELPresetsScroll? currentScroll => currentCanvas?.presetScrollFiller?.scroll;

    /// <summary>The brand that the lists are narrowed to, if any.</summary>
    protected TagAsset? Brand => controllerSectionCanvas is { } room && room.CurrentTag != room.InitialTag ? room.CurrentTag : null;

    private IEnumerable<QELPresetsScroll> Scrolls =>
        _canvases.Select(canvas => canvas.presetScrollFiller?.scroll).OfType<QELPresetsScroll>();

    protected override void OnEnable()
    {
        currentCanvas = null;
        ClearScrolls();
        // The character may have been announced while this screen was disabled, so the asset is
        // asked and not only the event.
        if (_dressableRuntimeAsset.Dressable.IsAlive())
            SetDressable(_dressableRuntimeAsset.Dressable);
        _OnDressableEntityRuntimeDataRequest.AddEventListener(HandleAnnouncement);
        OnGameItemPurchased.AddEventListener(UpdateScroll);
        OnFinishDressing.AddEventListener(HandleFinishedDressing);
    }

    protected override void OnDisable()
    {
        _OnDressableEntityRuntimeDataRequest.RemoveEventListener(HandleAnnouncement);
        OnGameItemPurchased.RemoveEventListener(UpdateScroll);
        OnFinishDressing.RemoveEventListener(HandleFinishedDressing);
    }

    public void SetDressable(DressableEntity entity)
    {
        _dressable = entity;

        // A character who is still being dressed has her starting outfit only once that is done.
        initialPresets = isDressing ? null : entity.WornIds();
        MarkWhatIsWorn();
        CheckPresets();
    }

    /// <summary>Puts a preset on, or takes it off if it is worn and can be gone without. A press while busy is dropped.</summary>
    public void DressWith(string? preset, bool isClone)
    {
        if (isDressing || string.IsNullOrEmpty(preset))
            return;

        var item = _presetsListAsset.GetPresetGameItem(preset);
        if (item is { IsRemovabe: true } && _dressable!.ContainPreset(item))
            TakeOff(item);
        else
            _dressable!.DressWithPreset(preset, isClone);
        // Raised for taking off as well as for putting on, but not for a press that was dropped.
        _presetButtonPressedEvt?.Raise(item!);
    }

    public void SetScroll(PresetCategoryAsset c) => SetScrollAsync(c);

    /// <summary>
    /// Asking for the category already listed gives a finished operation and refills nothing;
    /// RefreshScroll is there to list it again.
    /// </summary>
    public virtual ScrollAsyncOp SetScrollAsync(PresetCategoryAsset c) =>
        currentCanvas?.category == c ? new ScrollAsyncOp { IsDone = true } : SwitchTo(c);

    /// <summary>Lists the category again, as after a change of brand.</summary>
    public virtual void RefreshScroll()
    {
        if (currentCanvas is not null)
            StartListing(ListCategory(currentCanvas));
    }

    /// <summary>Unlocks and puts on what has just been bought.</summary>
    public virtual void UpdateScroll(GameItem? item)
    {
        if (item is null)
        {
            Log.Error(" No está en un pack");
            return;
        }

        // Finds the bought preset itself or, if a pack was bought, a button whose preset is in the
        // pack. An item that is not in the list now shown changes nothing.
        if (currentScroll?.FindButton(preset => preset == item || IsInPack(item, preset)) is not { } button)
            return;
        button.IsLocked = false;
        // Compared with false, so that a null character skips the press just as a worn preset
        // does.
        if (_dressable?.ContainPreset(button.Item) == false)
            button.Pressed();
    }

    /// <summary>
    /// Lists on active canvases are filtered in place. The tag is also stored in the section
    /// canvas, where Brand reads it for lists filled later.
    /// </summary>
    public void FilterAllScrolls(TagAsset tag)
    {
        controllerSectionCanvas?.CurrentTag = tag;
        foreach (var canvas in _canvases.Where(canvas => canvas.main.IsActive))
            canvas.presetScrollFiller?.scroll.FilterByDefaultTag(tag, canvas);
    }

    public void Restart()
    {
        if (initialPresets is null || !_dressable.IsAlive())
            return;
        _dressable.ResetWithPresets(initialPresets);
        resetButton?.SetActive(false);
    }

    /// <summary>Offers the reset while the outfit is not the one that the character came in.</summary>
    public void CheckPresets() =>
        resetButton?.SetActive(initialPresets is not null && _dressable?.WornIds().ToHashSet().SetEquals(initialPresets) == false);

    public PresetGameItem? CurrentHairDressed(PresetCategoryAsset? hairCategory) => WornIn(hairCategory).FirstOrDefault();

    /// <summary>Those of the presets that the player has from the start, or can buy, alone or in a pack.</summary>
    public List<T> AddPurchasableItems<T>(IEnumerable<T> presets) where T : PresetGameItem
    {
        // Without a pack type or an item list there are no packs, and a preset that costs 0 and is
        // not available by default is then dropped.
        var packs = (PurchasablePackType is null ? null : _gameItemList?.GetListByType<PurchasableGameItem>(PurchasablePackType)) ?? [];
        return [.. presets.Where(preset => preset is { AvailableByDefault: true } or IPurchasable { Price: > 0 }
            || packs.Exists(pack => IsInPack(pack, preset)))];
    }

    /// <summary>
    /// With A in the list and buttons for A and B, true enables A and disables B, while false
    /// disables A and enables B. Buttons outside the list are thus changed as well.
    /// </summary>
    public void SetButtonsInteractive(List<PresetGameItem> items, bool v)
    {
        foreach (var button in _canvases.SelectMany(canvas => canvas.buttonInstances))
            button.Btn.Interactable = items.Contains(button.Preset) == v;
    }

    public void SetScrollsActive(bool v) => _canvases.ForEach(canvas => canvas.scroll?.Enabled = v);

    public void SetCategoryButtonsInteractive(bool v) => _canvases.ForEach(canvas => canvas.categoryBtn?.Interactable = v);

    protected static bool IsInPack(GameItem pack, GameItem item) => pack is PurchasableGameItem sold && sold.Items.Contains(item);

    protected static void SetReaction(string animationName) =>
        GlobalDataSave.Instance.SetValue(QELAnimationStatesHandler.CurrentAnimation, animationName);

    /// <summary>
    /// Canvases and tabs change at once, while the list is filled by a routine that marks the
    /// returned operation done at its end. There is no check for the category already shown, so
    /// that one is filled again.
    /// </summary>
    protected ScrollAsyncOp SwitchTo(PresetCategoryAsset c)
    {
        _listing?.Stop();
        foreach (var canvas in _canvases)
        {
            canvas.main.SetActive(canvas.category == c);
            canvas.categoryBtn?.SetActive(canvas.category == c);
        }
        ClearScrolls();

        var operation = new ScrollAsyncOp();
        StartListing(SetScroll(c, operation));
        return operation;
    }

    protected void ClearScrolls()
    {
        foreach (var scroll in Scrolls)
            scroll.ClearAllItems();
    }

    /// <summary>Starts a routine that fills a list, in place of the one before it.</summary>
    protected void StartListing(IEnumerator routine)
    {
        _listing?.Stop();
        _listing = StartRoutine(routine);
    }

    protected virtual IEnumerator SetScroll(PresetCategoryAsset c, ScrollAsyncOp operation)
    {
        // A category without a filler leaves this null, and the operation is then done with
        // nothing listed.
        currentCanvas = _canvases.Find(canvas => canvas.category == c && canvas.presetScrollFiller is not null);
        if (currentCanvas is not null)
        {
            SetReaction(currentCanvas.animationName);
            yield return ListCategory(currentCanvas);
        }
        operation.IsDone = true;
    }

    /// <summary>What the player may have of a category, before any filter.</summary>
    protected virtual List<QELPresetGameItem> Offered(PresetCategoryAsset c) =>
        [.. (_presetsListAsset.GetPresetsByCategory(c) ?? []).OfType<QELPresetGameItem>().Except(c == glassesCat ? npcItems : [])];

    /// <summary>The tags that a preset must carry to be listed.</summary>
    protected virtual List<TagAsset?> Filter() => Brand is { } brand ? [brand] : [];

    protected virtual void MarkWhatIsWorn()
    {
        foreach (var canvas in _canvases)
        {
            var worn = WornIn(canvas.category).OfType<QELPresetGameItem>().ToList();
            switch (canvas.presetScrollFiller?.scroll)
            {
                case { MultipleSelection: true } scroll:
                    // What is no longer worn goes first, then each worn preset is set: with A and
                    // B selected but A and C worn, B is dropped, then A and C are set.
                    scroll.DeselectMultipleItems(scroll.CurrentScrollItems.FindAll(button => !worn.Contains(button.Item)));
                    worn.ForEach(scroll.SetCurrentItem);
                    scroll.SelectCurrentScrollItem();
                    break;
                case { } scroll:
                    // A list of single choice marks the first worn preset that uses a slot, or
                    // gets null if none does.
                    scroll.Mark(worn.Find(preset => preset.UsedSlots.Count > 0));
                    break;
            }
        }
    }

    private IEnumerable<PresetGameItem> WornIn(PresetCategoryAsset? category) =>
        (_dressable?.CurrentPresets ?? []).Select(worn => worn.PresetGameItem).Where(preset => preset.PresetCategory == category);

    /// <summary>
    /// Not an iterator itself: the tags, the full list and the next level are settled at the call,
    /// and only the filler's routine runs over time.
    /// </summary>
    private IEnumerator ListCategory(CanvasData canvas)
    {
        var filler = canvas.presetScrollFiller!;
        var tags = Filter();
        var next = tags.Count == 0
            ? _presetsListAsset.GetNextLevelPresetsByCategory(canvas.category, out _)
            : _presetsListAsset.GetNextLevelPresetsByCategoryWithTag(canvas.category, tags, out _);

        filler.scroll.CurrentCategory = canvas.category;
        filler.scroll.FullPresetList = Offered(canvas.category);
        filler.scroll.SetNextLevel(next.OfType<QELPresetGameItem>());
        // The scroll keeps the full list, and only presets with all the tags are filled in. With
        // no tags the test holds for each preset, so the whole list is shown.
        return filler.FillWithTabsLocked(filler.scroll.FullPresetList.Where(preset => tags.TrueForAll(preset.HasDefaultTag)), _tabs);
    }

    private void TakeOff(PresetGameItem item)
    {
        // Linked presets come off with the item: two linked ids make three removals, the item's
        // own id first.
        foreach (var id in item.LinkedIds.Prepend(item.GameItemID))
            _dressable!.RemovePreset(id);
        if (item is QELPresetGameItem preset)
            currentScroll?.DeselectItemInMultipleScroll(preset);
        MarkWhatIsWorn();
        CheckPresets();
        _onUndressingPreset?.Raise(item);
    }

    private void HandleAnnouncement(DressableEntity entity)
    {
        // A repeated announcement of the same character is ignored, so that her starting outfit is
        // not replaced by what she wears now.
        if (entity != _dressable)
            SetDressable(entity);
    }

    private void HandleFinishedDressing(DressableEntity entity)
    {
        HandleAnnouncement(entity);
        // Fills the starting outfit if she was still being dressed when SetDressable ran. Later
        // finishes leave it alone, so Restart goes back to the first complete outfit.
        initialPresets ??= entity.WornIds();
        MarkWhatIsWorn();
        CheckPresets();
    }
}
