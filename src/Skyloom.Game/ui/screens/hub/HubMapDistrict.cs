using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>One district on the map: locked, or open with a marker for each level that it has reached.</summary>
public sealed class HubMapDistrict : Component
{
    [Serialized] private GameEventRef showPopUp = new();
    [Serialized] private DistrictGameItem district = null!;
    [Serialized] private List<SceneObject> levels = [];
    [Serialized] private SceneObject locked = null!;
    [Serialized] private Button button = null!;
    [Serialized] private ButtonTagsComponent? tagComponent;

    /// <summary>Where the district popup finds the district that it is about.</summary>
    [Serialized] private RuntimeSharedData _sharedData = null!;

    public void ConfigureDistrict(HubMapTabController map)
    {
        var available = map.IsAvailable(district);
        button.Interactable = available && tagComponent?.Usable != false;
        locked.SetActive(!available);
        foreach (var (index, marker) in levels.Index())
            marker.SetActive(available && index <= district.CurrentLevel);
    }

    public void ShowPopUp()
    {
        _sharedData.SetValue(SharedKeys.Item, district);
        showPopUp.Raise();
    }
}
