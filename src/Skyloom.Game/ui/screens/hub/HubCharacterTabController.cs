using System.Collections.Generic;
using System.Linq;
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
        Row("Items").Amount = _userData.ItemsUnlocked;
        Row("Tickets").Amount = _userData.TicketsCompleted;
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
