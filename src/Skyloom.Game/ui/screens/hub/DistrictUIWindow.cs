using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.UISystem.Example;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Shows the district that was pressed on the map, and offers to travel there.</summary>
public sealed class DistrictUIWindow : GameUIWindow
{
    [Serialized] private RuntimeSharedData _sharedData = null!;
    [Serialized] private GameItemGameEvent _travel = null!;

    /// <summary>What is shown for one district alone.</summary>
    [Serialized] private List<Card> _cards = [];

    private GameItem? _district;

    protected override void OnEnable()
    {
        _district = _sharedData.GetValue(SharedKeys.Item) as GameItem;
        _cards.ForEach(card => card.view.SetActive(card.district == _district));
    }

    public void Travel() => _travel.Raise(_district!);

    /// <summary>A district's picture and words.</summary>
    public sealed class Card
    {
        public DistrictGameItem district = null!;
        public SceneObject view = null!;
    }
}
