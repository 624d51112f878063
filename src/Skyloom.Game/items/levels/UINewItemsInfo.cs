using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems.UI;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.GameitemsPerLevel;

/// <summary>
/// Shows a marker for each section that gained items at the player's level, and a card for each of the first of those items. Most
/// levels bring something to every section, so the markers alone would look the same at every level; the cards tell them apart.
/// </summary>
public sealed class UINewItemsInfo : Component
{
    [Serialized] private SectionNewItemsData _sectionNewItemsData = null!;
    [Serialized] private List<SectionImage> _uiSectionImages = [];
    [Serialized] private Image _nothingNew = null!;

    /// <summary>The card that is copied for each new item, into its own parent; none shows only the markers.</summary>
    [Serialized] private UI_GameItem? _itemCard;
    [Serialized] private int _mostItems = 5;

    private readonly List<UI_GameItem> _cards = [];

    protected override void OnEnable()
    {
        foreach (var marker in _uiSectionImages)
            marker.Image.SceneObject.SetActive(_sectionNewItemsData.CheckIfSectionHasNewItem(marker.Section));

        var shown = ShowItems();
        if (shown == 0 && !_uiSectionImages.Exists(marker => marker.Image.SceneObject.IsActiveInHierarchy))
            _nothingNew.SceneObject.SetActive(true);
    }

    private int ShowItems()
    {
        if (_itemCard is null)
            return 0;

        var items = _sectionNewItemsData.ItemsOfThisLevel().Take(_mostItems).ToList();
        while (_cards.Count < items.Count)
            _cards.Add(_itemCard.Instantiate(_itemCard.Transform.Parent));
        _itemCard.SceneObject.SetActive(false);
        for (var index = 0; index < _cards.Count; index++)
        {
            _cards[index].SceneObject.SetActive(index < items.Count);
            if (index < items.Count)
                _cards[index].Init(items[index]);
        }

        return items.Count;
    }

    protected override void OnDisable()
    {
        _sectionNewItemsData.ResetData();
        _nothingNew.SceneObject.SetActive(false);
    }

    /// <summary>The marker of one section.</summary>
    public sealed class SectionImage
    {
        [Serialized] private SectionGameItem _section = null!;
        [Serialized] private Image _image = null!;

        public SectionGameItem Section => _section;
        public Image Image => _image;
    }
}
