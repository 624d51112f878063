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
        _purchasableToBuy = null;
        Init();
        anim.SetTrigger(inTrigger);
        yield return Wait.Seconds(inTime);
    }

    /// <summary>Fills the popup and sets <see cref="_purchasableToBuy"/>.</summary>
    protected abstract void Init();

    protected T? GetSharedGameItem<T>(string key) where T : class => runtimeSharedData?.GetValue(key) as T;

    protected virtual void TryToPurchaseItem()
    {
        if (_purchasableToBuy is GameItem item)
            _purchaseRequest.Raise(item);
    }
}
