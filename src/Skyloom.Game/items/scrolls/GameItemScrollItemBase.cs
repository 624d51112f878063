using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;

namespace CorviTeam.UI;

/// <summary>The view of one catalogue item in a scroll.</summary>
public abstract class GameItemScrollItemBase<TItem, TMgr> : CorviGenericScrollItem<TItem, TMgr>
    where TItem : GameItem
    where TMgr : IGenericScroll<TItem>;
