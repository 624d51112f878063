using System.Collections;
using com.QVX.Common;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace com.QVX.UISystem.Example;

/// <summary>Base of the popups that offer something for coins. What they offer is read from the blackboard at each showing.</summary>
public abstract class PurchaseUIWindow : GameUIWindow
{
    [Serialized] protected RuntimeSharedData? runtimeSharedData;
    [Serialized] protected StoreProvider _storeProvider = null!;
    [Serialized] protected GameItemGameEvent _purchaseRequest = null!;

    protected IPurchasable? _purchasableToBuy;

    public virtual void Purchase() => TryToPurchaseItem();

    protected override IEnumerator OnShowAsync()
    {
        Init();
        anim.SetTrigger(inTrigger);
        yield return Wait.Seconds(inTime);
    }

    /// <summary>Takes the item from the blackboard, and fills the popup with it.</summary>
    protected abstract void Init();

    /// <summary>Finds what has to be bought to get the item, and shows its price.</summary>
    protected abstract void GetPurchasableGameItem();

    protected T? GetSharedGameItem<T>(string key) where T : class => runtimeSharedData?.GetValue(key) as T;

    protected virtual void TryToPurchaseItem()
    {
        if (_purchasableToBuy is GameItem item)
            _purchaseRequest.Raise(item);
    }
}
