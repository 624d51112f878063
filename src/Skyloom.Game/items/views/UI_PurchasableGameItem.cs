using ZAV.Common;

namespace CorviTeam.GameItems.UI;

/// <summary>The card of something for sale.</summary>
public sealed class UI_PurchasableGameItem : UI_GameItemCard<IPurchasable>;
