using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;
using ZAV.Common;

namespace Vestora.UI;

/// <summary>The hub's statistics: what the save has counted.</summary>
public sealed class HubCharacterTabController : HubTabController
{
    [Serialized] private QELUserDataAsset _userData = null!;
    [Serialized] private List<Stat> statInfoList = [];

    protected override void OnEnable() => Init();

    // Other pages of the hub buy items and spend keys, so the numbers are read again when this one is turned to.
    public override void Init()
    {
        Row("Keys").Amount = _userData.KeysUnlocked;
        Row("Clients").Amount = _userData.ClientsCustomized;
        Row("Pictures").Amount = _userData.PicturesTaken;
        Row("Items").Amount = ThingsUnlocked();
        Row("Tickets").Amount = _userData.TicketsCompleted;
    }

    /// <summary>
    /// The clothes, hair, colours and photo props that the player has. The save's own count, `ItemsUnlocked`, also holds the
    /// markers of levels and districts and the packs themselves, so a child who bought one dress would read a four.
    /// </summary>
    private int ThingsUnlocked()
    {
        var things = new HashSet<string>();
        foreach (var id in _userData.activeItems)
        {
            switch (Catalogue.Current.Find<GameItem>(id))
            {
                case PurchasableGameItem pack:
                    things.UnionWith(pack.Items.Where(item => item is IPurchasable).Select(item => item.GameItemID));
                    break;
                case IPurchasable:
                    things.Add(id);
                    break;
            }
        }

        return things.Count;
    }

    private Stat Row(string id) => statInfoList.First(stat => stat._id == id);

    /// <summary>One number and its label.</summary>
    public sealed class Stat
    {
        public string _id = "";
        public Label _uiText = null!;

        public int Amount
        {
            get;
            set => _uiText.SetNumber(field = value);
        }
    }
}
