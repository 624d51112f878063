/*
 * Binds a view to an item and its scroll, and reports presses to that scroll; Init must run first,
 * because Pressed uses both fields.
 */
using Skyloom.Engine.Scenes;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>The view of one item of a data scroll.</summary>
public abstract class CorviGenericScrollItem<TItem, TMgr> : Component
    where TItem : class
    where TMgr : IGenericScroll<TItem>
{
    protected TItem _item = null!;
    protected TMgr _mgr = default!;

    public TItem Item => _item;

    public virtual void Init(TItem item, TMgr mgr)
    {
        _item = item;
        _mgr = mgr;
    }

    public virtual void Pressed() => _mgr.Pressed(_item);
}
