using com.QVX.Common;

namespace ClientSystem;

/// <summary>A VIP by her name, as the save keeps her.</summary>
public sealed class ClientVipAssetReference : ObjectReference<ClientVIP>
{
    protected override ClientVIP? LoadObj() => ReferencesProvider.Instance.GetVipClient(data);
}
