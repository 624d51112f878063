using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.GameitemsPerLevel;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Dressing;

namespace Vestora.CameraSystem;

/// <summary>The photocall's screen: a tab each for backdrops, poses and camera effects.</summary>
public sealed class GameItemsPhotocall : Component
{
    [Serialized] private List<CanvasData> _canvases = [];
    [Serialized] private GameItemsProvider _provider = null!;
    [Serialized] private SceneObject? resetButton;
    [Serialized] private GameItemGameEventHandle OnGameItemPurchased = new();
    [Serialized] private ControllerSectionCanvas controllerSectionCanvas = null!;
    [Serialized] private CanvasGroup _tabs = null!;

    /// <summary>Heard while the screen is hidden too. Coming back from the review is no new visit, and keeps the marks.</summary>
    [Serialized] private GameEventHandle _onNewVisit = new();

    private CanvasData? currentCanvas;
    private Routine? _listing;

    private QELPhotocallScroll? currentScroll => currentCanvas?.gameItemScrollFiller.scroll;

    /// <summary>The brand that the lists are narrowed to, if any.</summary>
    private TagAsset? Brand =>
        controllerSectionCanvas.CurrentTag != controllerSectionCanvas.InitialTag ? controllerSectionCanvas.CurrentTag : null;

    protected override void OnCreate() => _onNewVisit.AddEventListener(Reset);

    protected override void OnEnable()
    {
        // The screen is kept between visits, and the lists of the last one may be out of date.
        currentCanvas = null;
        _canvases.ForEach(canvas => canvas.gameItemScrollFiller.scroll.ClearAllItems());
        OnGameItemPurchased.AddEventListener(UpdateScroll);
    }

    protected override void OnDisable() => OnGameItemPurchased.RemoveEventListener(UpdateScroll);

    protected override void OnDestroy() => _onNewVisit.RemoveEventListener(Reset);

    public void SearchType(GameItemType c)
    {
        if (currentCanvas?.category == c)
            return;
        currentScroll?.ClearAllItems();
        foreach (var canvas in _canvases)
        {
            canvas.main.SetActive(canvas.category == c);
            canvas.categoryBtn.SetActive(canvas.category == c);
        }

        currentCanvas = _canvases.Find(canvas => canvas.category == c);
        currentScroll?.FullItemsList = _provider.GetListGameItemsByType<PhotocallGameItem>(c) ?? [];

        // The banner tells that the next level brings something of this kind, whichever brand the strip is narrowed to.
        currentScroll?.AnnounceNextLevel(_provider.GetNextLevelListGameItemsByType<PhotocallGameItem>(c, out _));
        RefreshScroll();
    }

    /// <summary>Lists the tab again, as after a change of brand.</summary>
    public void RefreshScroll()
    {
        if (currentCanvas is not { gameItemScrollFiller: var filler, category: var type })
            return;
        var brand = Brand;
        filler.scroll.NextLevelList = brand is null
            ? _provider.GetNextLevelListGameItemsByType<PhotocallGameItem>(type, out _)
            : _provider.GetNextLevelListGameItemsByTypeAndTag<PhotocallGameItem>(type, brand, out _);
        var items = filler.scroll.FullItemsList.Where(item => brand is null || item.Tags.Contains(brand));
        _listing?.Stop();
        _listing = StartRoutine(filler.FillWithTabsLocked(items, _tabs));
    }

    /// <summary>Unlocks and applies what has just been bought.</summary>
    public void UpdateScroll(GameItem? item)
    {
        if (item is null)
        {
            Log.Error(" No está en un pack");
        }
        else if (currentScroll?.FindButton(listed => listed == item) is { } button)
        {
            button.IsLocked = false;
            button.Pressed();
        }
    }

    /// <summary>Forgets what was chosen, for a new visit.</summary>
    public void Reset()
    {
        resetButton?.SetActive(false);
        _canvases.ForEach(canvas => canvas.gameItemScrollFiller.scroll.Mark(null));
    }

    public void SetButtonsInteractive(List<PhotocallGameItem> items, bool value)
    {
        foreach (var button in _canvases.SelectMany(canvas => canvas.gameItemScrollFiller.scroll.ListItems))
            button.Get<Button>()?.Interactable = items.Contains(button.Item) == value;
    }

    /// <summary>One tab, and the page that goes with it.</summary>
    public sealed class CanvasData
    {
        public SceneObject main = null!;
        public GameItemType category = null!;
        public PresetCategoryButton categoryBtn = null!;
        public QELPhotocallScrollFiller gameItemScrollFiller = null!;
    }
}
