/*
 * Turns the pointer router's calls into callbacks that carry no pointer data.
 */
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Passes the pointer's doings on its box to callbacks.</summary>
public sealed class PointerEvents : Widget, IPressHandler, IDragHandler
{
    [Serialized] public CallbackList OnDown { get; private set; } = new();
    [Serialized] public CallbackList OnUp { get; private set; } = new();
    [Serialized] public CallbackList OnClick { get; private set; } = new();
    [Serialized] public CallbackList OnDrag { get; private set; } = new();

    internal override bool TakesHits => Enabled;

    void IPressHandler.OnPress(PointerInfo pointer) => OnDown.Invoke();

    void IPressHandler.OnRelease(PointerInfo pointer, bool isClick)
    {
        // Also runs when another handler's drag takes the press away; isClick is then false and
        // only OnUp is raised.
        OnUp.Invoke();
        if (isClick)
            OnClick.Invoke();
    }

    /// <summary>
    /// Without drag callbacks it declines, so the router offers the drag to the next handler up.
    /// </summary>
    bool IDragHandler.OnDragBegin(PointerInfo pointer) => !OnDrag.IsEmpty;

    void IDragHandler.OnDrag(PointerInfo pointer) => OnDrag.Invoke();

    void IDragHandler.OnDragEnd(PointerInfo pointer)
    {
    }
}
