using System;
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>A picker that reuses its buttons, and shows what the next levels bring in a strip below its items.</summary>
public abstract class PooledPicker<TItem, TButton, TScroll> : QELGameItemScrollBase<TItem, TButton, TScroll>
    where TItem : GameItem, IPurchasable
    where TButton : PricedPickerButton<TItem, TButton, TScroll>
    where TScroll : PooledPicker<TItem, TButton, TScroll>
{
    [Serialized] private QELScrollItemPoolBase<TItem, TButton, TScroll> _pool = null!;
    [Serialized] private Label? nextLevelText;
    [Serialized] private SceneObject nextLevelBanner = null!;
    [Serialized] private Box nextLevelContainer = null!;
    [Serialized] private Box layoutRect = null!;

    public bool IsFilling => filling;

    /// <summary>What the next fill puts into the strip.</summary>
    public List<TItem> NextLevelList { get; set; } = [];

    protected override IEnumerable<TItem> PreviewItems => NextLevelList;
    protected override Box PreviewContainer => nextLevelContainer;

    public void EnableNextLvl(bool show) => nextLevelBanner.SetActive(show);

    public void ChangeNxtLvlText(int level) => ChangeNxtLvlText(level, spansLevels: false);

    /// <summary>Readies the strip, and its banner, for the next fill.</summary>
    public void SetNextLevel(IEnumerable<TItem> items)
    {
        NextLevelList = [.. items];
        AnnounceNextLevel(NextLevelList);
    }

    /// <summary>Shows the banner exactly when there are such items, with the lowest of their levels.</summary>
    public void AnnounceNextLevel(IReadOnlyList<TItem> items)
    {
        var level = items.Count > 0 ? items.Min(item => item.Level) : -1;
        ChangeNxtLvlText(level, spansLevels: items.Any(item => item.Level != level));
    }

    // A strip can hold the items of several levels, each tile with its own; the banner then says where they begin.
    private void ChangeNxtLvlText(int level, bool spansLevels)
    {
        EnableNextLvl(level >= 0);
        nextLevelText?.Text = spansLevels ? $"From level {level}" : $"Unlocked at level {level}";
    }

    public TButton? FindButton(Predicate<TItem> match) => _listItems.Find(button => !button.NextLvl && match(button.Item));

    /// <summary>Moves the mark of a single choice to an item, or takes it away, without a press.</summary>
    public void Mark(TItem? item)
    {
        SetCurrentItem(item);
        if (currentScrollItem?.Item == item)
            return;
        DeselectCurrentScrollItem();
        SelectCurrentScrollItem();
    }

    protected override TButton CreateItem(TItem item, Transform parent) => _pool.CreateItem(item, parent, (TScroll)this);

    protected override void DestroyItem(int index)
    {
        var button = _listItemsToRemove[index];
        if (button == currentScrollItem)
            currentScrollItem = null;
        _pool.Clear(button);
    }

    protected override void OnViewBuilt(TButton view, bool preview)
    {
        view.NextLvl = preview;
        if (preview)
            view.ConfigLevel();
        else
            view.ConfigPrice();
    }

    protected override void BeforeLayout() => layoutRect.RebuildLayout();
}
