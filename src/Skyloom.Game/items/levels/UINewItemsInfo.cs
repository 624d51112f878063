using System.Collections.Generic;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.GameitemsPerLevel;

/// <summary>Shows a marker for each section that gained items at the player's level.</summary>
public sealed class UINewItemsInfo : Component
{
    [Serialized] private SectionNewItemsData _sectionNewItemsData = null!;
    [Serialized] private List<SectionImage> _uiSectionImages = [];
    [Serialized] private Image _nothingNew = null!;

    protected override void OnEnable()
    {
        foreach (var marker in _uiSectionImages)
            marker.Image.SceneObject.SetActive(_sectionNewItemsData.CheckIfSectionHasNewItem(marker.Section));

        if (!_uiSectionImages.Exists(marker => marker.Image.SceneObject.IsActiveInHierarchy))
            _nothingNew.SceneObject.SetActive(true);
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
